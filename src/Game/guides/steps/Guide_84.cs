using Engine;
using Engine.UI;

/// <summary>Confirms the rise result.</summary>
public class Guide_84 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
