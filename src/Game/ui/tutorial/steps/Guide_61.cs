/*
 * Runs the rank raise panel's confirm handler, then GuideStep.Now; both are skipped when Guard or
 * Reach returns false.
 */
using Engine;
using Engine.UI;

/// <summary>Confirms the rise result.</summary>
public class Guide_61 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theRankRaisePanel, "the rise result", out RankRaisePanel? target))
        {
            return;
        }
        target.OnConfirmBtnClicked();
        GuideStep.Now();
    }
}
