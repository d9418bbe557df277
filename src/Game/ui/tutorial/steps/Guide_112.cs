using Engine;
using Engine.UI;

/// <summary>Opens the stone gamble when it is unlocked; moves on either way.</summary>
public class Guide_112 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Unlocked(C_FunctionUnlock.GambleStone))
        {
            GuideStep.Now();
            return;
        }
        if (!GuideStep.Shell(this, out UIMain? shell))
        {
            return;
        }
        shell.FadeToUIState(UIState.GambleStoneState);
        GuideStep.Now();
    }
}
