using Engine;
using Engine.UI;

/// <summary>Presses the strengthen screen's auto button.</summary>
public class Guide_50 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
