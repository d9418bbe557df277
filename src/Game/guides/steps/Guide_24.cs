using Engine;
using Engine.UI;

/// <summary>Enters the shop; a successful store reply moves the tutorial on.</summary>
public class Guide_24 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
