using Engine;
using Engine.UI;

/// <summary>Puts companion 2 into the battle; a successful reply moves the tutorial on.</summary>
public class Guide_38 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
