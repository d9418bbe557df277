using Engine;
using Engine.UI;

/// <summary>Opens the relic palace.</summary>
public class Guide_138 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
