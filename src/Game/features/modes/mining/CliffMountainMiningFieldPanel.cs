using Engine;

/// <summary>The cliff-mountain field of the mining screen. Only what the mine replies call exists so far.</summary>
[StandIn("stage road and PVE modes")]
public partial class CliffMountainMiningFieldPanel : Component
{
    public CliffMountainMiningDetailField? theCenterDetailField;

    public CliffMountainMiningFiledSingleMinePopUp? thePopUp;

    /// <summary>The last mountain info the tabs were drawn from.</summary>
    public C_CliffMountainInfo? recentInfo;

    public void OnServerOpenMineResponse(C_CliffMountainInfo info) => recentInfo = info;

    public void OnServerCliffMountainInfoChange(C_CliffMountainInfo info) => recentInfo = info;

    public void OnServerViewRewardResponse(C_CliffMountainShowReward reward)
    {
    }

    public void OnServerGetRewardResponse(C_CliffMountainGetReward reward)
    {
    }
}
