using Engine;
using Engine.UI;

/// <summary>Draws once; a successful draw reply moves the tutorial on.</summary>
public class Guide_26 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
