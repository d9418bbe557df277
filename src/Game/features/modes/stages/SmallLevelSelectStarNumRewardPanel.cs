using Engine;
using Engine.UI;

/// <summary>
/// The star box strip of the small-stage list: three boxes, the progress towards the last box
/// that exists and its reward. A claim's reply goes back to the view that sent it.
/// </summary>
public class SmallLevelSelectStarNumRewardPanel : Component
{
    public LevelSelectPanel? theLevelSelectPanel;
    public UILabel? levelNameLabel;
    public UILabel? recentStarProgressLabel;
    public GeneralItem? theBestRewardItem;
    public SmallLevelSelectStarNumRewardPanelBox? theFirstBox;
    public SmallLevelSelectStarNumRewardPanelBox? theSecondBox;
    public SmallLevelSelectStarNumRewardPanelBox? theThirdBox;
    public GameObject? leftYellow;
    public GameObject? leftGreen;
    public GameObject? rightYellow;
    public GameObject? rightGreen;
    public GameObject? multipleBoxRoot;
    public C_BossIroIroInfoOfTargetBigStage? infoCache;

    public void ApplyInfo(C_BossIroIroInfoOfTargetBigStage inputInfo)
    {
        infoCache = inputInfo;
        StageConfigManager.BigStageConfig big = StageConfigManager.GetBigStageConfig(inputInfo.bigStageID);
        if (levelNameLabel != null)
        {
            levelNameLabel.Text = big.name;
        }
        int sum = LevelItems.StarSum(inputInfo);
        multipleBoxRoot?.SetActive(true);
        int last = big.starNumThreshold3 >= 1 ? 3 : big.starNumThreshold2 >= 1 ? 2 : 1;
        if (last == 1)
        {
            multipleBoxRoot?.SetActive(false);
        }
        if (recentStarProgressLabel != null)
        {
            recentStarProgressLabel.Text = sum + "/" + StarBoxRewards.Threshold(big, last);
        }
        C_Item? best = StarBoxRewards.Items(inputInfo.rankID, inputInfo.bigStageID, last).Reward;
        theBestRewardItem?.GameObject.SetActive(best != null);
        if (best != null)
        {
            theBestRewardItem?.ApplyInfo(best);
        }
        SetBox(theFirstBox, big, 1, sum, inputInfo);
        SetBox(theSecondBox, big, 2, sum, inputInfo);
        SetBox(theThirdBox, big, 3, sum, inputInfo);
        leftGreen?.SetActive(sum >= big.starNumThreshold2);
        leftYellow?.SetActive(sum < big.starNumThreshold2);
        rightGreen?.SetActive(sum >= big.starNumThreshold3);
        rightYellow?.SetActive(sum < big.starNumThreshold3);
    }

    /// <summary>
    /// A claim was accepted. The view that sent it takes the reply (the three-row pop-up when one
    /// of its rows waits, the single-box pop-up otherwise), so its own items float up and it is
    /// refilled; then the star totals and alert marks of both states.
    /// </summary>
    public void OnServerConfirmed(C_BossAchievementGetRewardResponse response)
    {
        LevelSelectPanel? owner = theLevelSelectPanel;
        if (owner?.theStarNumRewardPanel is { IsWaitingForServerConfirm: true } rows)
        {
            rows.OnServerConfirmed(response);
            return;
        }
        owner?.theStarNumRewardPanelKai?.OnServerConfirmed();
        RefreshAfterClaim();
    }

    /// <summary>The state-9 strip and star label, and the state-8 alert marks.</summary>
    public static void RefreshAfterClaim()
    {
        UIMain.Instance?.theSmallLevelSelectPanel?.RefreshStarNumRewardAvailableNum();
        UIMain.Instance?.theLevelSelectPanel?.UpdateStarNumSingleAlertMarkOnLevelItems();
    }

    private static void SetBox(SmallLevelSelectStarNumRewardPanelBox? box, StageConfigManager.BigStageConfig big, int no, int sum, C_BossIroIroInfoOfTargetBigStage record)
    {
        if (box == null)
        {
            return;
        }
        int threshold = StarBoxRewards.Threshold(big, no);
        if ((no > 1 && threshold < 1) || sum < threshold)
        {
            box.SetToClose();
        }
        else if (record.sentLevels.Contains(no))
        {
            box.SetToOpen();
        }
        else
        {
            box.SetToReadyToClaim();
        }
        box.SetStarNum(threshold);
    }
}
