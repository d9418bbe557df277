using Engine;
using Engine.UI;

/// <summary>Presses the companion detail's raise button.</summary>
public class Guide_RetinueDetailRaiseBtn : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
