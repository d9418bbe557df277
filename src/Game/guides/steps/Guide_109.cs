using Engine;
using Engine.UI;

/// <summary>Opens enchanting when it is unlocked; moves on either way.</summary>
public class Guide_109 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
