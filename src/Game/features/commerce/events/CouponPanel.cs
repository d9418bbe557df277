using Engine;

/// <summary>The redeem-code screen. Only what the main UI calls exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class CouponPanel : Component
{
    /// <summary>Fills the screen.</summary>
    public void ApplyInfo()
    {
    }
}
