using Engine;

/// <summary>The centre field of the cliff mountain: one mine in detail. Only what the mine replies call exists so far.</summary>
[StandIn("stage road and PVE modes")]
public partial class CliffMountainMiningDetailField : Component
{
    public void UpdateCliffMountainMineInfo(C_CliffMountainMineInfo? mineInfo)
    {
    }

    public void OnServerRefreshMineResponse(C_RefreshCliffMountainResponse response)
    {
    }
}
