using Engine;

/// <summary>The exchange page of the activity hub. Only what the server replies call exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class TimeLimitExchangeActivityPanel : Component
{
    public void OnServerConfirm(int times)
    {
    }

    public void OnServerFailedConfirm()
    {
    }
}
