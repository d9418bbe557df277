using Engine;
using Engine.UI;

/// <summary>Taps the third rune slot of the companion detail.</summary>
public class Guide_58 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
