using Engine;
using Engine.UI;

/// <summary>Opens the rules when they are unlocked; moves on either way.</summary>
public class Guide_114 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
