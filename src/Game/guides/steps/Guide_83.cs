using Engine;
using Engine.UI;

/// <summary>Raises the equipment; the raise reply moves the tutorial on.</summary>
public class Guide_83 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
