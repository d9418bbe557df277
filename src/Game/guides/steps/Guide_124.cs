using Engine;
using Engine.UI;

/// <summary>Opens the companion shine pop-up.</summary>
public class Guide_124 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
