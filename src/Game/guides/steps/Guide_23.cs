using Engine;
using Engine.UI;

/// <summary>Opens the quick upgrade bar on its recently-got tab.</summary>
public class Guide_23 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
