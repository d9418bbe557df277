using Engine;
using Engine.UI;

/// <summary>Opens the hero screen.</summary>
public class Guide_10 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
