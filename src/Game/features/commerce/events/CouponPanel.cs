using Engine;

/// <summary>The redeem-code screen. Only what the main UI calls exists so far.</summary>
public partial class CouponPanel : Component
{
    /// <summary>Fills the screen.</summary>
    public void ApplyInfo()
    {
    }
}
