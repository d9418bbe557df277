/*
 * Builds the lottery page in code and connects it to TimeLimitLotteryActivity. Build creates each
 * control, stores it in the panel's field and hands the panel's handlers to the buttons. Labels
 * made with an empty text are filled later by the ApplyInfo methods, and the roots stored here are
 * what RecentState and ApplyInfo switch on and off. Box makes one of the six boxes with all its
 * looks, of which the box component shows one at a time. A field left unset here would fail
 * silently, since the panel skips null controls.
 */
using Engine;
using Engine.UI;
using static CommerceLayoutParts;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The equipment lottery page: six boxes, the start, take, take-all and refresh controls with
/// their prices, points and rank, the rare-item strip, the leaderboard and the description.
/// </summary>
public static class TimeLimitLotteryActivityLayout
{
    // A box's name, and what a box drawn in its hidden look (after a pick, every box but the
    // picked one) reads; the text table has no words for them.
    public const string BoxCaption = "宝箱";
    public const string HiddenBoxCaption = "已隐藏";

    [ScreenLayout("SmallPanel/ActivityPanel/TimeLimitLotteryActivity")]
    public static GameObject Build()
    {
        // Two objects come back: the controls are built under the panel's own object, while root
        // is what Build returns.
        TimeLimitLotteryActivity panel = LoadedPanel<TimeLimitLotteryActivity>("TimeLimitLotteryActivity", out GameObject root);
        GameObject page = panel.GameObject;
        panel.titleLabel = Label(page, "Title", "");
        panel.activityTimeLabel = Label(page, "Period", "");
        Label(page, "PointsCaption", Text(LSInfo.我的积分));
        panel.recentPointLabel = Label(page, "Points", "");
        Label(page, "RankCaption", Text(LSInfo.我的排名));
        panel.recentRankingLabel = Label(page, "Rank", "");
        var boxes = new GameObject("Boxes", page);
        // Slots run from 1 to 6. The number is sent to the server as the pick, and 0 is taken by
        // take-all, so the count must not start at 0.
        panel.singleBoxes = [.. Enumerable.Range(1, TimeLimitLotteryActivity.Boxes).Select(slot => Box(boxes, slot))];
        // This label and the PickPrice root below are alternatives: ApplyInfo shows this one while
        // free picks remain and the price otherwise.
        panel.freeDrawRoot = Label(page, "FreePick", LSCManager.GetLS(LSInfo.可以免费抽取)).GameObject;
        panel.costDrawRoot = new GameObject("PickPrice", page);
        // The pick price is written once here, while the take-all and refresh prices get their
        // text from ApplyInfo.
        Captioned(panel.costDrawRoot, "Price", Text(LSInfo.消耗), CommerceTexts.Number(TimeLimitLotteryActivity.PickPrice));
        panel.startBtn = Button(page, "StartBtn", Text(LSInfo.确定), panel.OnStartBtnClicked);
        // Shares its caption with TakeAllBtn below, but the two belong to different states: this
        // one shows after a draw and sends nothing, the other shows before a draw and costs
        // diamonds.
        panel.TakeBtn = Button(page, "TakeBtn", Text(LSInfo.获得), panel.OnTakeBtnClicked);
        panel.takeAllRoot = new GameObject("TakeAll", page);
        Button(panel.takeAllRoot, "TakeAllBtn", Text(LSInfo.获得), panel.OnTakeAllBtnClicked);
        Label(panel.takeAllRoot, "PriceCaption", Text(LSInfo.消耗));
        panel.TakeAllCostLabel = Label(panel.takeAllRoot, "Price", "");
        panel.refreshRoot = new GameObject("Refresh", page);
        Button(panel.refreshRoot, "RefreshBtn", "↻", panel.OnRefreshBtnClicked);
        Label(panel.refreshRoot, "PriceCaption", Text(LSInfo.消耗));
        panel.RefreshCostLabel = Label(panel.refreshRoot, "Price", "");
        panel.theDisplayPropRoot = List<TimeLimitLotteryActivityDisplayingPropRoot, TimeLimitLotteryActivityDisplayingProp>(page, "RareItems", "Rare", out TimeLimitLotteryActivityDisplayingProp rare, out GameObject rareObject);
        // Without this card the rare row would have nothing to show, as its ApplyInfo writes only
        // to theGeneralItem.
        rare.theGeneralItem = GeneralItemLayout.Card(rareObject, "Item");
        Button(page, "LeaderBoardBtn", "#", panel.OnLeaderBoardBtnClicked);
        // Starts hidden; OnLeaderBoardBtnClickedImpl opens it once the ranking is there.
        panel.leaderBoardRoot = Hidden(page, "LeaderBoard");
        panel.theRankingPropRoot = List<TimeLimitLotteryRankingPropRoot, TimeLimitLotteryRankingProp>(panel.leaderBoardRoot, "Ranking", "Entry", out TimeLimitLotteryRankingProp row, out GameObject rowObject);
        // Needed for the list to go back to its top after each fill.
        panel.theRankingPropRoot.theScrollView = ScrollView(panel.theRankingPropRoot);
        Label(rowObject, "RankCaption", TimeLimitAwesomeHeroActivityLayout.RankCaption);
        row.rankingLabel = Label(rowObject, "Rank", "");
        row.playerNameLabel = Label(rowObject, "Name", "");
        Label(rowObject, "PointsCaption", Text(LSInfo.积分));
        row.scoreLabel = Label(rowObject, "Points", "");
        Button(panel.leaderBoardRoot, "CloseBtn", Text(LSInfo.返回), panel.OnLeaderBoardCloseBtnClicked);
        Button(page, "DescriptionBtn", "?", panel.OnDescriptionBtnClicked);
        panel.descriptionRoot = Hidden(page, "Description");
        // Built by a helper of the hero activity page, so a change to that helper changes this
        // overlay too.
        panel.theDescriptionRoot = TimeLimitAwesomeHeroActivityLayout.Description(panel.descriptionRoot);
        Button(panel.descriptionRoot, "CloseBtn", Text(LSInfo.返回), panel.OnDescriptionCloseBtnClicked);
        return root;
    }

    private static TimeLimitLotteryActivitySingleBox Box(GameObject parent, int slot)
    {
        var go = new GameObject("Box" + slot, parent);
        TimeLimitLotteryActivitySingleBox box = go.AddComponent<TimeLimitLotteryActivitySingleBox>();
        box.boxSlot = slot;
        // The box passes itself to the page's OnDrawBtnClicked, which reads boxSlot from it.
        go.AddComponent<UIButton>().OnClick.Add(box.OnClick);
        Label(go, "Name", BoxCaption);
        box.theGeneralItem = GeneralItemLayout.Card(go, "Item");
        // Opened, Closed and HiddenMark start hidden, so a box has no look until Open, Close or
        // Hide is called.
        box.openedBox = Hidden(go, "Opened");
        box.closedBox = Hidden(go, "Closed");
        Label(box.closedBox, "Back", "?");
        // Switched by UpdateRareEffect alone; opening, closing or hiding the box leaves it as it
        // is.
        box.rareEffect = Marked(Hidden(go, "Rare"), SpriteWordTable.LotteryRareGlow);
        box.hiddenMark = Hidden(go, "HiddenMark");
        Label(box.hiddenMark, "Text", HiddenBoxCaption);
        return box;
    }
}
