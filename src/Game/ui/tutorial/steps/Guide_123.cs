/*
 * Fades the main UI to RetinueListState once Guard and Shell both succeed.
 */
using Engine;
using Engine.UI;

/// <summary>Opens the companion list.</summary>
public class Guide_123 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        if (!GuideStep.Shell(this, out UIMain? shell))
        {
            return;
        }
        shell.FadeToUIState(UIState.RetinueListState);
        // Uses AfterShortWait rather than Now, so the step is not reported in the same call that
        // starts the fade.
        GuideStep.AfterShortWait();
    }
}
