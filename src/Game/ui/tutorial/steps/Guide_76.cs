/*
 * Confirms the reward view on the team fight panel itself, so that panel must still be reachable
 * after the fight has ended.
 */
using Engine;
using Engine.UI;

/// <summary>Confirms the team fight's rewards.</summary>
public class Guide_76 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Reach(this, UIMain.Instance?.theBattleSimulationPanel, "the team fight", out BattleSimulationPanel? target))
        {
            return;
        }
        target.OnGetItemRootConfirmBtnClicked();
        GuideStep.Now();
    }
}
