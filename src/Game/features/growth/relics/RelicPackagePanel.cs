using Engine;

/// <summary>The relic bag. Only what the main UI calls exists so far.</summary>
public partial class RelicPackagePanel : Component
{
    /// <summary>Fills the relic bag for the slot.</summary>
    public void ApplyInfo(int slotID)
    {
    }
}
