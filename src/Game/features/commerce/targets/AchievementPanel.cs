using Engine;

/// <summary>The achievement screen. Only what the main UI, the target replies and the tutorial guides call exists so far.</summary>
[StandIn("commerce and targets")]
public partial class AchievementPanel : Component
{
    public void ApplyInfo(C_AchievementInfo info)
    {
    }

    public void RefreshAfterServerConfirmClaimReward()
    {
    }

    /// <summary>The claim button of the row showing that achievement; none while the list builds no rows.</summary>
    public Transform? GetTransformForTutorialID(int inputTutorialID) => null;

    // What the tutorial's step scripts press; empty until the screen is built.
    public AchievementItemPropRoot? theAchievementItemPropRoot;
}
