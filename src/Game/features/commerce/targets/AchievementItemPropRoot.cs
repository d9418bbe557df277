using Engine;

/// <summary>The achievement list of the achievement screen. Only what the tutorial presses exists so far.</summary>
[StandIn("commerce and targets")]
public partial class AchievementItemPropRoot : Component
{
    public void Tutorial_SimulateClickClaimRewardBtnOnTargetAchievementID(int achievementID)
    {
    }
}
