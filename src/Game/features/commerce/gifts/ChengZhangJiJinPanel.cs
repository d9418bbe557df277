using Engine;

/// <summary>The growth-fund screen. Only what the main UI calls exists so far.</summary>
[StandIn("commerce and targets")]
public partial class ChengZhangJiJinPanel : Component
{
    /// <summary>Fills the growth-fund screen.</summary>
    public void ApplyInfo(List<C_FundGrowItemInfo> items)
    {
    }
}
