/*
 * Draws one offer row and carries its purchase through to the server's answer. ApplyInfo caches
 * the record and picks the visible controls from the opening time, the stock, the costs and the
 * bought flag; before the last minute it also arms a timer that Update polls to swap the waiting
 * control for the buy one. A tap with stock left sends the request and sets
 * waitingForServerConfirmed, which OnServerConfirm or the list's failure call clears. A confirmed
 * purchase is written into the cached record, and the row is drawn again from it.
 */
using Engine;
using Engine.UI;

/// <summary>
/// One flash-sale offer: waiting to open (the buy control of the countdown appears in the last
/// minute), open and buyable, costs not met, sold out, or bought.
/// </summary>
public class TimeLimitSecKillItemProp : UICustomProp
{
    /// <summary>How long before the opening the countdown's buy control appears.</summary>
    public const long LastMinuteMS = 60000;

    public UILabel? restTimeLabel;
    public UILabel? progressLabel;

    /// <summary>[0] the goods, from [1] on the cost items.</summary>
    public GeneralItem[] rewardGeneralItems = [];
    public TimeLimitExchangeActivityExchangeItemCount[] secKillItemCountLabel = [];
    public UISprite? secKillBtnIcon;
    public GameObject? claimRewardBtn;
    public GameObject? soldOutBtn;
    public GameObject? notAchievedBtn;
    public GameObject? claimedMark;
    public GameObject? openTimeRoot;
    public SelfUpdateTimeLabel? openTimeLabel;
    public GameObject? claimRewardBtnWhenCountingDown;
    public GameObject? cannotClaimRewardBtnWhenCoutingDown;
    public C_TLSecKillItem? itemCache;
    public int mainIDCache;
    /// <summary>
    /// Ids of the costs that got a slot, rebuilt by ShowCosts on each apply and sent with the
    /// purchase request.
    /// </summary>
    public List<int> idcacheList = [];
    public bool isCanSecKill;
    /// <summary>
    /// Local time in milliseconds after which the buy control replaces the waiting one; -1 means no
    /// swap is pending.
    /// </summary>
    public long waitToShowClaimBtnTime = -1;
    public bool waitingForServerConfirmed;

    public void ApplyInfo(C_TLSecKillItem offer, int mainID)
    {
        itemCache = offer;
        mainIDCache = mainID;
        int left = offer.maxNum - offer.currentNum;
        SetText(restTimeLabel, offer.endTime ?? "");
        SetText(progressLabel, CommerceTexts.Number(left) + "/" + CommerceTexts.Number(offer.maxNum));
        if (rewardGeneralItems.Length > 0 && offer.target != null)
        {
            rewardGeneralItems[0].ApplyInfo(offer.target.GetCItemVersion());
        }
        // With maxNum 50 and currentNum 49, one unit is left and the offer can be bought; at 50
        // nothing is left and this turns false.
        isCanSecKill = left >= 1;
        if (secKillBtnIcon != null)
        {
            secKillBtnIcon.SpriteName = isCanSecKill ? "UsualBtn" : "DarkBtn";
        }
        bool affordable = ShowCosts(offer.provide ?? []);
        // Drops a swap left pending by an earlier apply; otherwise Update could bring up the
        // countdown's buy control on an offer that is already open.
        waitToShowClaimBtnTime = -1;
        long now = GameTimeManager.instance.Local_MS;
        if (now < offer.singleStartTime)
        {
            ShowOnly(null);
            openTimeRoot?.SetActive(true);
            openTimeLabel?.Init(offer.singleStartTime, SelfUpdateTimeLabel.TimeFormatType.BasicVersion, CountDownFinished);
            // For an opening at 100000 the boundary is 40000: at 39999 the waiting control shows
            // and the swap is armed, at 40000 the buy control shows at once.
            bool beforeLastMinute = now < offer.singleStartTime - LastMinuteMS;
            if (beforeLastMinute)
            {
                waitToShowClaimBtnTime = offer.singleStartTime - LastMinuteMS;
            }
            claimRewardBtnWhenCountingDown?.SetActive(!beforeLastMinute);
            cannotClaimRewardBtnWhenCoutingDown?.SetActive(beforeLastMinute);
            return;
        }
        openTimeRoot?.SetActive(false);
        claimRewardBtnWhenCountingDown?.SetActive(false);
        cannotClaimRewardBtnWhenCoutingDown?.SetActive(false);
        // The order of the tests matters: a bought offer keeps its mark even when the stock is
        // gone, and the costs count only while stock is left.
        ShowOnly(offer.bought ? claimedMark : left < 1 ? soldOutBtn : affordable ? claimRewardBtn : notAchievedBtn);
    }

    /// <summary>Buys one unit; only the stock is checked here, the server decides the rest.</summary>
    public void OnClaimRewardBtnClicked()
    {
        if (!isCanSecKill || itemCache == null)
        {
            UIMain.Instance?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.提示), LSCManager.GetLS(LSInfo.购买次数已用完));
            return;
        }
        waitingForServerConfirmed = true;
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_ACTIVITY_SECKILL(itemCache.id, idcacheList, mainIDCache);
    }

    public void OnServerConfirm()
    {
        if (itemCache == null)
        {
            return;
        }
        if (waitingForServerConfirmed)
        {
            waitingForServerConfirmed = false;
            itemCache.currentNum += 1;
            itemCache.bought = true;
        }
        ApplyInfo(itemCache, mainIDCache);
    }

    /// <summary>The opening moment hides the countdown; the other controls wait for the next apply.</summary>
    public void CountDownFinished() => openTimeRoot?.SetActive(false);

    public void ShiftToClaimRewardBtnWhenCountingDown()
    {
        claimRewardBtnWhenCountingDown?.SetActive(true);
        cannotClaimRewardBtnWhenCoutingDown?.SetActive(false);
    }

    protected override void Update()
    {
        if (waitToShowClaimBtnTime >= 1 && GameTimeManager.instance.Local_MS > waitToShowClaimBtnTime)
        {
            waitToShowClaimBtnTime = -1;
            ShiftToClaimRewardBtnWhenCountingDown();
        }
    }

    /// <summary>Shows each cost that has a slot and tells whether all shown ones are held; costs without a slot are neither shown nor checked.</summary>
    private bool ShowCosts(List<C_ActivityItem> costs)
    {
        idcacheList.Clear();
        bool affordable = true;
        // Cost i goes to slot i + 1 because slot 0 holds the goods; with three slots, at most two
        // costs are shown and sent.
        for (int i = 0; i < costs.Count && i + 1 < rewardGeneralItems.Length; i++)
        {
            C_Item cost = costs[i].GetCItemVersion();
            idcacheList.Add(costs[i].id);
            rewardGeneralItems[i + 1].ApplyInfo(cost);
            if (i < secKillItemCountLabel.Length)
            {
                // The &= operator does not short-circuit, so the remaining count labels are still
                // filled after one cost has proved short.
                affordable &= secKillItemCountLabel[i].ApplyInfo(cost);
            }
        }
        return affordable;
    }

    private void ShowOnly(GameObject? shown)
    {
        // Passing null hides all four controls, which the countdown state relies on before it
        // shows its own pair.
        foreach (GameObject? control in new[] { claimRewardBtn, soldOutBtn, notAchievedBtn, claimedMark })
        {
            control?.SetActive(control == shown);
        }
    }
}
