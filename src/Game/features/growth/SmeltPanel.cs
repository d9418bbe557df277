using Engine;

/// <summary>The smelt screen. Only what the main UI and the melt and reborn replies call exists so far.</summary>
[StandIn("growth screens")]
public partial class SmeltPanel : Component
{
    /// <summary>Fills the screen.</summary>
    public void ApplyInfo()
    {
    }

    public void ApplyMeltReward(C_MeltResponse melt)
    {
    }

    public void ApplyRebornReward(C_RebirthResponse rebirth)
    {
    }

    // What the tutorial's step scripts press; empty until the screen is built.
    public void OpenRebornSmelt()
    {
    }
}
