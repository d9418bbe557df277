using Engine;

/// <summary>The discount gift screen. Only what the main UI calls exists so far.</summary>
public partial class DiscountGiftPanel : Component
{
}
