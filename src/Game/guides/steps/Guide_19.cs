using Engine;
using Engine.UI;

/// <summary>Presses the strengthen screen's strengthen button.</summary>
public class Guide_19 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
