using Engine;
using Engine.UI;

/// <summary>Clicks small stage 4 of the shown chapter.</summary>
public class Guide_31 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
