/// <summary>The star-count reward boxes of the stage selection. Only what the box claim reply calls exists so far.</summary>
[StandIn("stage road and PVE modes")]
public partial class StarRewardPanel
{
    public void OnServerConfirmed(C_BossAchievementGetRewardResponse response)
    {
    }

    // What the tutorial's step scripts press; empty until the screen is built.
    public SmallLevelSelectStarNumRewardPanelBox? theFirstBox;
}
