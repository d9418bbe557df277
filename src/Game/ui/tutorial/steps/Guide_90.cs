/*
 * On a guarded tap, passes the damage ladder request to GuideStep.Request, then calls
 * GuideStep.Now() in the same tap.
 */
using Engine;
using Engine.UI;

/// <summary>Starts the damage ladder.</summary>
public class Guide_90 : Component, IClickHandler
{
    public void OnClick()
    {
        if (!GuideStep.Guard())
        {
            return;
        }
        GuideStep.Request(() => NetSender.instance.SendStartDamageLadder());
        GuideStep.Now();
    }
}
