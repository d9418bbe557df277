using Engine;
using Engine.UI;
using static CommerceLayoutParts;
using static LayoutParts;
using static ScreenParts;

/// <summary>The flash-sale page: the title, the offers (goods, cost items with their counts, stock, the controls of each state, the opening countdown) and the period line.</summary>
public static class TimeLimitSecKillActivityPanelLayout
{
    public const int CostSlots = 2;
    [ScreenLayout("SmallPanel/ActivityPanel/TimeLimitSecKillActivity")]
    public static GameObject Build()
    {
        TimeLimitSecKillActivityPanel panel = LoadedPanel<TimeLimitSecKillActivityPanel>("TimeLimitSecKillActivity", out GameObject root);
        GameObject page = panel.GameObject;
        panel.titleLabel = Label(page, "Title", "");
        panel.thePropRoot = List<TimeLimitSecKillPropRoot, TimeLimitSecKillItemProp>(page, "Offers", "Offer", out TimeLimitSecKillItemProp row, out GameObject go);
        panel.thePropRoot.theScrollView = ScrollView(panel.thePropRoot);
        panel.thePropRoot.theDescriptionLabel = Label(page, "Description", "");
        row.restTimeLabel = Label(go, "Ends", "");
        Label(go, "StockCaption", Text(LSInfo.剩余));
        row.progressLabel = Label(go, "Stock", "");
        // A cost slot stays empty until an offer's cost fills it: an offer of one cost shows one.
        row.rewardGeneralItems = [GeneralItemLayout.Card(go, "Goods"), .. Enumerable.Range(1, CostSlots).Select(i => EmptySlot(GeneralItemLayout.Card(go, "Cost" + i)))];
        row.secKillItemCountLabel = [.. Enumerable.Range(1, CostSlots).Select(i => TimeLimitExchangeActivityPanelLayout.Count(go, "Count" + i))];
        row.claimRewardBtn = Button(go, "BuyBtn", Text(LSInfo.购买), row.OnClaimRewardBtnClicked);
        row.secKillBtnIcon = row.claimRewardBtn.AddComponent<UISprite>();
        row.soldOutBtn = Button(go, "SoldOutBtn", Text(LSInfo.购买次数已用完), row.OnClaimRewardBtnClicked);
        // The short mark: the costs are not met, so it takes no taps.
        row.notAchievedBtn = Button(go, "ShortBtn", Text(LSInfo.购买), null);
        row.notAchievedBtn.GetComponent<UIButton>()!.IsEnabled = false;
        row.claimedMark = Label(go, "Bought", "✓").GameObject;
        row.openTimeRoot = Hidden(go, "OpensIn");
        Label(row.openTimeRoot, "TimeCaption", TimeLimitExchangeActivityPanelLayout.OpensInCaption);
        row.openTimeLabel = TimeLabel(row.openTimeRoot, "Time");
        row.claimRewardBtnWhenCountingDown = Button(go, "CountDownBuyBtn", Text(LSInfo.购买), row.OnClaimRewardBtnClicked);
        // More than a minute before the offer opens: grey, and it takes no taps.
        row.cannotClaimRewardBtnWhenCoutingDown = Button(go, "CountDownWaitBtn", Text(LSInfo.购买), null);
        row.cannotClaimRewardBtnWhenCoutingDown.GetComponent<UIButton>()!.IsEnabled = false;
        return root;
    }

    private static GeneralItem EmptySlot(GeneralItem slot)
    {
        slot.GameObject.SetActive(false);
        return slot;
    }
}
