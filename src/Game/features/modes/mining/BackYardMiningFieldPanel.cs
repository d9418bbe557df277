using Engine;

/// <summary>The back-yard field of the mining screen. Only what the mine replies call exists so far.</summary>
[StandIn("stage road and PVE modes")]
public partial class BackYardMiningFieldPanel : Component
{
    /// <summary>Fills the reward pop-up.</summary>
    public void OnShowRewardBtnServerResponse(C_BackYardMineShowRewardResponse response)
    {
    }

    /// <summary>Floats the items gained and closes the pop-up.</summary>
    public void OnGetRewardBtnServerResponse(C_BackYardMineGetRewardResponse response)
    {
    }
}
