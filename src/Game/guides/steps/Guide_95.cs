using Engine;
using Engine.UI;

/// <summary>Opens the cave exploration.</summary>
public class Guide_95 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
