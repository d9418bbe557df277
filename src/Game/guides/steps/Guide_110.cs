using Engine;
using Engine.UI;

/// <summary>Opens the guild when it is unlocked; moves on either way.</summary>
public class Guide_110 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
