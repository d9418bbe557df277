using Engine;
using Engine.UI;

/// <summary>Presses the equipment detail's raise button.</summary>
public class Guide_82 : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
