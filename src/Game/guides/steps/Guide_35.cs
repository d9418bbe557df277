using Engine;
using Engine.UI;

/// <summary>Presses the companion detail's change button.</summary>
public class Guide_35 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
