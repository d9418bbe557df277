using Engine;
using Engine.UI;

/// <summary>Opens the soul transfer.</summary>
public class Guide_129 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
