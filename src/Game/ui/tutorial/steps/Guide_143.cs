/*
 * Runs the companion detail's relic shift handler between the usual Guard and Reach checks and the
 * closing GuideStep.Now.
 */
using Engine;
using Engine.UI;

/// <summary>Shifts the companion detail to the relics.</summary>
public class Guide_143 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        // Written before the panel lookup, so the entry appears even when Reach then fails.
        Log.Error("Guide_143");
        if (!GuideStep.Reach(this, UIMain.Instance?.theRetinueDetailPanel, "the companion detail", out EntourageDetailPanel? target))
        {
            return;
        }
        target.OnShiftToRelicBtnClicked();
        GuideStep.Now();
    }
}
