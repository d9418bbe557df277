using Engine;
using Engine.UI;

/// <summary>Opens the companion's deity when it is unlocked; moves on either way.</summary>
public class Guide_116 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
