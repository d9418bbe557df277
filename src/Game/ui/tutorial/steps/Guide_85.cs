/*
 * On a guarded tap, fades the main UI to SecretPlaceState, then calls GuideStep.Now(); without a
 * shell the tap does nothing further.
 */
using Engine;
using Engine.UI;

/// <summary>Opens the secret place.</summary>
public class Guide_85 : Component, IClickHandler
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
        shell.FadeToUIState(UIState.SecretPlaceState);
        GuideStep.Now();
    }
}
