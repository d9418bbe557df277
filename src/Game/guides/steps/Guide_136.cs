using Engine;
using Engine.UI;

/// <summary>Opens the first equipment of the list.</summary>
public class Guide_136 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
