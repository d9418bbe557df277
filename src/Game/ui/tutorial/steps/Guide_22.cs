using Engine;
using Engine.UI;

/// <summary>Strengthens the first equipment of the quick upgrade bar.</summary>
public class Guide_22 : Component, IClickHandler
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
        battle.theFastImprovementHUD.Tutorial22_StrengthenFirstEquipmentProp();
        GuideStep.Now();
    }
}
