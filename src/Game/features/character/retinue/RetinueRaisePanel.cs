/*
 * Drives the raise screen around ApplyInfo, which caches the companion, fills the two cards and
 * turns the raise row of its current star into requirement labels, button looks and cached
 * shortages. The click handlers work from those cached fields, so ApplyInfo has to run first; the
 * raise handlers simply return while no companion is cached. RefreshScreen, the stepping buttons
 * and the follow-up to a stone purchase go back through ApplyInfo, so drawing and cached state
 * change together. Raises are requested through NetSender, and nothing here changes the star of
 * the player's own record.
 */
using Engine;
using Engine.UI;

/// <summary>
/// The raise screen (state 20): a companion before and after one more star, the rebirths that star
/// needs, and its two ingredients, raise stones and the companion's own fragments. A shortfall of
/// stones is bought with diamonds on the spot, and the raise follows the purchase at once.
/// </summary>
public partial class RetinueRaisePanel : Component
{
    public const int RaiseStoneItemID = ItemIds.RetinueRaiseStone;
    private const int ConsumeItemType = 5;
    private const int FragmentItemType = 2;
    private const int RebornNeedKey = 482;
    private const int OneKeyTimesKey = 276;

    public GameObject? previousRetinueBtn;
    public GameObject? nextRetinueBtn;
    public RetinueRaisePanelRetinueDetail? beforeRetinueDetail;
    public RetinueRaisePanelRetinueDetail? afterRetinueDetail;
    public GameObject? arrowToGo;
    public GameObject? MaxTipsGo;
    public GameObject? bottomPartGo;
    public UILabel? limitOfRebornLabel;
    public GeneralItem? firstIngrediantGeneralItem;
    public UILabel? firstIngrediantNumLabel;
    public GeneralItem? secondIngrediantGeneralItem;
    public UILabel? secondIngrediantNumLabel;
    public GameObject? raiseBtn_Normal;
    public GameObject? raiseBtn_Gray;
    public GameObject? oneBtnRaiseBtn_Normal;
    public GameObject? oneBtnRaiseBtn_Gray;
    public UILabel? oneBtnRaiseTimesLabel;

    /// <summary>
    /// Null until the first ApplyInfo, and replaced by each later one. RefreshScreen uses its
    /// ItemID to find the companion again.
    /// </summary>
    public C_Retinue? operatingRetinueCache;
    public C_Item firstIngrediantItemCache = new();
    public C_Item secondIngrediantItemCache = new();
    /// <summary>
    /// Written by DrawStones and DrawFragments for the row last drawn and read when the raise
    /// button is pressed, so they are only as fresh as the last ApplyInfo.
    /// </summary>
    public bool raiseStoneIsEnough;
    public int raiseStoneLackNum;
    public bool crackIsEnough;
    public int oneBtnRaiseTimes;

    /// <summary>Raise rows there are: the most stars a companion can have.</summary>
    public static int MostRaise => RetinueConfigManger.retinueRaiseConfigDic.Count;

    /// <summary>
    /// Each raise row is keyed by the star the companion has now: at 3 stars, row 3 holds the price
    /// of the fourth. At the maximum, the method stops after swapping the lower part for the hint,
    /// so no row is looked up past the last star.
    /// </summary>
    public void ApplyInfo(C_Retinue targetRetinue)
    {
        ArgumentNullException.ThrowIfNull(targetRetinue);
        C_PlayerInfo player = GameData.Instance.playerInfo;
        beforeRetinueDetail?.ApplyInfo(targetRetinue);
        operatingRetinueCache = targetRetinue;
        // With ten rows, a companion at 9 stars can still be raised and one at 10 cannot.
        bool canRaise = targetRetinue.raise < MostRaise;
        arrowToGo?.SetActive(canRaise);
        afterRetinueDetail?.GameObject.SetActive(canRaise);
        bottomPartGo?.SetActive(canRaise);
        MaxTipsGo?.SetActive(!canRaise);
        if (!canRaise)
        {
            return;
        }
        // The preview star goes on a separate object, because raising it on targetRetinue would
        // change the companion being shown in the first card.
        var next = new C_Retinue();
        next.Copy(targetRetinue);
        next.raise = targetRetinue.raise + 1;
        afterRetinueDetail?.ApplyInfo(next);

        RetinueConfigManger.RetinueRaiseConfig row = RetinueConfigManger.GetRetinueRaiseConfig(targetRetinue.raise);
        DrawRebornNeed(row.needPlayerRebornTimes, player.rebornTimes);
        DrawStones(row.raiseStoneNum, player);
        DrawFragments(row.crackNumNeeded, RetinueConfigManger.GetRetinueConfig(targetRetinue.ItemID).relatedCrackNumID, player);
        // Needs operatingRetinueCache, set above, because it reads the field and not the
        // parameter. It must also come before the next two lines, which choose the one-key look
        // from its result.
        CalculateOneBtnRaiseTimes();
        oneBtnRaiseBtn_Normal?.SetActive(oneBtnRaiseTimes >= 1);
        oneBtnRaiseBtn_Gray?.SetActive(oneBtnRaiseTimes < 1);
        // The stepping buttons appear only for a companion that holds a slot in the formation
        // list.
        bool inFormation = player.retinueFormationList.Any(slot => slot.retinueID == targetRetinue.ItemID);
        previousRetinueBtn?.SetActive(inFormation);
        nextRetinueBtn?.SetActive(inFormation);
    }

    /// <summary>
    /// A need below 1 hides the label and counts as met. With a need of 3 and 2 rebirths, the text
    /// turns red and the grey button shows. Missing stones or fragments do not grey the button; the
    /// press deals with them.
    /// </summary>
    private void DrawRebornNeed(int need, int reborns)
    {
        bool normal = need < 1 || reborns >= need;
        if (limitOfRebornLabel != null)
        {
            limitOfRebornLabel.GameObject.SetActive(need >= 1);
            limitOfRebornLabel.Text = (reborns < need ? "[FF0000]" : "") + TextFormat.Format(LSCManager.GetLS((LSInfo)RebornNeedKey), need);
        }
        raiseBtn_Normal?.SetActive(normal);
        raiseBtn_Gray?.SetActive(!normal);
    }

    /// <summary>
    /// A row without a stone price hides the card and records enough stones with none lacking, so a
    /// shortage left by the previous companion cannot trigger a purchase offer.
    /// </summary>
    private void DrawStones(int needed, C_PlayerInfo player)
    {
        if (needed < 1)
        {
            firstIngrediantGeneralItem?.GameObject.SetActive(false);
            raiseStoneIsEnough = true;
            raiseStoneLackNum = 0;
            return;
        }
        firstIngrediantItemCache = new C_Item { type = ConsumeItemType, ItemID = RaiseStoneItemID, Num = needed };
        ShowIngredient(firstIngrediantGeneralItem, firstIngrediantNumLabel, firstIngrediantItemCache, needed);
        double held = player.GetItemNum(RaiseStoneItemID);
        raiseStoneIsEnough = held >= needed;
        // Needing 10 and holding 7 gives 3. With more held than needed this is negative, so test
        // raiseStoneIsEnough before using it as an amount to buy.
        raiseStoneLackNum = needed - (int)held;
    }

    /// <summary>
    /// Works like DrawStones but keeps no missing amount, since only stones are offered for
    /// purchase. The fragment item differs per companion and comes from its config.
    /// </summary>
    private void DrawFragments(int needed, int fragmentID, C_PlayerInfo player)
    {
        if (needed < 1)
        {
            secondIngrediantGeneralItem?.GameObject.SetActive(false);
            crackIsEnough = true;
            return;
        }
        secondIngrediantItemCache = new C_Item { type = FragmentItemType, ItemID = fragmentID, Num = needed };
        ShowIngredient(secondIngrediantGeneralItem, secondIngrediantNumLabel, secondIngrediantItemCache, needed);
        crackIsEnough = player.GetItemNum(fragmentID) >= needed;
    }

    private static void ShowIngredient(GeneralItem? widget, UILabel? countLabel, C_Item item, int needed)
    {
        if (widget != null)
        {
            widget.GameObject.SetActive(true);
            widget.ApplyInfo(item);
        }
        if (countLabel != null)
        {
            countLabel.Text = EquipmentRaisePanelIngrediantProp.GetString(item.ItemID, needed);
        }
    }

    /// <summary>Stars the one-key raise reaches now: rows from the current star while rebirths, stones and fragments hold out.</summary>
    public void CalculateOneBtnRaiseTimes()
    {
        // Reset before the null check, so a call without a companion leaves 0 and the one-key
        // handler refuses to send.
        oneBtnRaiseTimes = 0;
        if (operatingRetinueCache == null)
        {
            return;
        }
        C_PlayerInfo player = GameData.Instance.playerInfo;
        // RowNeeds is passed as a function so the forecast can price each star separately, while
        // stones, fragments and rebirths are handed over as the totals the player has now.
        oneBtnRaiseTimes = RaiseStep.Forecast(operatingRetinueCache.raise, MostRaise, RowNeeds, player.GetItemNum(RaiseStoneItemID),
            player.GetItemNum(RetinueConfigManger.GetRetinueConfig(operatingRetinueCache.ItemID).relatedCrackNumID), player.rebornTimes);
        if (oneBtnRaiseTimesLabel != null)
        {
            oneBtnRaiseTimesLabel.Text = oneBtnRaiseTimes >= 1 ? TextFormat.Format(LSCManager.GetLS((LSInfo)OneKeyTimesKey), oneBtnRaiseTimes) : "";
        }
    }

    /// <summary>
    /// Repacks a raise row as the tuple the forecast expects; the order is rebirths, stones,
    /// fragments.
    /// </summary>
    private static (int Reborns, int Stones, int Fragments) RowNeeds(int raise)
    {
        RetinueConfigManger.RetinueRaiseConfig row = RetinueConfigManger.GetRetinueRaiseConfig(raise);
        return (row.needPlayerRebornTimes, row.raiseStoneNum, row.crackNumNeeded);
    }

    /// <summary>
    /// Fetches the companion again by ItemID instead of redrawing the cached object, so the screen
    /// follows the player's current data.
    /// </summary>
    public void RefreshScreen()
    {
        if (operatingRetinueCache != null)
        {
            ApplyInfo(GameData.Instance.playerInfo.GetRetinue(operatingRetinueCache.ItemID));
        }
    }

    public void OnReturnBtnClicked() => UIMain.Instance?.ReturnToLastUIState();

    /// <summary>Rebirths first, then the fragments' tip, then the raise, or the offer to buy the missing stones.</summary>
    public void OnRaiseBtnClicked()
    {
        if (operatingRetinueCache == null)
        {
            return;
        }
        // The local fixes which companion the send callback names, even if the field is replaced
        // before the callback runs.
        C_Retinue retinue = operatingRetinueCache;
        RaiseStep.Press(RetinueConfigManger.GetRetinueRaiseConfig(retinue.raise).needPlayerRebornTimes, crackIsEnough, secondIngrediantItemCache, raiseStoneIsEnough,
            () => NetSender.instance.Send_RetinueRunesStarUp(retinue.ItemID, retinue.raise, 1),
            () => RaiseStep.OfferStones(RaiseStoneItemID, raiseStoneLackNum, HelperTools.retinueRaiseStonePrice, BuyRetinueRaiseStoneImpl));
    }

    /// <summary>Buys the missing stones; the purchase's reply runs the raise once (a refusal drops it).</summary>
    public void BuyRetinueRaiseStoneImpl() => RaiseStep.BuyStones(RaiseStoneItemID, raiseStoneLackNum, RefreshAndOnRaiseBtnClicked);

    /// <summary>
    /// The redraw must come before the second press: the cached flags still describe the shortage
    /// from before the purchase, and pressing on them would lead back to the offer to buy.
    /// </summary>
    public void RefreshAndOnRaiseBtnClicked()
    {
        if (operatingRetinueCache == null)
        {
            return;
        }
        ApplyInfo(GameData.Instance.playerInfo.GetRetinue(operatingRetinueCache.ItemID));
        OnRaiseBtnClicked();
    }

    /// <summary>
    /// The forecast only gates the request and is not sent: the last argument is 0 here, where the
    /// single raise passes 1.
    /// </summary>
    public void OnOneBtnRaiseBtnClicked()
    {
        if (operatingRetinueCache == null || oneBtnRaiseTimes <= 0)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.Send_RetinueRunesStarUp(operatingRetinueCache.ItemID, operatingRetinueCache.raise, 0);
    }

    public void OnFirstIngrediantClickedShowTips() => ShowHeld(firstIngrediantGeneralItem);

    public void OnSecondIngrediantClickedShowTips() => ShowHeld(secondIngrediantGeneralItem);

    /// <summary>
    /// Shows the item the card carries at the moment, and does nothing when the card or its item is
    /// missing.
    /// </summary>
    private static void ShowHeld(GeneralItem? widget)
    {
        if (widget?.OperatingItemCache is { } item)
        {
            UIMain.Instance?.ShowHowToGetIt(item);
        }
    }

    public void HowToGetFirstIngrediant()
    {
        Log.Info("First");
        UIMain.Instance?.theTipsPanel?.ShowHowToGetIt(firstIngrediantItemCache);
    }

    public void HowToGetSecondIngrediant()
    {
        Log.Info("Second");
        UIMain.Instance?.theTipsPanel?.ShowHowToGetIt(secondIngrediantItemCache);
    }

    public void OnPreviousRetinueBtnClicked() => StepTo(HelperTools.GetLeftRetinueOfTargetRetinue);

    public void OnNextRetinueBtnClicked() => StepTo(HelperTools.GetRightRetinueOfTargetRetinue);

    /// <summary>
    /// The neighbour goes through ApplyInfo, so its needs, shortages and forecast replace those of
    /// the companion left behind.
    /// </summary>
    private void StepTo(Func<C_Retinue, C_Retinue> step)
    {
        if (operatingRetinueCache != null)
        {
            ApplyInfo(step(operatingRetinueCache));
        }
    }
}
