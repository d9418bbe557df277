using Engine;
using Engine.UI;

/// <summary>Opens reborn smelting; every tap moves the tutorial on.</summary>
public class Guide_94_1 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
