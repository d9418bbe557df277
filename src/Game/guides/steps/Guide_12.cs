using Engine;
using Engine.UI;

/// <summary>Composes equipment 1; a successful reply moves the tutorial on.</summary>
public class Guide_12 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
