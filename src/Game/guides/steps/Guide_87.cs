using Engine;
using Engine.UI;

/// <summary>Presses the hero screen's soul fixing button.</summary>
public class Guide_87 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
