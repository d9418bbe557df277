using Engine;
using Engine.UI;

/// <summary>Enters the damage ladder; a successful reply moves the tutorial on.</summary>
public class Guide_89 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
