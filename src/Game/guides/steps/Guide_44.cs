using Engine;
using Engine.UI;

/// <summary>Leaves the lost battle for the main menu.</summary>
public class Guide_44 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
