using Engine;
using Engine.UI;

/// <summary>Presses the grand secret's stone button.</summary>
public class Guide_105 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
