using Engine;
using Engine.UI;

/// <summary>Mines once; a successful reply moves the tutorial on.</summary>
public class Guide_68 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
