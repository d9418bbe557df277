using Engine;
using Engine.UI;

/// <summary>Presses the secret place's challenge button.</summary>
public class Guide_86 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
