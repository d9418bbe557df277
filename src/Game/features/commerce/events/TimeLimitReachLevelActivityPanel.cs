using Engine;

/// <summary>The level threshold page of the activity hub. Only what the server replies call exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class TimeLimitReachLevelActivityPanel : Component
{
    public void OnServerConfirm()
    {
    }
}
