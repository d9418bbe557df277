using Engine;
using Engine.UI;

/// <summary>Opens stone refining when it is unlocked; moves on either way.</summary>
public class Guide_113 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Unlocked(C_FunctionUnlock.GambleStoneRefine))
        {
            GuideStep.Now();
            return;
        }
        if (!GuideStep.Shell(this, out UIMain? shell))
        {
            return;
        }
        shell.FadeToUIState(UIState.GambleStoneRefineState);
        GuideStep.Now();
    }
}
