using Engine;
using Engine.UI;

/// <summary>Opens the equipment list.</summary>
public class Guide_11 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
