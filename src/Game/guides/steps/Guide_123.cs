using Engine;
using Engine.UI;

/// <summary>Opens the companion list.</summary>
public class Guide_123 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
