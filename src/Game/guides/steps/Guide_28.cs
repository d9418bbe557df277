using Engine;
using Engine.UI;

/// <summary>Taps equipment slot 5 of the hero screen.</summary>
public class Guide_28 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
