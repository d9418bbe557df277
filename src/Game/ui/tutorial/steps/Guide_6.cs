/*
 * Gets the battle through GuideStep.Battle, runs its fight-boss handler and then calls
 * GuideStep.Now, without waiting for the fight.
 */
using Engine;
using Engine.UI;

/// <summary>Presses the battle's fight-boss button.</summary>
public class Guide_6 : Component, IClickHandler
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
        battle.OnFightBossBtnClicked();
        GuideStep.Now();
    }
}
