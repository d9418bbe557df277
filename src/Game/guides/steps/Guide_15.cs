using Engine;
using Engine.UI;

/// <summary>Puts on equipment 1; the reply moves the tutorial on.</summary>
public class Guide_15 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
