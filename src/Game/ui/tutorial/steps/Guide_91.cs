/*
 * On a guarded tap, passes the vitality info request to GuideStep.Request and calls
 * GuideStep.Now() within the same tap.
 */
using Engine;
using Engine.UI;

/// <summary>Asks for the vitality tasks.</summary>
public class Guide_91 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        GuideStep.Request(() => NetSender.instance.SEND_VITALITY_GET_INFO());
        GuideStep.Now();
    }
}
