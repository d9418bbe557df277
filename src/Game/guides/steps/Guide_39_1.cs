using Engine;
using Engine.UI;

/// <summary>Opens the quick upgrade bar on its companion tab.</summary>
public class Guide_39_1 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
