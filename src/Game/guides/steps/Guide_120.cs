using Engine;
using Engine.UI;

/// <summary>Switches the stage selection to death mode when it is unlocked; a locked one stays.</summary>
public class Guide_120 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
