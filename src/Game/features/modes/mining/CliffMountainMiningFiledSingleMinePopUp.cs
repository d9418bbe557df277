using Engine;

/// <summary>The pop-up of one cliff-mountain mine. Only what the mine replies call exists so far.</summary>
[StandIn("stage road and PVE modes")]
public partial class CliffMountainMiningFiledSingleMinePopUp : Component
{
    /// <summary>The last rob result, replayed as a fight.</summary>
    public C_RobMineResponse? recentRobResponse;

    public void OnCliffMountainRobServerResponse(C_RobMineResponse response) => recentRobResponse = response;

    public void OnCliffMountainTakeOrGiveUpServerResponse(C_TakeOrGiveUpMineResponse response)
    {
    }
}
