using Engine;
using Engine.UI;

/// <summary>Opens the first star box of the chapter.</summary>
public class Guide_42 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
