/*
 * Fades the shell to RelicPalaceState after Guard and Shell succeed, and calls GuideStep.Now
 * straight after the fade call returns.
 */
using Engine;
using Engine.UI;

/// <summary>Opens the relic palace.</summary>
public class Guide_138 : Component, IClickHandler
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
        shell.FadeToUIState(UIState.RelicPalaceState);
        GuideStep.Now();
    }
}
