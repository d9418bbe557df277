using Engine;
using Engine.UI;

/// <summary>Presses the grand secret's challenge button.</summary>
public class Guide_104 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
