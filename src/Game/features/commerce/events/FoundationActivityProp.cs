/*
 * Fills one row from a target and carries its claim to the server and back. ApplyInfo must run
 * first, since it stores the target and main id that the claim sends. The reply then updates the
 * cached target and the buttons directly, without a refill.
 */
using Engine;
using Engine.UI;

/// <summary>
/// One target of the fund: progress, rewards and the claim, which needs the fund bought and the
/// target reached. The bought flag and purchase count of the last fill are shared by all rows.
/// </summary>
public class FoundationActivityProp : UICustomProp
{
    public static bool isBuyCache;
    public static int toBuyNumbers;

    public UILabel? reincarnationLabel;
    public UILabel? convolution;
    public UILabel? BuyNumberLabel;
    public UILabel? BuyNumberShowLabel;
    public GeneralItem[] rewardGeneralItems = [];
    public C_TLActivityUpgradeItem? itemCache;
    public GameObject? claimRewardBtn;
    public GameObject? notclaimRewardBtn;
    public GameObject? effect;
    public GameObject[] claimedMarks = [];
    public int mainIDCache;
    public bool waitingForServerConfirmed;

    /// <summary>
    /// Puts the shared flag back to not bought, so claim clicks do nothing until a row is filled
    /// for a bought fund.
    /// </summary>
    public static void ResetStatics()
    {
        isBuyCache = false;
        toBuyNumbers = 0;
    }

    public void ApplyInfo(C_TLActivityUpgradeItem target, int mainID, bool isBuy, int buyNumbers)
    {
        itemCache = target;
        mainIDCache = mainID;
        isBuyCache = isBuy;
        toBuyNumbers = buyNumbers;
        SetText(reincarnationLabel, CommerceTexts.Number(target.currentNum) + "/" + CommerceTexts.Number(target.maxNum));
        SetText(convolution, "");
        SetText(BuyNumberLabel, CommerceTexts.Number(buyNumbers));
        // A missing reward list counts as empty. With three slots and two rewards the third slot
        // hides; a fourth reward would not be shown.
        List<C_ActivityItem> reward = target.reward ?? [];
        for (int i = 0; i < rewardGeneralItems.Length; i++)
        {
            if (i < reward.Count)
            {
                rewardGeneralItems[i].ApplyInfo(reward[i].GetCItemVersion());
            }
            else
            {
                rewardGeneralItems[i].Hide();
            }
        }
        // Reaching the target exactly is enough: 10 of 10 unclaimed shows the claim button, while
        // 9 of 10 or a claimed target shows the other one.
        bool claimable = !target.rewardGotten && target.currentNum >= target.maxNum;
        claimRewardBtn?.SetActive(claimable);
        notclaimRewardBtn?.SetActive(!claimable);
        ShowMarks(target.rewardGotten);
    }

    public void OnClaimRewardBtnClicke()
    {
        // An unbought fund or unfilled row ends the click silently; a target still short gets a
        // message box below.
        if (!isBuyCache || itemCache == null)
        {
            return;
        }
        if (itemCache.currentNum < itemCache.maxNum)
        {
            UIMain.Instance?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.不满足条件), LSCManager.GetLS(LSInfo.所以不能领));
            return;
        }
        waitingForServerConfirmed = true;
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendActivityGetRewarResultInfo(mainIDCache, itemCache.id);
    }

    /// <summary>The reply names its target, so only that row turns claimed.</summary>
    public void OnServerConfirmed(C_ActivityUpgradeGetRewardResult result)
    {
        if (itemCache == null || itemCache.id != result.activityID)
        {
            return;
        }
        waitingForServerConfirmed = false;
        // This is the same object ApplyInfo received, so filling a row from it again still shows
        // the target as claimed.
        itemCache.rewardGotten = true;
        claimRewardBtn?.SetActive(false);
        effect?.SetActive(false);
        notclaimRewardBtn?.SetActive(true);
        ShowMarks(true);
    }

    private void ShowMarks(bool shown)
    {
        foreach (GameObject mark in claimedMarks)
        {
            mark.SetActive(shown);
        }
    }
}
