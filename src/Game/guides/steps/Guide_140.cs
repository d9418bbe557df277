using Engine;
using Engine.UI;

/// <summary>Opens the equipment-set list of the hero screen as a tap would.</summary>
public class Guide_140 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
