using Engine;
using Engine.UI;

/// <summary>Picks formation slot 1 and presses the change button.</summary>
public class Guide_65 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
