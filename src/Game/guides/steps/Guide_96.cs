/*
 * Forwards OnClick to GuideStepTable.Click with this component as argument.
 */
using Engine;
using Engine.UI;

/// <summary>Begins an exploration.</summary>
public class Guide_96 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
