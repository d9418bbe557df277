/*
 * Hands its tap to GuideStepTable, whose row presses the gamble button.
 */
using Engine;
using Engine.UI;

/// <summary>Gambles a stone.</summary>
public class Guide_106 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
