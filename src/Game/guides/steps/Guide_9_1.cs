using Engine;
using Engine.UI;

/// <summary>Claims achievement 901 through the achievement list.</summary>
public class Guide_9_1 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
