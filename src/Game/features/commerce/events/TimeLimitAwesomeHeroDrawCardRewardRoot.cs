using Engine;

/// <summary>
/// The limited hero draw's results over its page: one item in its box, or a batch revealed ten
/// at a time (the shared card reveal), with pages of ten to browse; draw again at the same size.
/// Paging fills the batch slots without showing the ones the reveal has not reached.
/// </summary>
public class TimeLimitAwesomeHeroDrawCardRewardRoot : CardRevealRoot
{
    /// <summary>Items not yet revealed, and all items of the current result.</summary>
    public static int itemCount;
    public static int maxItemCount;

    public List<C_Item> itemList = [];
    public int mainIDCache;
    public int drawCardTimes = 1;
    public int nextDrawCostNum;
    public C_Item? singleItemCache;

    internal static void ResetStatics()
    {
        itemCount = 0;
        maxItemCount = 0;
    }

    protected override int PrizeCount => itemList.Count;

    protected override int Unrevealed { get => itemCount; set => itemCount = value; }

    protected override int ResultSize { get => maxItemCount; set => maxItemCount = value; }

    /// <summary>Shows a fresh result, whether or not the last reveal had finished.</summary>
    public void ApplyInfo(C_DrawActivityRetinueResponse response, int mainID)
    {
        mainIDCache = mainID;
        HideSlots();
        List<C_Item> items = response.itemList ?? [];
        itemList = [.. items];
        bool batch = items.Count == TimeLimitAwesomeHeroActivity.BatchDraw;
        drawCardTimes = batch ? TimeLimitAwesomeHeroActivity.BatchDraw : 1;
        nextDrawCostNum = batch ? (int)response.nextTenDrawDiamondCost : response.singleDrawDiamondCost;
        SetText(drawAgainBtnLabel, CommerceTexts.Format(LSInfo.再抽_次, drawCardTimes));
        int diamonds = GameData.Instance.playerInfo.Diamond;
        string cost = CommerceTexts.Number(diamonds) + "/" + CommerceTexts.Number(nextDrawCostNum);
        SetText(consumeLabel, nextDrawCostNum > diamonds ? "[FF0000]" + cost : cost);
        if (items.Count == 1)
        {
            singleItemCache = items[0];
        }
        Reveal();
    }

    protected override void FillSlot(ShopRewardItem slot, int index) => slot.ApplyInfo(itemList[index], this);

    protected override bool OpenWholeCard(ShopRewardItem slot)
    {
        if (slot.itemCache is not { } item)
        {
            return false;
        }
        UIMain.Instance?.PopUpGetEntireCardBox(item, true);
        return true;
    }

    protected override void OnSingleRevealed()
    {
        if (singleItemCache is { } item)
        {
            Slot(0)?.ApplyInfo(item, this);
            if (item.type is (int)REWARD_ITEM_TYPE.Equipment or (int)REWARD_ITEM_TYPE.Retinue)
            {
                UIMain.Instance?.PopUpGetEntireCardBox(item, true);
            }
        }
    }

    public void OnEntireCardRewardItemClicked(C_Item item) => UIMain.Instance?.PopUpGetEntireCardBox(item, true);

    public void DrawCardAgain()
    {
        int diamonds = GameData.Instance.playerInfo.Diamond;
        if (diamonds < nextDrawCostNum)
        {
            UIMain.Instance?.theVIPHoneyTrapPanel?.PopUpDiamondNotEnough(nextDrawCostNum - diamonds);
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_DRAW_ACTIVITY_RETINUE(mainIDCache, drawCardTimes);
    }

    public void OnConfirmBtnClicked()
    {
        GameObject.SetActive(false);
        UIMain.Instance?.theFxHideFlagManager.Show(FxHideFlag.ShopDrawCard);
    }
}
