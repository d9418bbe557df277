using Engine;
using Engine.UI;

/// <summary>Opens the quick upgrade bar on its recently-got tab.</summary>
public class Guide_23 : Component, IClickHandler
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
        battle.theFastImprovementHUD.OnRecentGotBtnClicked();
        GuideStep.Now();
    }
}
