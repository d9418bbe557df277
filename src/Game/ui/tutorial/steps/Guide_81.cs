/*
 * On a guarded tap, opens the info root on the companion detail panel, then calls GuideStep.Now();
 * if the panel can't be reached, neither call runs.
 */
using Engine;
using Engine.UI;

/// <summary>Opens the companion's info.</summary>
public class Guide_81 : Component, IClickHandler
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
        target.OpenRetinueInfoPropRoot();
        GuideStep.Now();
    }
}
