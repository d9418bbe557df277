using Engine;
using Engine.UI;

/// <summary>Claims achievement 907 through the achievement list.</summary>
public class Guide_80_1 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
