/*
 * Delegates the tap to GuideStepTable.Click, giving it this component.
 */
using Engine;
using Engine.UI;

/// <summary>Opens the arena.</summary>
public class Guide_73 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
