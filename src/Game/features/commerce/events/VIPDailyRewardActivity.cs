using Engine;

/// <summary>The VIP daily reward page of the activity hub. Only what the server replies call exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class VIPDailyRewardActivity : Component
{
    public void OnServerConfirmed(C_DailyGiftResponse response)
    {
    }
}
