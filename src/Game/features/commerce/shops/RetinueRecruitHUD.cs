/*
 * Draws one face of a card bag and starts the draws pressed on it. ApplyInfo stores the bag's
 * record, picks icon, balance and free period by its currency, and fills the labels, showcase and
 * buttons; Update then redraws the count-down about once a second from the device clock. A press
 * goes to OnDrawCardBtnClicked, which sets waitingForNetResult and sends the request.
 * RetinueRecruitProp reads that flag when the reply comes: it clears it and calls Refresh for the
 * bag that drew, or SimplyRefresh for the others.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// One face of a bag card: the held currency, the three prices, the showcase, the guaranteed
/// counter and the free-draw state with its count-down. Any widget the card's template leaves
/// out is skipped.
/// </summary>
public partial class RetinueRecruitHUD : Component
{
    private const int TokenConsumeType = 1;
    private const int DiamondConsumeType = 2;
    /// <summary>
    /// Ten minutes, in seconds: the base of the count-down for a token bag.
    /// </summary>
    private const int TokenFreePeriodSeconds = 600;
    /// <summary>
    /// 48 hours in seconds (48 * 3600), the same base for a diamond bag.
    /// </summary>
    private const int DiamondFreePeriodSeconds = 172800;
    public const string TokenIcon = "50005";
    public const string DiamondIcon = "CrystalIcon";
    private const int FreeDrawFunctionID = C_FunctionUnlock.ShopTypeTwoBagFree;

    public UILabel? totalCountLabel;
    public UILabel? limitTimeLabel;
    public GameObject? singleConsumeCostRoot;
    public UILabel? nextFreeTimeLabel;
    public UILabel? surelyGetItemsLabel;
    public UILabel? consumeOneTimeLabel;
    public UILabel? consumeTenTimesLabel;
    public UILabel? consumeFiftyTimesLabel;
    public UISprite? totalCountIcon;
    public UISprite? consumeOneTimeIcon;
    public UISprite? consumeTenTimesIcon;
    public UISprite? consumeFiftyTimesIcon;

    /// <summary>The labels that name the bag's currency beside its icons, as a person reads them.</summary>
    public UILabel?[] currencyNameLabels = [];
    public DrawCardRewardClick?[] drawCardClick = [];
    public GeneralItem?[] rewardGeneralItems = [];
    public SingleAlertMark? theSingleAlertMark;
    /// <summary>
    /// The colour DisplayRestTime gives limitTimeLabel while a free draw is on offer.
    /// </summary>
    public Color c = new(1f, 0.8509804f, 0.58431375f, 1f);
    /// <summary>
    /// Free period in seconds, set by ApplyInfo from the bag's currency; the count-down subtracts
    /// the elapsed seconds from it.
    /// </summary>
    public int limitTime;
    /// <summary>
    /// The caller's own record, not a copy. Refresh writes the reply's counters into it, so two
    /// faces given the same bag see the same numbers.
    /// </summary>
    public C_CardBagDetail? cardBagDetailCache;
    public bool canDrawFree;
    public long nowTimeStamp;
    /// <summary>
    /// Milliseconds on the same scale as GetTimeStamp, since DisplayRestTime subtracts one from the
    /// other and divides by 1000.
    /// </summary>
    public long lastRecruitTime;
    public float timer;
    /// <summary>
    /// Set when this face sends a draw, or by RetinueRecruitProp.MarkAsDirty; cleared by
    /// RetinueRecruitProp.Refresh. It decides whether a reply's counters belong to this bag.
    /// </summary>
    public bool waitingForNetResult;

    private static C_PlayerInfo Player => GameData.Instance.playerInfo;

    /// <summary>
    /// Can be called again at any time with the same record, as Refresh and SimplyRefresh do. The
    /// record and limitTime have to be set before DisplayRestTime runs, because it reads both from
    /// the fields.
    /// </summary>
    public void ApplyInfo(C_CardBagDetail bag)
    {
        ArgumentNullException.ThrowIfNull(bag);
        cardBagDetailCache = bag;
        double held;
        string icon;
        if (bag.consumeType == TokenConsumeType)
        {
            held = Player.GetItemNum(ShopPanel.RecruitTokenID);
            icon = TokenIcon;
            limitTime = TokenFreePeriodSeconds;
            // The alert mark tells that at least one recruit token is held. The diamond branch
            // does not touch the mark.
            if (held > 0)
            {
                theSingleAlertMark?.Show();
            }
            else
            {
                theSingleAlertMark?.Hide();
            }
        }
        else
        {
            held = Player.Diamond;
            icon = DiamondIcon;
            limitTime = DiamondFreePeriodSeconds;
        }
        SetSprite(totalCountIcon, icon);
        SetSprite(consumeOneTimeIcon, icon);
        SetSprite(consumeTenTimesIcon, icon);
        SetSprite(consumeFiftyTimesIcon, icon);
        foreach (UILabel? name in currencyNameLabels)
        {
            SetText(name, StoreCurrency.NameOfIcon(icon));
        }
        SetText(totalCountLabel, held.ToString(CultureInfo.InvariantCulture));
        nowTimeStamp = GetTimeStamp();
        lastRecruitTime = bag.lastRecruitTime;
        ShowShowcase(bag);
        DisplayRestTime(nowTimeStamp, lastRecruitTime);
        SetText(surelyGetItemsLabel, Text(bag.sureTimes));
        SetText(consumeOneTimeLabel, Text(bag.consumeOneTime));
        SetText(consumeTenTimesLabel, Text(bag.consumeTenTimes));
        SetText(consumeFiftyTimesLabel, Text(bag.consumeFiftyTimes));
        // Binds at most three buttons and fewer if the template has fewer. The numbers 1, 2 and 3
        // passed along follow the numbering of the price switch in OnDrawCardBtnClicked: one, ten
        // and fifty draws.
        for (int i = 0; i < Math.Min(3, drawCardClick.Length); i++)
        {
            drawCardClick[i]?.GetDrawCardResult(this, bag.cardType, i + 1);
        }
    }

    /// <summary>This bag drew: it takes the reply's counters.</summary>
    public void Refresh(C_DrawCardResponse reply)
    {
        if (cardBagDetailCache == null)
        {
            return;
        }
        cardBagDetailCache.freeRecruitTimes = reply.freeRecruitTimes;
        cardBagDetailCache.lastRecruitTime = reply.lastRecruitTime;
        cardBagDetailCache.sureTimes = reply.sureTimes;
        ApplyInfo(cardBagDetailCache);
    }

    /// <summary>
    /// Redraws from the stored record, so a changed token or diamond balance shows while the bag's
    /// own counters stay as they are.
    /// </summary>
    public void SimplyRefresh()
    {
        if (cardBagDetailCache != null)
        {
            ApplyInfo(cardBagDetailCache);
        }
    }

    /// <summary>The device's current time in milliseconds since 1970-01-01 UTC.</summary>
    public static long GetTimeStamp() => DeviceClock.UnixMilliseconds;

    /// <summary>
    /// Reads the clock anew instead of using nowTimeStamp, which dates from the last ApplyInfo and
    /// would freeze the count-down.
    /// </summary>
    public void DisplayRestTime() => DisplayRestTime(GetTimeStamp(), lastRecruitTime);

    /// <summary>
    /// Shows one of three states: blank while the free draw is locked, the free notice, or the time
    /// left. Both times are in milliseconds. With 90,500 ms gone, elapsedSeconds is 90; a token bag
    /// then has 600 - 90 = 510 seconds left, shown as 00:08:30.
    /// </summary>
    public void DisplayRestTime(long now, long last)
    {
        long elapsedSeconds = (now - last) / 1000;
        if (!GameData.Instance.functionUnlock.targetFunctionIDIsUnlocked(FreeDrawFunctionID))
        {
            SetText(limitTimeLabel, "");
            SetText(nextFreeTimeLabel, "");
            return;
        }
        if (limitTimeLabel == null || cardBagDetailCache == null)
        {
            return;
        }
        // The server's counter alone makes a draw free. A count-down that reaches zero does not
        // set canDrawFree; that takes a record with freeRecruitTimes of 1 or more.
        if (cardBagDetailCache.freeRecruitTimes >= 1)
        {
            canDrawFree = true;
            limitTimeLabel.Text = LSCManager.GetLS(LSInfo.本次免费);
            limitTimeLabel.Color = c;
            singleConsumeCostRoot?.SetActive(false);
            SetText(nextFreeTimeLabel, "");
            return;
        }
        canDrawFree = false;
        limitTimeLabel.Text = "";
        singleConsumeCostRoot?.SetActive(true);
        if (nextFreeTimeLabel != null)
        {
            nextFreeTimeLabel.Text = LSCManager.GetLS(LSInfo.下次免费) + " " + RestTimeText(limitTime - elapsedSeconds);
            nextFreeTimeLabel.Color = new Color(1f, 0f, 0f, 1f);
        }
    }

    /// <summary>
    /// Hours, minutes and seconds of at least two digits each. The device clock may run ahead of
    /// the server's, which would leave the period over before the server grants the free draw:
    /// the count-down then stands at zero instead of going negative.
    /// </summary>
    public static string RestTimeText(long remainingSeconds)
    {
        // Hours are not folded into days, so the full diamond period of 172800 seconds reads
        // 48:00:00. 3725 seconds give 01:02:05, and -5 gives 00:00:00.
        long remaining = Math.Max(0, remainingSeconds);
        long hours = remaining / 3600;
        long minutes = remaining % 3600 / 60;
        long seconds = remaining % 60;
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", hours, minutes, seconds);
    }

    protected override void Update()
    {
        timer += Time.DeltaTime;
        if (timer >= 1f)
        {
            // Dropping the fraction above one second costs no accuracy: the text is worked out
            // from the clock, and the timer only paces the redraw.
            timer = 0f;
            DisplayRestTime();
        }
    }

    /// <summary>A draw button of this face: checks VIP, then diamonds (or a free draw), then sends.</summary>
    public void OnDrawCardBtnClicked(int drawCardID, int drawCardTimes)
    {
        C_CardBagDetail? bag = cardBagDetailCache;
        if (bag == null)
        {
            return;
        }
        int price = drawCardTimes switch { 2 => bag.consumeTenTimes, 3 => bag.consumeFiftyTimes, _ => bag.consumeOneTime };
        // These static fields hold the icon and price of the latest press, and they are written
        // before the checks below, so a refused press changes them too.
        ShopRewardRoot.consumeIconTypeName = bag.consumeType == TokenConsumeType ? TokenIcon : DiamondIcon;
        ShopRewardRoot.consumeTokenNum = price;
        // Zero for a token bag, so the test below lets it through without looking at the token
        // count.
        int diamondsNeeded = bag.consumeType == DiamondConsumeType ? price : 0;
        if (Player.vipLevel < bag.vipLevel)
        {
            UIMain.Instance?.theVIPHoneyTrapPanel?.PopUpVIPNotEnoughToUseFunction(bag.vipLevel);
            return;
        }
        // The flag and the overlay come before the send, so the face is already marked as waiting
        // when a reply is handled.
        if (Player.Diamond >= diamondsNeeded || canDrawFree)
        {
            waitingForNetResult = true;
            GameMain.instance.EnterWaitServerPanel();
            NetSender.instance.SendDrawCard(drawCardID, drawCardTimes);
            return;
        }
        // Passes the shortfall and not the price: at a price of 280 with 200 diamonds held, the
        // pop-up gets 80.
        UIMain.Instance?.theVIPHoneyTrapPanel?.PopUpDiamondNotEnough(diamondsNeeded - Player.Diamond);
    }

    /// <summary>
    /// The index counts from 0 and must not be negative. One past the last button, or an empty
    /// slot, does nothing.
    /// </summary>
    internal void PressDrawButton(int index)
    {
        if (index < drawCardClick.Length)
        {
            drawCardClick[index]?.OnClick();
        }
    }

    // The featured prize leads; prizes go to the slots after it as far as the slots go.
    private void ShowShowcase(C_CardBagDetail bag)
    {
        if (rewardGeneralItems.Length == 0)
        {
            return;
        }
        // Without a featured prize slot 0 is left as it was; the other prizes still begin at slot
        // 1.
        if (bag.weekCard is { } week)
        {
            rewardGeneralItems[0]?.GameObject.SetActive(true);
            rewardGeneralItems[0]?.ApplyInfo(AsItem(week));
        }
        // Stops at whichever runs out first. With four slots and six prizes, prizes 0 to 2 fill
        // slots 1 to 3 and the rest are not shown.
        for (int i = 0; i < bag.drawCardRewardList.Count && i + 1 < rewardGeneralItems.Length; i++)
        {
            rewardGeneralItems[i + 1]?.ApplyInfo(AsItem(bag.drawCardRewardList[i]));
        }
    }

    private static C_Item AsItem(C_DrawCardReward prize) => new() { ItemID = prize.id, type = prize.type, Num = 1 };

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void SetSprite(UISprite? sprite, string name)
    {
        if (sprite != null)
        {
            sprite.SpriteName = name;
        }
    }
}
