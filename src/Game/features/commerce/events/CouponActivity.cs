using Engine;

/// <summary>The redeem-code page of the activity hub. Only what the server replies call exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class CouponActivity : Component
{
    public void OnServerConfirmed(C_CouponReward reward)
    {
    }
}
