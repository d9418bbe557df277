/*
 * On a guarded tap, forwards to the challenge handler of the stage detail nested in the small
 * level select panel, then calls GuideStep.Now(); a failed reach skips both.
 */
using Engine;
using Engine.UI;

/// <summary>Presses the stage detail's challenge button.</summary>
public class Guide_Challenge : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theSmallLevelSelectPanel?.theSmallLevelDetailPanel, "the stage detail", out LevelSelectSmallLevelDetailPanel? target))
        {
            return;
        }
        target.OnChallengeBtnClicked();
        GuideStep.Now();
    }
}
