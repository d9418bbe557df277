using Engine;

/// <summary>The achievement screen (state 36): one row per achievement chain, its first unclaimed achievement.</summary>
public class AchievementPanel : Component
{
    public AchievementItemPropRoot? theAchievementItemPropRoot;

    public void ApplyInfo(C_AchievementInfo info) => theAchievementItemPropRoot?.ApplyInfo(info);

    public void RefreshAfterServerConfirmClaimReward() => theAchievementItemPropRoot?.RefreshAfterServerConfirmClaimReward();

    public void OnReturnBtnClicked() => UIMain.Instance?.ReturnToLastUIState();

    /// <summary>The claim button of the first row showing that achievement, else the list itself.</summary>
    public Transform? GetTransformForTutorialID(int inputTutorialID) => theAchievementItemPropRoot?.GetTransformForTutorialID(inputTutorialID);
}
