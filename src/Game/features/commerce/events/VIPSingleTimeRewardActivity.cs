using Engine;

/// <summary>The VIP one-time reward page of the activity hub. Only what the server replies call exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class VIPSingleTimeRewardActivity : Component
{
    public void OnServerConfirmed(C_OnceGiftResponse response)
    {
    }

    /// <summary>Fills the page from its info reply; called by the activity hub.</summary>
    public void ApplyInfo(C_OnceGift info, string title, string description)
    {
    }
}
