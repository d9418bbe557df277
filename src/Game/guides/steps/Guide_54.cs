using Engine;
using Engine.UI;

/// <summary>Opens chapter 1 of the stage selection.</summary>
public class Guide_54 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
