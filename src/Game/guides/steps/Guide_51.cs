using Engine;
using Engine.UI;

/// <summary>Clicks small stage 10 of the shown chapter.</summary>
public class Guide_51 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
