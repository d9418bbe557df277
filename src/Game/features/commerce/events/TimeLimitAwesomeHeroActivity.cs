/*
 * Keeps the last server state in infoCache and redraws the page from it through ApplyInfo. A draw
 * button checks its condition locally, then Draw opens the wait panel and sends the request. The
 * reply reaches OnDrawServerConfirmed, which copies the new figures into the cache, applies it
 * again and opens the results view. ShowFreeDraw sets canFreeDraw, which decides both the visible
 * button and whether a free draw may be sent. Until the first ApplyInfo the paid buttons do
 * nothing and the free one reports a cool-down.
 */
using Engine;
using Engine.UI;

/// <summary>
/// The limited hero draw page of the hub (type 9): retinue cards drawn for diamonds, the points
/// they earn and the rank those give, a cheaper single draw once enough points are in, a free
/// draw after each cool-down, the featured retinue, the ranking and the rank rewards.
/// </summary>
public class TimeLimitAwesomeHeroActivity : Component
{
    /// <summary>
    /// These values are sent to the server as the draw type. BatchDraw is also the item count by
    /// which the results view recognises a batch, and the factor for the batch's former price;
    /// members named "ten" serve this draw of 50.
    /// </summary>
    public const int FreeDraw = 0;
    public const int SingleDraw = 1;
    public const int BatchDraw = 50;

    public UILabel? titleLabel;
    public GameObject? descriptionRoot;
    public TimeLimitLotteryActivityDescriptionRoot? theDescriptionRoot;
    public TimeLimitAHActivityRankingPropRoot? thePropRoot;
    public UILabel? activityTimeLabel;
    public UILabel? recentPointLabel;
    public UILabel? recentRankLabel;
    public UILabel? retinueNameLabel;
    public UILabel? retinueApptitudeLabel;
    public UILabel? specailDrawBtnLabel;
    public UILabel? nextRewardGradeLabel;
    public GameObject? normalCostRoot;
    public UILabel? normalCostLabelinNormalCostRoot;
    public GameObject? discountCostRoot;
    public UILabel? normalCostLabelInDiscountCostRoot;
    public UILabel? discountCostLabel;
    public GameObject? freeDrawBtn;
    public GameObject? singleDrawBtmn;
    public GameObject? singleDrawCostRoot;
    public UILabel? formerTenCostLabel;
    public UILabel? tenCostLabel;
    public SelfUpdateTimeLabel? nextFreeDrawTimeLabel;
    public TimeLimitAwesomeHeroDrawCardRewardRoot? theDrawCardRewardRoot;
    public int mainIDCache;
    /// <summary>
    /// Null until the first ApplyInfo. It is the caller's own object, not a copy, so a draw's reply
    /// changes that object in place.
    /// </summary>
    public C_ActivityRetinueResponse? infoCache;
    public bool canFreeDraw;

    /// <summary>
    /// Only this overload receives the title; the refresh after a draw uses the shorter one and
    /// leaves the title standing.
    /// </summary>
    public void ApplyInfo(C_ActivityRetinueResponse info, string title, string description)
    {
        if (titleLabel != null)
        {
            titleLabel.Text = title;
        }
        ApplyInfo(info);
    }

    public void ApplyInfo(C_ActivityRetinueResponse info)
    {
        infoCache = info;
        mainIDCache = info.tabID;
        SetText(recentPointLabel, CommerceTexts.Number(info.score));
        SetText(recentRankLabel, CommerceTexts.Number(info.rank));
        // Without a discount the server's description holds the "no discount" words, which are
        // swapped for "draw once" so the button still names an action. A null description becomes
        // empty text first, since Replace cannot run on null.
        SetText(specailDrawBtnLabel, (info.currentRateDescription ?? "").Replace(LSCManager.GetLS(LSInfo.无折扣), LSCManager.GetLS(LSInfo.抽一次), StringComparison.Ordinal));
        SetText(nextRewardGradeLabel, CommerceTexts.Format(LSInfo.还需_积分即可享受_, info.nextScoreNeeded, info.nextRateDescription));
        // Only a rate strictly between 0 and 1 counts as a discount; a rate of exactly 1 shows the
        // plain price block.
        bool discount = info.currentRate is > 0 and < 1;
        // Works back from the current price: 140 at a rate of 0.5 gives 280. The cast drops the
        // fraction, so 100 at 0.75 gives 133.
        int former = FormerPrice(info.singleDrawDiamondCost, info.currentRate);
        normalCostRoot?.SetActive(!discount);
        discountCostRoot?.SetActive(discount);
        if (discount)
        {
            SetText(normalCostLabelInDiscountCostRoot, CommerceTexts.Number(former));
            SetText(discountCostLabel, CommerceTexts.Number(info.singleDrawDiamondCost));
        }
        else
        {
            SetText(normalCostLabelinNormalCostRoot, CommerceTexts.Number(info.singleDrawDiamondCost));
        }
        // The batch's former price is the single former price times 50, so 280 gives 14000.
        // Widening to long before multiplying avoids int overflow, which would begin at a former
        // price of 42,949,673.
        SetText(formerTenCostLabel, CommerceTexts.Number((long)former * BatchDraw));
        SetText(tenCostLabel, info.nextTenDrawDiamondCost.ToString(System.Globalization.CultureInfo.InvariantCulture));
        ShowFreeDraw(info);
        ShowFeatured(info.rareItem, logUnsupported: true);
        SetText(activityTimeLabel, !string.IsNullOrEmpty(info.startTime) && !string.IsNullOrEmpty(info.endTime)
            ? info.startTime + "\n-\n" + info.endTime
            : LSCManager.GetLS(LSInfo.永久));
    }

    /// <summary>
    /// The price before the discount. A rate of 0 or below from the server has no former price:
    /// the plain price stands, rather than a division by zero.
    /// </summary>
    public static int FormerPrice(int price, double rate) => rate > 0 ? (int)(price / rate) : price;

    /// <summary>
    /// The cool-down is tested before the rebirth count, so a player who fails both sees only the
    /// cool-down message.
    /// </summary>
    public void OnFreeDrawBtnClicked()
    {
        if (!canFreeDraw)
        {
            UIMain.Instance?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.提示), LSCManager.GetLS(LSInfo.免费抽冷却中));
            return;
        }
        if (GameData.Instance.playerInfo.rebornTimes < 1)
        {
            UIMain.Instance?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.提示), LSCManager.GetLS(LSInfo.转生1次后才可免费抽奖));
            return;
        }
        Draw(FreeDraw);
    }

    public void OnSpecialDrawBtnClicked()
    {
        if (infoCache == null)
        {
            return;
        }
        // Holding exactly the price is enough. With 200 diamonds against a price of 280, the box
        // reports the missing 80 and nothing is sent.
        int diamonds = GameData.Instance.playerInfo.Diamond;
        if (diamonds < infoCache.singleDrawDiamondCost)
        {
            UIMain.Instance?.theVIPHoneyTrapPanel?.PopUpDiamondNotEnough(infoCache.singleDrawDiamondCost - diamonds);
            return;
        }
        Draw(SingleDraw);
    }

    public void OnTenDrawBtnClicked()
    {
        if (infoCache == null)
        {
            return;
        }
        int diamonds = GameData.Instance.playerInfo.Diamond;
        if (diamonds < infoCache.nextTenDrawDiamondCost)
        {
            UIMain.Instance?.theVIPHoneyTrapPanel?.PopUpDiamondNotEnough((long)infoCache.nextTenDrawDiamondCost - diamonds);
            return;
        }
        Draw(BatchDraw);
    }

    public void OnDescriptionBtnClicked()
    {
        descriptionRoot?.SetActive(true);
        if (infoCache != null)
        {
            // Refilled from the cache at each opening, so the block follows the figures of the
            // last draw.
            theDescriptionRoot?.ApplyInfo(infoCache);
        }
    }

    public void OnCloseDescriptionBtnClicked() => descriptionRoot?.SetActive(false);

    /// <summary>Opens the featured retinue as a whole card; a fragment shows the retinue it makes.</summary>
    public void OnRetinueRenderingTextureClicked()
    {
        if (infoCache?.rareItem is not { } rare)
        {
            return;
        }
        // A fragment's id is not a retinue id, so the config lookup translates it. A new item
        // carries the result, leaving the cached rareItem as the server sent it.
        C_Item shown = rare.type == (int)REWARD_ITEM_TYPE.RetinueCrack
            ? new C_Item { type = (int)REWARD_ITEM_TYPE.Retinue, ItemID = RetinueConfigManger.GetRetinueConfigForTargetCrack(rare.ItemID).ID, Num = 1 }
            : rare;
        UIMain.Instance?.PopUpgetEntireCardBoxForPreview(shown);
    }

    /// <summary>A draw's reply: the page takes its new figures and the results view opens over it.</summary>
    public void OnDrawServerConfirmed(C_DrawActivityRetinueResponse response)
    {
        if (infoCache != null)
        {
            // Only what a draw changes is copied. The period, the featured item and the cool-down
            // length stay from the earlier info, and ApplyInfo combines that length with the new
            // free draw time.
            infoCache.score = response.score;
            infoCache.rank = response.rank;
            infoCache.freeDrawTimes = response.lastFreeDrawTime;
            infoCache.currentRate = response.currentRate;
            infoCache.currentRateDescription = response.currentRateDescription;
            infoCache.nextRate = response.nextRate;
            infoCache.nextRateDescription = response.nextRateDescription;
            infoCache.nextScoreNeeded = response.nextScoreNeeded;
            infoCache.singleDrawDiamondCost = response.singleDrawDiamondCost;
            infoCache.nextTenDrawDiamondCost = response.nextTenDrawDiamondCost;
            ApplyInfo(infoCache);
        }
        if (theDrawCardRewardRoot != null)
        {
            // The view is made active first because its ApplyInfo ends by starting the reveal.
            theDrawCardRewardRoot.GameObject.SetActive(true);
            theDrawCardRewardRoot.ApplyInfo(response, mainIDCache);
        }
        // The matching Show is in the results view's OnConfirmBtnClicked.
        UIMain.Instance?.theFxHideFlagManager.Hide(FxHideFlag.ShopDrawCard);
    }

    public void OnRankInfoServerConfirmed(C_ActivityRankInfo info)
    {
        // The activity panel's cached ranking wins over the argument, which serves only when the
        // panel or its cache is missing.
        C_ActivityRankInfo ranking = UIMain.Instance?.theActivityPanel?.rankInfoCache ?? info;
        thePropRoot?.ApplyInfo(ranking);
    }

    /// <summary>Shows the featured retinue again, as after the whole-card panel that shares the model camera.</summary>
    public void CreateCharacterModelFromCache() => ShowFeatured(infoCache?.rareItem, logUnsupported: false);

    /// <summary>
    /// A null item or an unsupported type leaves the current model and labels untouched. Showing
    /// from the cache passes false for logUnsupported, so a type already reported by ApplyInfo is
    /// not logged again.
    /// </summary>
    private void ShowFeatured(C_Item? rare, bool logUnsupported)
    {
        if (rare == null)
        {
            return;
        }
        RetinueConfigManger.RetinueConfig row;
        if (rare.type == (int)REWARD_ITEM_TYPE.RetinueCrack)
        {
            row = RetinueConfigManger.GetRetinueConfigForTargetCrack(rare.ItemID);
        }
        else if (rare.type == (int)REWARD_ITEM_TYPE.Retinue)
        {
            row = RetinueConfigManger.GetRetinueConfig(rare.ItemID);
        }
        else
        {
            if (logUnsupported)
            {
                Log.Error("EpicFail response.rareItem.type = " + rare.type);
            }
            return;
        }
        LoadingManager.Instance?.CreateModelAtModelCamera(row.relatedPrefabName, row.YOffest);
        SetText(retinueNameLabel, row.name);
        SetText(retinueApptitudeLabel, row.aptitude);
    }

    private void ShowFreeDraw(C_ActivityRetinueResponse info)
    {
        // Despite its name, freeDrawTimes holds the time of the last free draw, and a value below
        // 1 means there is none to wait for. A draw at 1,000,000 with a cool-down of 3,600,000 is
        // free again from 4,600,000; one millisecond earlier it still counts as cooling down.
        long freeAgainAt = info.freeDrawTimes + info.coolDownDrawTime;
        bool coolingDown = info.freeDrawTimes >= 1 && GameTimeManager.instance.Local_MS < freeAgainAt;
        canFreeDraw = !coolingDown;
        if (coolingDown)
        {
            nextFreeDrawTimeLabel?.Init(freeAgainAt, SelfUpdateTimeLabel.TimeFormatType.ChineseBasicVersion);
        }
        else if (nextFreeDrawTimeLabel != null)
        {
            // The countdown is stopped before the text is set, so that it cannot write over the
            // "free draw" words.
            nextFreeDrawTimeLabel.Stop();
            SetText(nextFreeDrawTimeLabel.labelCache, LSCManager.GetLS(LSInfo.可以免费抽取));
        }
        // The free and single buttons replace each other. The price block is switched separately
        // because the layout puts it beside the button, not inside it.
        freeDrawBtn?.SetActive(canFreeDraw);
        singleDrawBtmn?.SetActive(!canFreeDraw);
        singleDrawCostRoot?.SetActive(!canFreeDraw);
    }

    private void Draw(int drawType)
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_DRAW_ACTIVITY_RETINUE(mainIDCache, drawType);
    }
}
