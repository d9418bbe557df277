using Engine;
using Engine.UI;

/// <summary>Opens the companion's awakening.</summary>
public class Guide_135 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
