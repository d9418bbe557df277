using Engine;
using Engine.UI;

/// <summary>Opens stone refining when it is unlocked; moves on either way.</summary>
public class Guide_113 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
