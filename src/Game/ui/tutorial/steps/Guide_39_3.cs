using Engine;
using Engine.UI;

/// <summary>Fast-strengthens the first companion of the quick upgrade bar.</summary>
public class Guide_39_3 : Component, IClickHandler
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
        battle.theFastImprovementHUD.Tutorial39_3_FastStrengthenFirstRetinueProp();
        GuideStep.Now();
    }
}
