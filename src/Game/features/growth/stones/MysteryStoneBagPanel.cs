using Engine;

/// <summary>The mystery-stone bag. Only what the main UI calls exists so far.</summary>
[StandIn("growth screens")]
public partial class MysteryStoneBagPanel : Component
{
    /// <summary>Opens the bag to choose a stone for a slot of the equipment.</summary>
    public void ApplyInfo(C_Weapon weapon, int slot)
    {
    }

    public void Refresh()
    {
    }

    public void UpdateMysteryStoneOreNum()
    {
    }
}
