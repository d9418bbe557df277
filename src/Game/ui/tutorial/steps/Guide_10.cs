/*
 * A tap that passes the guard and gets the main UI fades it to LeadingState, then calls
 * GuideStep.Now; otherwise it does neither.
 */
using Engine;
using Engine.UI;

/// <summary>Opens the hero screen.</summary>
public class Guide_10 : Component, IClickHandler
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
        shell.FadeToUIState(UIState.LeadingState);
        GuideStep.Now();
    }
}
