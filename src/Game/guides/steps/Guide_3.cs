using Engine;
using Engine.UI;

/// <summary>Clicks small stage 1 of the shown chapter.</summary>
public class Guide_3 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
