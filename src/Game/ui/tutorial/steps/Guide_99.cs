/*
 * On a guarded tap, fades the main UI to BlackMarketeerState, then calls GuideStep.Now(); without
 * a shell neither of them happens.
 */
using Engine;
using Engine.UI;

/// <summary>Opens the black market.</summary>
public class Guide_99 : Component, IClickHandler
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
        shell.FadeToUIState(UIState.BlackMarketeerState);
        GuideStep.Now();
    }
}
