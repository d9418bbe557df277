using Engine;
using Engine.UI;

/// <summary>Taps the first gem slot of the equipment detail.</summary>
public class Guide_32 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
