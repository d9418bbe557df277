using Engine;
using Engine.UI;

/// <summary>Presses the stage detail's explore button.</summary>
public class Guide_Explore : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
