using Engine;
using Engine.UI;

/// <summary>Opens the equipment shine.</summary>
public class Guide_127 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
