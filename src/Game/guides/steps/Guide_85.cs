using Engine;
using Engine.UI;

/// <summary>Opens the secret place.</summary>
public class Guide_85 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
