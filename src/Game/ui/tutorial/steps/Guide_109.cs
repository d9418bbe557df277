/*
 * Fades to EnchantState on a guarded tap if the function is unlocked.
 */
using Engine;
using Engine.UI;

/// <summary>Opens enchanting when it is unlocked; moves on either way.</summary>
public class Guide_109 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        // A locked function still reaches GuideStep.Now, without the fade; the return keeps it to
        // one call per tap.
        if (!GuideStep.Unlocked(C_FunctionUnlock.Enchant))
        {
            GuideStep.Now();
            return;
        }
        if (!GuideStep.Shell(this, out UIMain? shell))
        {
            return;
        }
        shell.FadeToUIState(UIState.EnchantState);
        GuideStep.Now();
    }
}
