using Engine;
using Engine.UI;

/// <summary>Reloads the main scene and opens the reborn screen there.</summary>
public class Guide_70 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
