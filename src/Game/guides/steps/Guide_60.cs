using Engine;
using Engine.UI;

/// <summary>Confirms the message box.</summary>
public class Guide_60 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
