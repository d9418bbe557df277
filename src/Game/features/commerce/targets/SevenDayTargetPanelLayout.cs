/*
 * Builds the object tree of the seven-day screen and hands its labels, buttons and lists to the
 * fields of SevenDayTargetPanel. Build makes the frame and countdown first, then the day and
 * category tabs, then the target list and the hidden store view. Position is the contract with the
 * panel: entry i of a tab array stands for day or category i + 1. Tab presses reach the panel
 * through the two toggle components, while the buy button and the covers call it directly and the
 * row buttons call their row.
 */
using Engine;
using Engine.UI;
using static CommerceLayoutParts;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The seven-day screen: the countdown, seven day tabs (each with the cover that explains a
/// day not yet open), four category tabs, the target list and the store view of the day's offer.
/// </summary>
public static class SevenDayTargetPanelLayout
{
    /// <summary>
    /// DayTabs indexes its list of seven handlers up to this count, so a larger value needs more
    /// handlers.
    /// </summary>
    public const int Days = 7;
    /// <summary>
    /// Has to agree with the four handlers in CategoryTabs and with the panel's StoreTab, since the
    /// last tab opens the store.
    /// </summary>
    public const int Categories = 4;

    // Captions the text table has no key for.
    private const string CountDownCaption = "剩余时间";
    private const string FormerPriceCaption = "原价";
    private const string PriceCaption = "现价";

    [ScreenLayout("SmallPanel/SevenDayTargetPanel")]
    public static GameObject Build()
    {
        SevenDayTargetPanel panel = LoadedPanel<SevenDayTargetPanel>("SevenDayTargetPanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.SevenDayTargetState, panel.OnCloseBtnClicked);
        Label(go, "CountDownCaption", CountDownCaption);
        // The panel looks for a SelfUpdateTimeLabel through this label when it starts the
        // countdown; a label without one would leave the countdown unstarted.
        panel.countDownTimeLabel = TimeLabel(go, "CountDown").labelCache;
        DayTabs(panel, go);
        CategoryTabs(panel, go);

        panel.listTypeRoot = new GameObject("Targets", go);
        panel.theSevenDayTargetItemPropRoot = List<SevenDayTargetItemPropRoot, SevenDayTargetItemProp>(panel.listTypeRoot, "List", "Target", out SevenDayTargetItemProp row, out GameObject rowObject);
        panel.theSevenDayTargetItemPropRoot.theScrollView = ScrollView(panel.theSevenDayTargetItemPropRoot);
        row.titleLabel = Label(rowObject, "Title", "");
        row.progressLabel = Label(rowObject, "Progress", "");
        row.rewardItem1 = GeneralItemLayout.Card(rowObject, "Reward1");
        row.rewardItem2 = GeneralItemLayout.Card(rowObject, "Reward2");
        row.rewardItem3 = GeneralItemLayout.Card(rowObject, "Reward3");
        row.claimRewardBtn = Button(rowObject, "ClaimBtn", Text(LSInfo.获得), row.OnClaimRewardBtnClicked);
        row.gotoBtn = Button(rowObject, "GotoBtn", "前往", row.OnGotoBtnClicked);
        row.claimedMarkArray = [Label(rowObject, "Claimed", "✓").GameObject];

        // Hidden at first because the panel opens on category 1; OnServerGetStoreInfoConfirmed
        // shows this root and hides the target list.
        panel.shopTypeRoot = Hidden(go, "Store");
        panel.sevenDayStoreGeneralItem = GeneralItemLayout.Card(panel.shopTypeRoot, "Goods");
        panel.serverRestNumLabel = Label(panel.shopTypeRoot, "Left", "");
        // The store's prices are in diamonds.
        panel.formerPriceLabel = Captioned(panel.shopTypeRoot, "FormerPrice", FormerPriceCaption + "(" + Text(LSInfo.钻石) + ")");
        panel.recentPriceLabel = Captioned(panel.shopTypeRoot, "Price", PriceCaption + "(" + Text(LSInfo.钻石) + ")");
        panel.buyBtnRoot = Button(panel.shopTypeRoot, "BuyBtn", Text(LSInfo.购买), panel.OnBuyBtnClicked);
        // The counterpart of the buy button: the panel shows one of the two, depending on whether
        // the offer is bought.
        panel.soldOutBtnRoot = Label(panel.shopTypeRoot, "Bought", "✓").GameObject;
        return root;
    }

    /// <summary>
    /// Fills the three day arrays in one loop so that their indexes stay aligned. The panel enables
    /// tab i while i is below the current day and its cover otherwise: with current day 3, tabs 0
    /// to 2 are open and covers 3 to 6 stand.
    /// </summary>
    private static void DayTabs(SevenDayTargetPanel panel, GameObject parent)
    {
        var days = new GameObject("Days", parent);
        SevenDayToggleRoot toggles = days.AddComponent<SevenDayToggleRoot>();
        toggles.theSevenDayTargetPanel = panel;
        // Picked by index in the loop, so the order must be day 1 to 7. A lambda capturing i
        // instead would see 7 for every tab once the loop has ended.
        Action[] handlers = [toggles.OnDay1ToggleClicked, toggles.OnDay2ToggleClicked, toggles.OnDay3ToggleClicked, toggles.OnDay4ToggleClicked,
            toggles.OnDay5ToggleClicked, toggles.OnDay6ToggleClicked, toggles.OnDay7ToggleClicked];
        var open = new List<UIHitArea>();
        var notOpen = new List<UIHitArea>();
        var marks = new List<SingleAlertMark>();
        for (int i = 0; i < Days; i++)
        {
            GameObject day = Button(days, "Day" + (i + 1), "第" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + "天", handlers[i]);
            open.Add(day.AddComponent<UIHitArea>());
            // Over a day not yet open: its press explains instead of selecting.
            GameObject cover = Button(day, "NotOpen", "未开启", panel.PopUpNotYetOpen);
            notOpen.Add(cover.AddComponent<UIHitArea>());
            marks.Add(AlertMark(day));
        }
        panel.bcOnSevenToggle = [.. open];
        panel.bcOnSevenToggleToPopNotOpen = [.. notOpen];
        panel.seveneAlertMarks = [.. marks];
    }

    /// <summary>
    /// Builds the tabs with empty captions, then names them once all the labels are collected.
    /// </summary>
    private static void CategoryTabs(SevenDayTargetPanel panel, GameObject parent)
    {
        var tabs = new GameObject("Categories", parent);
        SingularDayToggleRoot toggles = tabs.AddComponent<SingularDayToggleRoot>();
        toggles.theSevenDayTargetPanel = panel;
        // The order fixes the category numbers 1 to 4 sent to the panel; the last handler passes
        // StoreTab.
        Action[] handlers = [toggles.OnDailyRewardToggleClicked, toggles.OnMissionToggleClicked, toggles.OnEquimentEnhancementToggleClicked, toggles.OnSpecialMarketToggleClicked];
        var labels = new List<UILabel>();
        var marks = new List<SingleAlertMark>();
        for (int i = 0; i < Categories; i++)
        {
            GameObject tab = Button(tabs, "Tab" + (i + 1), "", handlers[i]);
            // Relies on Button placing a UILabel under the tab; without one, setting the caption
            // below would throw.
            labels.Add(tab.GetComponentInChildren<UILabel>(true)!);
            marks.Add(AlertMark(tab));
        }
        // The day's targets name the first three tabs; these stand until a day with targets there is shown.
        string[] plain = ["每日福利", "目标", "装备强化"];
        for (int i = 0; i < plain.Length; i++)
        {
            labels[i].Text = plain[i];
        }
        // The panel replaces this caption only if the selected day has a target of category 4;
        // otherwise it stays.
        labels[Categories - 1].Text = Text(LSInfo.购买);
        panel.tabNameLabelArray = [.. labels];
        panel.fourAlertMarks = [.. marks];
    }
}
