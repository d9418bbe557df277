using Engine;
using Engine.UI;

/// <summary>Claims achievement 2501 through the achievement list.</summary>
public class Guide_45 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
