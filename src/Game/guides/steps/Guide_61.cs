using Engine;
using Engine.UI;

/// <summary>Confirms the rise result.</summary>
public class Guide_61 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
