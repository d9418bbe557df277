using Engine;

/// <summary>The limited gift screen. Only what the main UI calls exists so far.</summary>
public partial class LimitGiftPanel : Component
{
}
