using Engine;
using Engine.UI;

/// <summary>Clicks small stage 2 of the shown chapter.</summary>
public class Guide_20 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
