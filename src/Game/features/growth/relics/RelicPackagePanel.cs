using Engine;

/// <summary>The relic bag. Only what the main UI and the relic replies call exists so far.</summary>
[StandIn("growth screens")]
public partial class RelicPackagePanel : Component
{
    /// <summary>Fills the relic bag for the slot.</summary>
    public void ApplyInfo(int slotID)
    {
    }

    public void SimplyRefreshTargetInstID(int instID)
    {
    }

    public void ApplyRecentFilter()
    {
    }
}
