using Engine;
using Engine.UI;

/// <summary>Presses the stage detail's challenge button.</summary>
public class Guide_Challenge : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
