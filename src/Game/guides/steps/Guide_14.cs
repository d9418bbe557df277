using Engine;
using Engine.UI;

/// <summary>Taps equipment slot 1 of the hero screen.</summary>
public class Guide_14 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
