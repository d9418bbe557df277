/*
 * On a guarded tap, forwards to the raise-up handler of the companion detail panel, then calls
 * GuideStep.Now(); if the panel can't be reached, neither runs.
 */
using Engine;
using Engine.UI;

/// <summary>Presses the companion detail's raise button.</summary>
public class Guide_RetinueDetailRaiseBtn : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theRetinueDetailPanel, "the companion detail", out EntourageDetailPanel? target))
        {
            return;
        }
        target.OnRaiseupBtnClicked();
        GuideStep.Now();
    }
}
