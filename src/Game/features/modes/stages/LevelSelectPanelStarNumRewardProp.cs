/*
 * Shows one star box with its two items and its state, and sends the claim for it. The pop-up
 * fills the row through ApplyInfo and passes an accepted reply to all its rows, so
 * waitingForServerConfirm marks the one that asked. The pop-up refills its rows before passing the
 * reply on, which is why ApplyInfo leaves that flag alone.
 */
using Engine;
using Engine.UI;

/// <summary>One star box as a row of the three-row pop-up.</summary>
public class LevelSelectPanelStarNumRewardProp : Component
{
    public GeneralItem? rewardGeneralItem1;
    public GeneralItem? rewardGeneralItem2;
    public UILabel? starNumThresholdLabel;
    public GameObject? claimRewardBtn;
    public GameObject? notAchievedBtn;
    public GameObject? claimedMark;
    /// <summary>
    /// Sent as the box number of a claim. ApplyInfo does not set it, so it has to be assigned when
    /// the row is set up.
    /// </summary>
    public int rewardNo;
    public C_Item? rewardItem1Cache;
    public C_Item? rewardItem2Cache;
    public int rankIDCache;
    public int bigStageIDCache;
    public bool waitingForServerConfirm;

    public void ApplyInfo(C_Item? rewardItem1, C_Item? rewardItem2, int starNumThreshold, bool isClaimed, int recentStarNum, int inputRankID, int inputBigStageID)
    {
        rewardItem1Cache = rewardItem1;
        rewardItem2Cache = rewardItem2;
        rankIDCache = inputRankID;
        bigStageIDCache = inputBigStageID;
        Show(rewardGeneralItem1, rewardItem1);
        Show(rewardGeneralItem2, rewardItem2);
        if (starNumThresholdLabel != null)
        {
            starNumThresholdLabel.Text = starNumThreshold.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        // Just one of the three states shows. With a threshold of 6, 6 stars offer the claim and 5
        // show it as not achieved; a claimed box ignores the star count.
        claimRewardBtn?.SetActive(!isClaimed && recentStarNum >= starNumThreshold);
        notAchievedBtn?.SetActive(!isClaimed && recentStarNum < starNumThreshold);
        claimedMark?.SetActive(isClaimed);
    }

    public void OnClaimRewardBtnClicked()
    {
        waitingForServerConfirm = true;
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendAchievementBossGetReward(rankIDCache, bigStageIDCache, rewardNo);
    }

    public void OnServerConfirmed(C_BossAchievementGetRewardResponse response)
    {
        if (!waitingForServerConfirm)
        {
            return;
        }
        // Cleared before the items float, so a later reply to another claim does not show them
        // again.
        waitingForServerConfirm = false;
        UIMain.Instance?.PopUpSelfDisappearPopUpPanel(StarBoxRewards.Present(rewardItem1Cache, rewardItem2Cache));
    }

    private static void Show(GeneralItem? slot, C_Item? item)
    {
        slot?.GameObject.SetActive(item != null);
        if (item != null)
        {
            slot?.ApplyInfo(item);
        }
    }
}
