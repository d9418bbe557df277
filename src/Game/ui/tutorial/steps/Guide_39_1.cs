/*
 * Shows the quick upgrade bar before selecting its companion tab, and calls GuideStep.Now last;
 * Guard and Battle must both succeed first.
 */
using Engine;
using Engine.UI;

/// <summary>Opens the quick upgrade bar on its companion tab.</summary>
public class Guide_39_1 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Battle(this, out BattleManager? battle))
        {
            return;
        }
        battle.ShowFastImprovement();
        battle.theFastImprovementHUD.ShowFastImprovementRetinue();
        GuideStep.Now();
    }
}
