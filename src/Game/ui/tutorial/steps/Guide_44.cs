/*
 * Uses the defeat panel's SkipFadingCheck variant of the main menu handler, with the panel taken
 * from BattleManager, and calls GuideStep.Now when it returns.
 */
using Engine;
using Engine.UI;

/// <summary>Leaves the lost battle for the main menu.</summary>
public class Guide_44 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, BattleManager.Instance?.theGameOverPanel, "the defeat panel", out GameOverPanel? target))
        {
            return;
        }
        target.OnBackToMainMenuBtnClicked_SkipFadingCheck();
        GuideStep.Now();
    }
}
