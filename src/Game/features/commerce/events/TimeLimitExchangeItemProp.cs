/*
 * Draws one exchange offer as a row and carries an exchange from the button to the server's
 * answer. ApplyInfo caches the offer and derives the cards, the countdown and the one control to
 * show from it. A click opens a count pop-up, which hands the chosen count to SendExchange; that
 * marks this row as waiting and sends the request. The answer reaches the row through
 * OnServerConfirmed or OnServerFailedConfirmed, and the waiting flag tells whether it was this
 * row's own. The other methods work from the cached offer, so ApplyInfo has to run first.
 */
using Engine;
using Engine.UI;

/// <summary>One exchange offer: not yet open (countdown), live, short of costs, or exchanged out.</summary>
public class TimeLimitExchangeItemProp : UICustomProp
{
    public UILabel? progressLabel;

    /// <summary>[0] the result item, [1] and [2] the cost items.</summary>
    public GeneralItem[] rewardGeneralItems = [];
    /// <summary>
    /// Label i belongs to cost i, whose card is rewardGeneralItems[i + 1].
    /// </summary>
    public TimeLimitExchangeActivityExchangeItemCount[] exchangeItemCountLabel = [];
    public GameObject? claimRewardBtn;
    public GameObject? notAchievedBtn;
    public GameObject? claimedMark;
    public GameObject? openTimeRoot;
    public SelfUpdateTimeLabel? openTimeLabel;
    public bool isCanExchange;
    public C_TLActivityExchangeItem? itemCache;
    public GameObject? andIconObj;
    public int mainIDCache;
    public bool waitingForServerConfirmed;

    public void ApplyInfo(C_TLActivityExchangeItem offer, int mainID)
    {
        itemCache = offer;
        mainIDCache = mainID;
        int left = offer.maxNum - offer.currentNum;
        if (progressLabel != null)
        {
            progressLabel.Text = "[ffd995]" + LSCManager.GetLS(LSInfo.剩余) + ": [-]" + CommerceTexts.Number(left) + "/" + CommerceTexts.Number(offer.maxNum);
        }
        if (rewardGeneralItems.Length > 0 && offer.targetItem != null)
        {
            rewardGeneralItems[0].ApplyInfo(offer.targetItem.GetCItemVersion());
        }
        List<C_ActivityItem> costs = offer.provideItemList ?? [];
        bool two = costs.Count >= 2;
        andIconObj?.SetActive(two);
        if (rewardGeneralItems.Length > 2)
        {
            rewardGeneralItems[2].GameObject.SetActive(two);
        }
        bool canPay = true;
        // Card 0 holds the result, so cost i goes to card i + 1. With three cards i takes 0 and 1
        // at most.
        for (int i = 0; i < costs.Count && i + 1 < rewardGeneralItems.Length; i++)
        {
            C_Item cost = costs[i].GetCItemVersion();
            rewardGeneralItems[i + 1].ApplyInfo(cost);
            if (i < exchangeItemCountLabel.Length)
            {
                // The &= does not short-circuit, so the second label is still filled when the
                // first cost is already short.
                canPay &= exchangeItemCountLabel[i].ApplyInfo(cost);
            }
        }
        // Before the start time the three controls are off and the row cannot be exchanged. The
        // label calls Refresh when it finishes, which comes back here and then takes the live path
        // below.
        if (GameTimeManager.instance.Local_MS < offer.singleStartTime)
        {
            ShowControls(exchange: false, short_: false, exchangedOut: false);
            openTimeRoot?.SetActive(true);
            openTimeLabel?.Init(offer.singleStartTime, SelfUpdateTimeLabel.TimeFormatType.BasicVersion, Refresh);
            isCanExchange = false;
            return;
        }
        openTimeRoot?.SetActive(false);
        // One control shows at a time: 2 left and costs covered gives the claim button, 2 left and
        // costs short gives notAchievedBtn, 0 left gives claimedMark whatever is held.
        isCanExchange = left >= 1 && canPay;
        ShowControls(exchange: isCanExchange, short_: left >= 1 && !canPay, exchangedOut: left < 1);
    }

    public void OnClaimRewardBtnClicked()
    {
        if (!isCanExchange || itemCache == null)
        {
            UIMain.Instance?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.提示), LSCManager.GetLS(LSInfo.兑换次数已用完));
            return;
        }
        C_TLActivityExchangeItem offer = itemCache;
        C_Item result = offer.targetItem?.GetCItemVersion() ?? new C_Item();
        C_Item cost = offer.provideItemList is { Count: > 0 } costs ? costs[0].GetCItemVersion() : new C_Item();
        // Nothing is sent yet. The pop-up gets the number of exchanges left, such as 5 - 3 = 2,
        // and SendExchange as its callback.
        UIMain.Instance?.theExchangePopUpPanel?.PopUpBox(result, cost, offer.maxNum - offer.currentNum, SendExchange);
    }

    /// <summary>The count pop-up's confirmation: this row waits for the server.</summary>
    public void SendExchange(int count)
    {
        if (itemCache == null)
        {
            return;
        }
        waitingForServerConfirmed = true;
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_ACTIVITY_EXCHANGE_EXCHANGE(itemCache.id, count, mainIDCache);
    }

    /// <summary>Only the waiting row adds the exchanges made; every row then shows the new holdings.</summary>
    public void OnServerConfirmed(int times)
    {
        if (waitingForServerConfirmed && itemCache != null)
        {
            waitingForServerConfirmed = false;
            // Counted on the cached offer itself, so Refresh below already draws the new number
            // left. The flag is cleared first, so a later answer for another row adds nothing
            // here.
            itemCache.currentNum += times;
        }
        Refresh();
    }

    /// <summary>
    /// Without this the flag would stay set, and the next confirmed exchange of another row would
    /// be counted on this offer too.
    /// </summary>
    public void OnServerFailedConfirmed() => waitingForServerConfirmed = false;

    /// <summary>Applies the offer again; also the countdown's finish action.</summary>
    public void Refresh()
    {
        if (itemCache != null)
        {
            ApplyInfo(itemCache, mainIDCache);
        }
    }

    private void ShowControls(bool exchange, bool short_, bool exchangedOut)
    {
        claimRewardBtn?.SetActive(exchange);
        notAchievedBtn?.SetActive(short_);
        claimedMark?.SetActive(exchangedOut);
    }
}
