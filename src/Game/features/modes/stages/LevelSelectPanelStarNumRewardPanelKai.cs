using Engine;
using Engine.UI;

/// <summary>The pop-up of one star box: its two items and the claim button for a reached, unclaimed box.</summary>
public class LevelSelectPanelStarNumRewardPanelKai : UIBasePopUpPanel
{
    public UILabel? titleLabel;
    public GeneralItem? rewardItem1;
    public GeneralItem? rewardItem2;
    public GameObject? claimRewardBtn_Gray;
    public GameObject? claimRewardBtn;
    public GameObject? claimedMark;
    public int boxRewardNoCache;

    private C_Item? item1Cache;
    private C_Item? item2Cache;
    private bool waitingForServerConfirm;

    public void ApplyInfo(int targetStarNum, C_Item? inputRewardItem1, C_Item? inputRewardItem2, SmallLevelSelectStarNumRewardPanelBox box)
    {
        GameObject.SetActive(true);
        PlayPopUpAnimation();
        if (titleLabel != null)
        {
            titleLabel.Text = TextFormat.Format(LSCManager.GetLS(LSInfo._星奖励), targetStarNum);
        }
        item1Cache = inputRewardItem1;
        item2Cache = inputRewardItem2;
        Show(rewardItem1, inputRewardItem1);
        Show(rewardItem2, inputRewardItem2);
        boxRewardNoCache = box.rewardNo;
        claimRewardBtn_Gray?.SetActive(box.recentState == SmallLevelSelectStarNumRewardPanelBox.BoxState.Close);
        claimRewardBtn?.SetActive(box.recentState == SmallLevelSelectStarNumRewardPanelBox.BoxState.ReadyToClaim);
        claimedMark?.SetActive(box.recentState == SmallLevelSelectStarNumRewardPanelBox.BoxState.Open);
    }

    public void OnClaimRewardBtnClicked()
    {
        if (UIMain.Instance?.theSmallLevelSelectPanel?.theStarRewardPanel?.infoCache is not { } record)
        {
            return;
        }
        waitingForServerConfirm = true;
        // A row claim whose reply was refused must not take this claim's reply.
        UIMain.Instance?.theSmallLevelSelectPanel?.theStarNumRewardPanel?.ClearWaiting();
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendAchievementBossGetReward(record.rankID, record.bigStageID, boxRewardNoCache);
        GameObject.SetActive(false);
    }

    /// <summary>The claim this pop-up sent was accepted: its items float up. A claim it did not send floats nothing.</summary>
    public void OnServerConfirmed()
    {
        if (!waitingForServerConfirm)
        {
            return;
        }
        waitingForServerConfirm = false;
        UIMain.Instance?.PopUpSelfDisappearPopUpPanel(StarBoxRewards.Present(item1Cache, item2Cache));
    }

    public void OnCloseBtnClicked() => GameObject.SetActive(false);

    private static void Show(GeneralItem? slot, C_Item? item)
    {
        slot?.GameObject.SetActive(item != null);
        if (item != null)
        {
            slot?.ApplyInfo(item);
        }
    }
}
