/*
 * Hides the battle result through HideWithoutAnimationCheck, reaching the panel from BattleManager
 * rather than UIMain, and then calls GuideStep.Now.
 */
using Engine;
using Engine.UI;

/// <summary>Closes the battle result.</summary>
public class Guide_41 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, BattleManager.Instance?.theBattleResultPanel, "the battle result", out BattleResultPanel? target))
        {
            return;
        }
        target.HideWithoutAnimationCheck();
        GuideStep.Now();
    }
}
