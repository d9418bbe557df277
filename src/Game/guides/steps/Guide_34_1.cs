using Engine;
using Engine.UI;

/// <summary>Clicks small stage 5 of the shown chapter.</summary>
public class Guide_34_1 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
