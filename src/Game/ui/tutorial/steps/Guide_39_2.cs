using Engine;
using Engine.UI;

/// <summary>Strengthens the first companion of the quick upgrade bar.</summary>
public class Guide_39_2 : Component, IClickHandler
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
        battle.theFastImprovementHUD.Tutorial39_2_StrengthenFirstRetinueProp();
        GuideStep.Now();
    }
}
