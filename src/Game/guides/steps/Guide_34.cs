using Engine;
using Engine.UI;

/// <summary>Opens the companion detail as the only state.</summary>
public class Guide_34 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
