using Engine;

/// <summary>The first-recharge reward screen. Only what the main UI calls exists so far.</summary>
[StandIn("commerce and targets")]
public partial class FirstChargeRewardPanel : Component
{
    /// <summary>Fills the screen.</summary>
    public void ApplyInfo()
    {
    }
}
