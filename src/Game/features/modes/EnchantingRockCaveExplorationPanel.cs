using Engine;

/// <summary>The mystery cave screen. Only what the main UI calls exists so far.</summary>
public partial class EnchantingRockCaveExplorationPanel : Component
{
    /// <summary>Fills the screen.</summary>
    public void ApplyInfo(bool isInit)
    {
    }
}
