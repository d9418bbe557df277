/*
 * Draws one exchange offer and follows it from the click to the server's answer. ApplyInfo caches
 * the offer and grade, fills the slots and picks one of four button states, which ShowButtons
 * applies. The click opens the count pop-up, whose callback marks the row as waiting and sends the
 * request; a confirmation adds the count to the cached offer and redraws through Refresh, while a
 * failure just drops the mark. rewardGeneralItems holds the item received at index 0 and the items
 * paid from index 1 on.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// One exchange of the peak shop: the item received, one or two items paid with owned/needed
/// counts, the exchanges left, and the exchange button, or why it is not offered (sold out,
/// grade too low, not enough). The row keeps its exchange in the panel's arena state and adds a
/// confirmed exchange to it in place.
/// </summary>
public class PeakShopItem : Component
{
    public UILabel? progressLabel;
    public GeneralItem?[] rewardGeneralItems = [];
    public UILabel?[] exchangeItemCountLabel = [];
    public GameObject? claimRewardBtn;
    public GameObject? notAchievedBtn;
    public GameObject? claimedMark;
    public UILabel? notAchievedLabel;
    public GameObject? openTimeRoot;
    public SelfUpdateTimeLabel? openTimeLabel;
    public UISprite? exchangeBtnIcon;
    /// <summary>
    /// Set in ShowButtons together with the exchange button, so the click handler can rely on the
    /// state last drawn.
    /// </summary>
    public bool isCanExchange;
    public C_PAShopInfo? itemCache;
    public int gradeCache;
    public GameObject? andIconObj;
    /// <summary>
    /// True from sending the request until its answer; it tells the row that asked from others
    /// receiving the same confirmation.
    /// </summary>
    public bool waitingForServerConfirmed;

    public void ApplyInfo(C_PAShopInfo offer, int grade)
    {
        ArgumentNullException.ThrowIfNull(offer);
        itemCache = offer;
        gradeCache = grade;
        // A total of -1 means no limit. Otherwise the text is left/total: 5 allowed and 2 used
        // gives 3/5.
        string left = offer.totalTimes == -1
            ? LSCManager.GetLS(LSInfo.无限)
            : (offer.totalTimes - offer.exchangeTimes).ToString(CultureInfo.InvariantCulture) + "/" + offer.totalTimes.ToString(CultureInfo.InvariantCulture);
        SetText(progressLabel, "[ffd995]" + LSCManager.GetLS(LSInfo.剩余) + ": [-]" + left);
        List<C_Item> sources = offer.sourceItems ?? [];
        List<C_Item> targets = offer.targetItems ?? [];
        if (Slot(0) is { } target)
        {
            target.GameObject.SetActive(targets.Count > 0);
            if (targets.Count > 0)
            {
                target.ApplyInfo(targets[0]);
            }
        }
        // The second paid slot and the sign between the two are switched off explicitly, as the
        // loop below only ever turns slots on.
        bool two = sources.Count >= 2;
        andIconObj?.SetActive(two);
        Slot(2)?.GameObject.SetActive(two);
        bool affordable = true;
        // Source k goes into slot k + 1, because slot 0 holds the item received. With three slots
        // the loop covers sources 0 and 1.
        for (int k = 0; k < sources.Count && k + 1 < rewardGeneralItems.Length; k++)
        {
            C_Item source = sources[k];
            GeneralItem? slot = Slot(k + 1);
            slot?.GameObject.SetActive(true);
            slot?.ApplyInfo(source);
            double owned = GameData.Instance.playerInfo.GetItemNum(source.ItemID);
            if (k < exchangeItemCountLabel.Length)
            {
                SetText(exchangeItemCountLabel[k], Number(owned) + "/" + Number(source.Num));
            }
            // One short item is enough to make the offer unaffordable: owning 10/5 of the first
            // and 1/3 of the second leaves false.
            affordable &= owned >= source.Num;
        }
        openTimeRoot?.SetActive(false);
        // The order of the checks decides which reason is shown: sold out wins over a low grade,
        // and a low grade over missing items. With 5 allowed and 5 used nothing is left, so the
        // other two are not looked at.
        if (offer.totalTimes != -1 && offer.totalTimes - offer.exchangeTimes <= 0)
        {
            ShowButtons(exchange: false, disabled: false, soldOut: true, reason: null);
        }
        else if (grade < offer.gradeNeeded)
        {
            ShowButtons(exchange: false, disabled: true, soldOut: false, TextFormat.Format(LSCManager.GetLS(LSInfo.需要), HelperTools.GetPeakGradeName(offer.gradeNeeded)));
        }
        else if (affordable)
        {
            ShowButtons(exchange: true, disabled: false, soldOut: false, reason: null);
        }
        else
        {
            ShowButtons(exchange: false, disabled: true, soldOut: false, LSCManager.GetLS(LSInfo.数量不足));
        }
    }

    public void Refresh()
    {
        if (itemCache != null)
        {
            ApplyInfo(itemCache, gradeCache);
        }
    }

    public void OnClaimRewardBtnClicked()
    {
        if (!isCanExchange || itemCache == null || itemCache.targetItems.Count == 0 || itemCache.sourceItems.Count == 0)
        {
            UIMain.Instance?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.提示), LSCManager.GetLS(LSInfo.兑换次数已用完));
            return;
        }
        // The pop-up gets the first item on each side and the difference of total and used
        // exchanges; nothing is sent until it calls back with a count.
        UIMain.Instance?.theExchangePopUpPanel?.PopUpBox(itemCache.targetItems[0], itemCache.sourceItems[0], itemCache.totalTimes - itemCache.exchangeTimes, OnExchangeCountChosen);
    }

    /// <summary>The exchange pop-up's callback with the count chosen.</summary>
    public void OnExchangeCountChosen(int count)
    {
        if (itemCache == null)
        {
            return;
        }
        // Marked before the request leaves, so the answer finds the row waiting.
        waitingForServerConfirmed = true;
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendPeakArenaExchange(itemCache.id, count);
    }

    /// <summary>Only the waiting row counts the exchange; every row redraws with fresh owned counts.</summary>
    public void OnServerConfirmed(int times)
    {
        if (waitingForServerConfirmed && itemCache != null)
        {
            // Added to the cached offer itself, so the Refresh below already shows the reduced
            // remainder. Clearing the mark keeps a later confirmation for another row from being
            // counted here.
            itemCache.exchangeTimes += times;
            waitingForServerConfirmed = false;
        }
        Refresh();
    }

    /// <summary>
    /// Without this, the next confirmation meant for another row would be added to this offer.
    /// </summary>
    public void OnServerFailedConfirmed() => waitingForServerConfirmed = false;

    private void ShowButtons(bool exchange, bool disabled, bool soldOut, string? reason)
    {
        claimRewardBtn?.SetActive(exchange);
        notAchievedBtn?.SetActive(disabled);
        claimedMark?.SetActive(soldOut);
        // A null reason leaves the label's text as it was.
        if (reason != null)
        {
            SetText(notAchievedLabel, reason);
        }
        isCanExchange = exchange;
    }

    /// <summary>
    /// An index past the end gives null, as does an unassigned slot, so callers can skip both with
    /// one null check.
    /// </summary>
    private GeneralItem? Slot(int index) => index < rewardGeneralItems.Length ? rewardGeneralItems[index] : null;

    private static string Number(double value) => value.ToString(CultureInfo.InvariantCulture);
}
