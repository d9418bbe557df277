using Engine;
using Engine.UI;

/// <summary>Opens the rules when they are unlocked; moves on either way.</summary>
public class Guide_114 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Unlocked(C_FunctionUnlock.Rule))
        {
            GuideStep.Now();
            return;
        }
        if (!GuideStep.Shell(this, out UIMain? shell))
        {
            return;
        }
        shell.FadeToUIState(UIState.RuleState);
        GuideStep.Now();
    }
}
