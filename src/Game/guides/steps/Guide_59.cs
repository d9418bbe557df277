using Engine;
using Engine.UI;

/// <summary>Presses the equipment detail's rank-up button.</summary>
public class Guide_59 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
