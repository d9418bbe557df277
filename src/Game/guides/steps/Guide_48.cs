using Engine;
using Engine.UI;

/// <summary>Puts on equipment 4001; the reply moves the tutorial on.</summary>
public class Guide_48 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
