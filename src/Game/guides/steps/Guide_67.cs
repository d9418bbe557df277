/*
 * Holds no logic itself; OnClick passes this component to GuideStepTable.Click.
 */
using Engine;
using Engine.UI;

/// <summary>Opens the mine.</summary>
public class Guide_67 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
