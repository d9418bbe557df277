using Engine;

/// <summary>The flash sale page of the activity hub. Only what the server replies call exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class TimeLimitSecKillActivityPanel : Component
{
    public void OnServerConfirm()
    {
    }

    public void OnServerFailedConfirm()
    {
    }
}
