/*
 * Fades the shell to ChallengeState after Guard and Shell succeed; a false result from either
 * skips both the fade and GuideStep.Now.
 */
using Engine;
using Engine.UI;

/// <summary>Opens the challenge hub.</summary>
public class Guide_52 : Component, IClickHandler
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
        shell.FadeToUIState(UIState.ChallengeState);
        GuideStep.Now();
    }
}
