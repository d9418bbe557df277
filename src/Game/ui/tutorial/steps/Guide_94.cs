/*
 * On a guarded tap, fades to SmeltState if BlackSmith is unlocked; if locked, it only calls
 * GuideStep.Now(). When unlocked but without a shell, it returns before that call.
 */
using Engine;
using Engine.UI;

/// <summary>Opens smelting when it is unlocked; moves on either way.</summary>
public class Guide_94 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Unlocked(C_FunctionUnlock.BlackSmith))
        {
            GuideStep.Now();
            return;
        }
        if (!GuideStep.Shell(this, out UIMain? shell))
        {
            return;
        }
        shell.FadeToUIState(UIState.SmeltState);
        GuideStep.Now();
    }
}
