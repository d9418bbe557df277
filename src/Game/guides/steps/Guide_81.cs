using Engine;
using Engine.UI;

/// <summary>Opens the companion's info.</summary>
public class Guide_81 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
