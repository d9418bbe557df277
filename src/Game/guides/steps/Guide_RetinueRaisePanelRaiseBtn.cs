using Engine;
using Engine.UI;

/// <summary>Raises the companion; the raise reply moves the tutorial on.</summary>
public class Guide_RetinueRaisePanelRaiseBtn : Component, IClickHandler
{
    public void OnClick() => GuideStepTable.Click(this);
}
