using Engine;
using Engine.UI;

/// <summary>Opens the stone gamble when it is unlocked; moves on either way.</summary>
public class Guide_112 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
