using Engine;

/// <summary>The star-count reward claim of the stage selection. Only what the tutorial presses exists so far.</summary>
[StandIn("stage road and PVE modes")]
public partial class LevelSelectPanelStarNumRewardPanelKai : Component
{
    public void OnClaimRewardBtnClicked()
    {
    }
}
