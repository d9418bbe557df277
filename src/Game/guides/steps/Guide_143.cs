using Engine;
using Engine.UI;

/// <summary>Shifts the companion detail to the relics.</summary>
public class Guide_143 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
