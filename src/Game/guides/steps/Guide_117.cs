using Engine;
using Engine.UI;

/// <summary>Enters the back-yard mine; its reply moves the tutorial on.</summary>
public class Guide_117 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
