using Engine;
using Engine.UI;

/// <summary>Opens the quick upgrade bar on its equipment tab.</summary>
public class Guide_21 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
