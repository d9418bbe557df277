using Engine;
using Engine.UI;

/// <summary>Puts on equipment 1002; the reply moves the tutorial on.</summary>
public class Guide_29 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
