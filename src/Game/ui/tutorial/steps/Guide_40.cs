/*
 * Takes the first skill HUD from the battle's player HUD; a missing battle, a missing HUD or an
 * empty skill list gives Reach null.
 */
using Engine;
using Engine.UI;

/// <summary>Uses the first player skill.</summary>
public class Guide_40 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, BattleManager.Instance?.thePlayerHUD?.playerSkillHUDs.FirstOrDefault(), "the first player skill", out PlayerSkillHUD? target))
        {
            return;
        }
        target.HomeMadeClick();
        GuideStep.Now();
    }
}
