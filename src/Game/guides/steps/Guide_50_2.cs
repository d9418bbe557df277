using Engine;
using Engine.UI;

/// <summary>Leaves the equipment detail.</summary>
public class Guide_50_2 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
