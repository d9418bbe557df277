/*
 * Runs the battle's home handler, so leaving goes through BattleManager rather than a direct shell
 * fade, and then calls GuideStep.Now.
 */
using Engine;
using Engine.UI;

/// <summary>Presses the battle's home button.</summary>
public class Guide_7 : Component, IClickHandler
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
        battle.OnHomeBtnClicked();
        GuideStep.Now();
    }
}
