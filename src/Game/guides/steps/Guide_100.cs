using Engine;
using Engine.UI;

/// <summary>Presses the hero screen's talent button.</summary>
public class Guide_100 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
