using Engine;
using Engine.UI;

/// <summary>Creates a talent page; a successful reply moves the tutorial on.</summary>
public class Guide_101 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
