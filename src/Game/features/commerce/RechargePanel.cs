using Engine;

/// <summary>The recharge screen. Only what the main UI calls exists so far.</summary>
[StandIn("commerce and targets")]
public partial class RechargePanel : Component
{
    /// <summary>Fills the screen.</summary>
    public void ApplyInfo()
    {
    }
}
