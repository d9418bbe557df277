using Engine;
using Engine.UI;

/// <summary>Claims achievement 905 through the achievement list.</summary>
public class Guide_57 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
