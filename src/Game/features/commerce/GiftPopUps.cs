using Engine;

// Reward and gift pop-ups of the main screen that the gift and online-reward replies fill.
// Only the shell's references to them exist so far.

/// <summary>The online reward pop-up.</summary>
public partial class OnlineRewardPanel : Component
{
}

/// <summary>The upgrade gift pop-up.</summary>
public partial class UpgradeGiftPanel : Component
{
}

/// <summary>The lifelong gift pop-up.</summary>
public partial class LifelongGiftPanel : Component
{
}

/// <summary>The assist gift pop-up.</summary>
public partial class AssistGiftPanel : Component
{
}
