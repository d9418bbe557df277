/*
 * Reaches the companion detail through UIMain and runs its strengthen handler; a missing UIMain
 * makes the looked-up panel null, which is what Reach receives.
 */
using Engine;
using Engine.UI;

/// <summary>Presses the companion detail's strengthen button.</summary>
public class Guide_134 : Component, IClickHandler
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
        target.OnStrengthenBtnClicked();
        GuideStep.Now();
    }
}
