using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// One pot of the black-market board: closed (free or priced), opened by the merchant, captured,
/// or open and capturable. The sequence flags are shared by every pot of the one board, so the
/// animation events know which sequence runs.
/// </summary>
public partial class BlackMarketeerRewardItemProp : Component
{
    private const int CaptureVIPLevel = 7;
    private const int CapturePriceStep = 100;

    /// <summary>Smashes beyond the daily total that the client still lets through to the server.</summary>
    public const int SmashAllowanceBeyondTotal = 12;

    public static bool isPlayerHitPot = true;
    public static int sentSlotIDCache = -1;
    public static bool isCapturePot;
    public static bool isGetNPCItem;

    public GameObject? dialogboxLeftRoot;
    public GameObject? dialogboxRightRoot;
    public GameObject? potIcon;
    public GameObject? brokenPotIcon;
    public UISprite? npcIcon;
    public UILabel? itemStatusLabel;
    public GameObject? gemIconSprite;
    public GeneralItem? itemInfo;
    public GeneralItem? rewardScaleItem;
    public GameObject? hammerSprite;
    public GameObject? startPositionObj;
    public GameObject? endPositionObj;
    public BlackMarketeerRewardPropRoot? theBlackMarketRewardPropRoot;
    public BlackMarketGetRewardToPreview? theBlackMarketGetRewardToPreview;
    public int relatedItemIDCache;
    public int storeItemIDCache;
    public bool isSoldCache;
    public bool isNpcItem;
    public long itemCostCache;
    public C_SecretStoreItem? itemCache;
    public int slotIndexCache;

    private static C_PlayerInfo Player => GameData.Instance.playerInfo;

    private static C_BlackMarketInfo Market => BlackMarketeerPanel.Market;

    internal static void ResetStatics()
    {
        isPlayerHitPot = true;
        sentSlotIDCache = -1;
        isCapturePot = false;
        isGetNPCItem = false;
    }

    public void ApplyInfo(C_SecretStoreItem entry, int slot)
    {
        ArgumentNullException.ThrowIfNull(entry);
        potIcon?.SetActive(true);
        brokenPotIcon?.SetActive(false);
        gemIconSprite?.SetActive(false);
        isSoldCache = entry.isSold;
        isNpcItem = entry.costType == 0;
        relatedItemIDCache = entry.relatedItemID;
        storeItemIDCache = entry.storeItemID;
        itemCostCache = entry.cost;
        itemCache = entry;
        slotIndexCache = slot;
        ShowPotInfo();
        theBlackMarketGetRewardToPreview?.Refresh();
        isCapturePot = false;
    }

    /// <summary>The fill after a smash: the merchant's next pot waits closed, the smashed pot shows its find.</summary>
    public void ApplyInfo(C_SecretStoreItem entry, int slot, bool unused)
    {
        ApplyInfo(entry, slot);
        if (slot + 1 == Market.npcPotID)
        {
            itemInfo?.Hide();
            potIcon?.SetActive(true);
            ShowClosedStatus();
        }
        if (isSoldCache)
        {
            LogSlots();
        }
        if (slot == sentSlotIDCache && isSoldCache)
        {
            potIcon?.SetActive(false);
            C_Item found = FoundItem();
            UIMain.Instance?.theBlackMarketeerPanel?.theRewardPopUp?.PopUp(found, this);
            rewardScaleItem?.ApplyInfo(found);
            sentSlotIDCache = -1;
        }
    }

    /// <summary>The fill after a capture: the captured pot shows its find briefly, then flies it to the preview row.</summary>
    public void CapturePotReward(C_SecretStoreItem entry, int slot)
    {
        ApplyInfo(entry, slot);
        isCapturePot = true;
        if (isSoldCache)
        {
            LogSlots();
        }
        if (slot == sentSlotIDCache && isSoldCache)
        {
            C_Item found = FoundItem();
            UIMain.Instance?.PopUpSelfDisappearPopUpPanel(new List<C_Item> { found });
            UIMain.Instance?.ShowBafflePlate();
            StartRoutine(CommitAfterCapture());
            rewardScaleItem?.ApplyInfo(found);
            sentSlotIDCache = -1;
        }
    }

    /// <summary>
    /// Shows the pot as its record stands. The owner marker is never hidden: on a closed pot it
    /// keeps the sprite it last had, and the layout places it under the pot.
    /// </summary>
    public void ShowPotInfo()
    {
        npcIcon?.GameObject.SetActive(true);
        if (!isSoldCache)
        {
            potIcon?.SetActive(true);
            itemInfo?.Hide();
            ShowClosedStatus();
            return;
        }
        if (isNpcItem)
        {
            SetNpcSprite("MaleIcon");
            if (itemCostCache < 1)
            {
                SetStatus("");
                potIcon?.SetActive(false);
                brokenPotIcon?.SetActive(true);
                itemInfo?.Hide();
                return;
            }
            SetStatus(itemCostCache.ToString(CultureInfo.InvariantCulture) + "钻");
            ShowItem();
            return;
        }
        if (itemCostCache == 1)
        {
            brokenPotIcon?.SetActive(false);
            SetStatus("[FF0000]" + LSCManager.GetLS(LSInfo.已夺取) + "[-]");
            ShowItem();
            return;
        }
        SetNpcSprite("FemaleIcon");
        brokenPotIcon?.SetActive(false);
        gemIconSprite?.SetActive(false);
        SetStatus("[ffd995]" + LSCManager.GetLS(LSInfo.点击夺取) + "[-]");
        ShowItem();
    }

    public void ShowItem()
    {
        potIcon?.SetActive(false);
        if (itemInfo != null && itemCache != null)
        {
            itemInfo.GameObject.SetActive(true);
            itemInfo.ApplyInfo(FoundItem());
        }
    }

    /// <summary>A tap on the pot: smash a closed one, capture a capturable one, ignore the rest.</summary>
    public void OnDespoilClick()
    {
        C_BlackMarketInfo market = Market;
        if (!isSoldCache)
        {
            if (market.hitNum < BlackMarketeerPanel.SmashesToday + SmashAllowanceBeyondTotal)
            {
                OnComfiremOpenPotClick();
            }
            else
            {
                UIMain.Instance?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.提示), LSCManager.GetLS(LSInfo.没有可剩余砸罐次数_提高VIP等级可增加钻石砸罐次数));
            }
            return;
        }
        if (isNpcItem || itemCostCache == 1)
        {
            return;
        }
        if (Player.vipLevel < CaptureVIPLevel)
        {
            UIMain.Instance?.theVIPHoneyTrapPanel?.PopUpVIPNotEnoughToUseFunction(CaptureVIPLevel);
            return;
        }
        int price = CapturePriceStep * market.captureNum;
        string content = price > 0
            ? TextFormat.Format(LSCManager.GetLS(LSInfo.您想要花费_钻夺取NPC的_吗), price, ItemConfigManager.GetItemConfig(storeItemIDCache).name)
            : LSCManager.GetLS(LSInfo.首次夺取免费);
        UIMain.Instance?.PopUpMessageBox(LSCManager.GetLS(LSInfo.提示), content, OnComfirmClick, null);
    }

    /// <summary>The capture was confirmed: the server decides.</summary>
    public void OnComfirmClick()
    {
        isGetNPCItem = true;
        Log.Info("夺取物品对应罐子的ID ： " + relatedItemIDCache.ToString(CultureInfo.InvariantCulture));
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendCapturePotRequest(relatedItemIDCache);
        sentSlotIDCache = slotIndexCache;
    }

    /// <summary>Starts the player's smash: input blocked, the hammer flies in and strikes.</summary>
    public void OnComfiremOpenPotClick()
    {
        UIMain.Instance?.ShowBafflePlate();
        isGetNPCItem = false;
        Log.Info("砸罐的罐子ID ： " + relatedItemIDCache.ToString(CultureInfo.InvariantCulture));
        isPlayerHitPot = true;
        StartRoutine(HammerFlight());
    }

    /// <summary>The end of a hammer's strike: the player's sends the smash, the merchant's shows its find.</summary>
    public void EndAnimationEvent()
    {
        if (isPlayerHitPot)
        {
            GameMain.instance.EnterWaitServerPanel();
            NetSender.instance.SendHitPotRequest(relatedItemIDCache);
            sentSlotIDCache = slotIndexCache;
        }
        else
        {
            ShowPotInfo();
            dialogboxLeftRoot?.SetActive(false);
            dialogboxRightRoot?.SetActive(true);
        }
        UIMain.Instance?.HideBafflePlate();
    }

    /// <summary>Ends a reward display: the find flies to its preview slot, then the merchant takes its turn.</summary>
    public void CommitGetReward()
    {
        if (!isCapturePot)
        {
            Log.Info("确认");
        }
        theBlackMarketGetRewardToPreview?.ApplyInfo(this);
        ClosePopUpReward();
        UIMain.Instance?.ShowBafflePlate();
    }

    /// <summary>The merchant's turn: after a capture there is none, only input comes back.</summary>
    public void NPCHitPotAnimationEvent()
    {
        if (isGetNPCItem)
        {
            UIMain.Instance?.HideBafflePlate();
            return;
        }
        dialogboxLeftRoot?.SetActive(true);
        dialogboxRightRoot?.SetActive(false);
        HitPotTurn();
    }

    public void HitPotTurn()
    {
        BlackMarketeerRewardItemProp? pot = theBlackMarketRewardPropRoot?.PotAt(Market.npcPotID - 1);
        if (pot == null)
        {
            UIMain.Instance?.HideBafflePlate();
            return;
        }
        isPlayerHitPot = false;
        GameObject? hammer = pot.GameObject.FindChild("HammerIcon");
        hammer?.SetActive(true);
        PlayThen(hammer, pot.EndAnimationEvent);
    }

    public void ClosePopUpReward() => UIMain.Instance?.theBlackMarketeerPanel?.theRewardPopUp?.Close();

    public void GetRewardItemFlyToPreviewRoot() => theBlackMarketGetRewardToPreview?.ApplyInfo(this);

    private C_Item FoundItem() => new() { ItemID = storeItemIDCache, type = itemCache?.type ?? 0, Num = itemCache?.num ?? 0 };

    private void ShowClosedStatus()
    {
        int hits = Market.hitNum;
        if (hits < BlackMarketConfigManager.GetBlackMarketFreeHitPotTimes())
        {
            SetStatus("[ffd995]" + LSCManager.GetLS(LSInfo.免费) + "[-]");
            return;
        }
        gemIconSprite?.SetActive(true);
        SetStatus(BlackMarketConfigManager.GetBlackMarketCostConfig(hits + 1).ToString(CultureInfo.InvariantCulture));
    }

    private void LogSlots()
    {
        Log.Info("发出罐子对应的 sentSlotIDCache ：" + sentSlotIDCache.ToString(CultureInfo.InvariantCulture));
        Log.Info("当前罐子对应的 slotIndexCache ：" + slotIndexCache.ToString(CultureInfo.InvariantCulture));
    }

    private void SetStatus(string text)
    {
        if (itemStatusLabel != null)
        {
            itemStatusLabel.Text = text;
        }
    }

    private void SetNpcSprite(string sprite)
    {
        if (npcIcon != null)
        {
            npcIcon.SpriteName = sprite;
        }
    }
}
