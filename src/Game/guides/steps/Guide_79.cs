using Engine;
using Engine.UI;

/// <summary>Opens the hang-up rewards.</summary>
public class Guide_79 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
