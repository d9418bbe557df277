using Engine;
using Engine.UI;

/// <summary>Enters the peak arena; a successful reply moves the tutorial on.</summary>
public class Guide_131 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
