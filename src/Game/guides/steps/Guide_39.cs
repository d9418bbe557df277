using Engine;
using Engine.UI;

/// <summary>Clicks small stage 6 of the shown chapter.</summary>
public class Guide_39 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
