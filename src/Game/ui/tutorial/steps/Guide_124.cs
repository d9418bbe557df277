/*
 * Calls the companion list's own shine button handler, so the pop-up opens by the panel's code,
 * and GuideStep.Now follows when that handler returns.
 */
using Engine;
using Engine.UI;

/// <summary>Opens the companion shine pop-up.</summary>
public class Guide_124 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theRetinueListPanel, "the companion list", out RetinueListPanel? target))
        {
            return;
        }
        target.OnRetinueShineBtnClicked();
        GuideStep.Now();
    }
}
