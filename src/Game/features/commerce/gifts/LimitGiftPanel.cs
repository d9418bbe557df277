using Engine;

/// <summary>The limited gift screen. Only what the main UI calls exists so far.</summary>
[StandIn("commerce and targets")]
public partial class LimitGiftPanel : Component
{
    /// <summary>The packs last shown.</summary>
    public List<C_GiftInfo> gifts = new();

    public void ApplyInfo(List<C_GiftInfo> inputGifts) => gifts = inputGifts;
}
