using Engine;
using Engine.UI;

/// <summary>Taps equipment slot 6 of the hero screen.</summary>
public class Guide_47 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
