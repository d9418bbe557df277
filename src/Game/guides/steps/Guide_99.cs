using Engine;
using Engine.UI;

/// <summary>Opens the black market.</summary>
public class Guide_99 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
