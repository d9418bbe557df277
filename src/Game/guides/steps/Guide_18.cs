using Engine;
using Engine.UI;

/// <summary>Presses the equipment detail's strengthen button.</summary>
public class Guide_18 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
