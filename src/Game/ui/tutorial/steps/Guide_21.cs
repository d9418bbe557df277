using Engine;
using Engine.UI;

/// <summary>Opens the quick upgrade bar on its equipment tab.</summary>
public class Guide_21 : Component, IClickHandler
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
        battle.theFastImprovementHUD.OnEquipmentBtnClicked();
        GuideStep.Now();
    }
}
