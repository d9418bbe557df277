using Engine;
using Engine.UI;

/// <summary>Closes the shine pop-up; the end of its closing moves the tutorial on.</summary>
public class Guide_125 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theRetinueListPanel?.theRetinueShinePopUp, "the shine pop-up", out RetinueListPanelShinPopUp? target, awaitsCompletion: true))
        {
            return;
        }
        target.OnCloseBtnClicked();
    }
}
