using Engine;
using Engine.UI;

/// <summary>Starts the damage ladder.</summary>
public class Guide_90 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
