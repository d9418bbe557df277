using Engine;
using Engine.UI;

/// <summary>Raises the companion; the raise reply moves the tutorial on.</summary>
public class Guide_RetinueRaisePanelRaiseBtn : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theRetinueRaisePanel, "the companion raise", out RetinueRaisePanel? target, awaitsCompletion: true))
        {
            return;
        }
        target.OnRaiseBtnClicked();
    }
}
