using Engine;

/// <summary>The mystery cave screen. Only what the main UI and the cave replies call exists so far.</summary>
[StandIn("stage road and PVE modes")]
public partial class EnchantingRockCaveExplorationPanel : Component
{
    /// <summary>How often the screen was redrawn; the reward effect plays without redrawing.</summary>
    public int applyInfoCount;

    /// <summary>Fills the screen.</summary>
    public void ApplyInfo(bool isInit) => applyInfoCount++;

    /// <summary>Plays the reward particle effect.</summary>
    public void PlayGetRewardFx()
    {
    }

    // What the tutorial's step scripts press; empty until the screen is built.
    public EnchantingRockCaveExplorationDetail? theEnchantingRockCaveExplorationDetail;
}
