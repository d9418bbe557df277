using Engine;
using Engine.UI;

/// <summary>Opens the equipment's awakening.</summary>
public class Guide_137 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
