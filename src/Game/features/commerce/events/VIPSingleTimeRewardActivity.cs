using Engine;

/// <summary>The VIP one-time reward page of the activity hub. Only what the server replies call exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class VIPSingleTimeRewardActivity : Component
{
    public void OnServerConfirmed(C_OnceGiftResponse response)
    {
    }
}
