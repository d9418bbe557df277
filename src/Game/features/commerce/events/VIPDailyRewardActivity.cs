using Engine;

/// <summary>The VIP daily reward page of the activity hub. Only what the server replies call exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class VIPDailyRewardActivity : Component
{
    public void OnServerConfirmed(C_DailyGiftResponse response)
    {
    }

    /// <summary>Fills the page from its info reply; called by the activity hub.</summary>
    public void ApplyInfo(C_DailyGift info, string title, string description)
    {
    }
}
