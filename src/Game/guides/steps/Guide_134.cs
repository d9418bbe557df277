using Engine;
using Engine.UI;

/// <summary>Presses the companion detail's strengthen button.</summary>
public class Guide_134 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
