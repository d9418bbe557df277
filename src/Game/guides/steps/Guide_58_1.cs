/*
 * Keeps no state; a tap hands this component to GuideStepTable.Click.
 */
using Engine;
using Engine.UI;

/// <summary>Inlays the rune.</summary>
public class Guide_58_1 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
