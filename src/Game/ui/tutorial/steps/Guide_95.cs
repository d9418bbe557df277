/*
 * On a guarded tap, fades the main UI to the cave exploration state, then calls GuideStep.Now(); a
 * missing shell ends the tap before both.
 */
using Engine;
using Engine.UI;

/// <summary>Opens the cave exploration.</summary>
public class Guide_95 : Component, IClickHandler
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
        shell.FadeToUIState(UIState.EnchantingRockCaveExplorationState);
        GuideStep.Now();
    }
}
