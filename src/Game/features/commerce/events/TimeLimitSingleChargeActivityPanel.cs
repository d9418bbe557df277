using Engine;

/// <summary>The single-charge page of the activity hub. Only what the server replies call exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class TimeLimitSingleChargeActivityPanel : Component
{
    public void OnServerConfirm()
    {
    }
}
