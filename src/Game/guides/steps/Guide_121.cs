using Engine;
using Engine.UI;

/// <summary>Opens the death-coin shop when it is unlocked; a successful refresh moves on, a locked one stays.</summary>
public class Guide_121 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
