using Engine;
using Engine.UI;

/// <summary>Opens the first companion of the list.</summary>
public class Guide_133 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
