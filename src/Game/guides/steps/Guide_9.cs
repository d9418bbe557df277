using Engine;
using Engine.UI;

/// <summary>Claims achievement 2201 through the achievement list.</summary>
public class Guide_9 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
