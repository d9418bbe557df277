// The info replies, routed here by their handlers: each shows its page (made on first use)
// and fills it, with the tab's title and description looked up by main id.
public partial class ActivityPanel
{
    /// <summary>
    /// A missing list becomes an empty one, so the page never has to handle null. When ShowPage
    /// returns none, the whole call after ?. is skipped, including both text lookups, and the reply
    /// is not shown.
    /// </summary>
    public void EnterAccumulatedLogInActivityPanel(List<C_TLActivityLoginItem>? itemList, int mainID) =>
        ShowPage(ActivityType.AccumulatedLogInActivity, ref theAccumulatedLogInActivityPanel)?.ApplyInfo(itemList ?? [], mainID, TitleOf(mainID), DescriptionOf(mainID));

    public void EnterTimeLimitReachLevelActivityPanel(List<C_TLActivityUpgradeItem>? itemList, int mainID) =>
        ShowPage(ActivityType.TimeLimitReachLevelActivity, ref theTimeLimitReachLevelActivityPanel)?.ApplyInfo(itemList ?? [], mainID, TitleOf(mainID), DescriptionOf(mainID));

    /// <summary>
    /// The same steps as the other list pages, plus a log line.
    /// </summary>
    public void EnterRechargeActivityPanel(List<C_TLRechargeItem>? itemList, int mainID)
    {
        // Logs 0 both for a missing list and for an empty one, so the log cannot tell them apart.
        Engine.Log.Info("EnterRechargeActivityPanel called inputRechargeItemList.Count = " + (itemList?.Count ?? 0));
        ShowPage(ActivityType.TimeLimitRechargeActivity, ref theTimeLimitRechargeActivityPanel)?.ApplyInfo(itemList ?? [], mainID, TitleOf(mainID), DescriptionOf(mainID));
    }

    public void EnterTimeLimitConsumeActivityPanel(List<C_TLActivitySpendItem>? itemList, int mainID) =>
        ShowPage(ActivityType.TimeLimitConsumeActivity, ref theTimeLimitConsumeActivityPanel)?.ApplyInfo(itemList ?? [], mainID, TitleOf(mainID), DescriptionOf(mainID));

    /// <summary>
    /// The activity's start and end times come beside the list and go to the page as they arrived,
    /// possibly null.
    /// </summary>
    public void EnterExchangeActivityPanel(List<C_TLActivityExchangeItem>? itemList, int mainID, string? startTime, string? endTime) =>
        ShowPage(ActivityType.TimeLimitExchangeActivity, ref theTimeLimitExchangeActivity)?.ApplyInfo(itemList ?? [], mainID, TitleOf(mainID), DescriptionOf(mainID), startTime, endTime);

    public void EnterTimeLimitSecKillActivityPanel(List<C_TLSecKillItem>? itemList, int mainID, string? startTime, string? endTime) =>
        ShowPage(ActivityType.TimeLimitSecKillActivity, ref theTimeLimitSecKillActivity)?.ApplyInfo(itemList ?? [], mainID, TitleOf(mainID), DescriptionOf(mainID), startTime, endTime);

    /// <summary>
    /// The altar page takes no title or description here; it sets its own description text in
    /// ApplyInfo.
    /// </summary>
    public void EnterAncestorAltarActivityPanel(C_TLActivityAltarInfo info) =>
        ShowPage(ActivityType.AncestorAltarActivity, ref theAccestorAltarActivityPanel)?.ApplyInfo(info);

    /// <summary>
    /// The cube's info names its tab relatedMainID, where other records use mainID or tabID; the
    /// description must be looked up by that field.
    /// </summary>
    public void EnterMysteryCubeActivityPanel(C_TLActivityCubeInfo info) =>
        ShowPage(ActivityType.MysteryCubeActivity, ref theMysteryCubeActivityPanel)?.ApplyInfo(info, true, DescriptionOf(info.relatedMainID));

    /// <summary>After the page is filled, the draw ranking is asked for behind the overlay.</summary>
    public void EnterAwesomeHeroPanel(C_ActivityRetinueResponse info)
    {
        // Only the filling depends on the page being there: the overlay and the ranking request
        // below run either way.
        ShowPage(ActivityType.TimeLimitAwesomeHeroActivity, ref theTimeLimitAwesomeHeroActivity)?.ApplyInfo(info, TitleOf(info.tabID), DescriptionOf(info.tabID));
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_ACTIVITY_RANK_INFO(info.tabID);
    }

    public void EnterLotteryPanel(C_ActivityEquipmentResponse info)
    {
        // The page is captured in a local because two calls need it, and both are skipped when it
        // could not be made.
        if (ShowPage(ActivityType.TimeLimitLotteryActivity, ref theTimeLimitLotteryActivity) is { } page)
        {
            page.ApplyInfo(info, TitleOf(info.tabID), DescriptionOf(info.tabID));
            // Runs after ApplyInfo, so the page already holds the new info when its state and box
            // are set up.
            page.InitStateAndBox();
        }
    }

    public void EnterAnnouceActivityPanel(C_ActivityAnnounceInfo info) =>
        ShowPage(ActivityType.TimeLimitAnnouncementActivity, ref theTimeLimitAnnouncementActivity)?.ApplyInfo(info, TitleOf(info.mainID), DescriptionOf(info.mainID));

    /// <summary>
    /// This gift record is not asked for a tab id; the page's text is looked up under the fixed
    /// main id 1000, as the next two use 1001 and 1002. These pages are shown through ShowFixedPage
    /// and are not loaded on demand.
    /// </summary>
    public void EnterWeeklyCardActivityPanel(C_WeeklyGift info) =>
        ShowFixedPage(theVIPWeeklyRewardActivity)?.ApplyInfo(info, TitleOf(1000), DescriptionOf(1000));

    public void EnterVIPDailyGiftActivityPanel(C_DailyGift info) =>
        ShowFixedPage(theVIPDailyRewardActivity)?.ApplyInfo(info, TitleOf(1001), DescriptionOf(1001));

    public void EnterVIPOnceGiftActivityPanel(C_OnceGift info) =>
        ShowFixedPage(theVIPSingleTimeRewardActivity)?.ApplyInfo(info, TitleOf(1002), DescriptionOf(1002));

    public void EnterWheelOfFortune(C_ActivityDialInfo info) =>
        ShowPage(ActivityType.WheelOfFortune, ref theWheelOfFortuneActivity)?.ApplyInfo(info);

    public void EnterSoulContract(C_ActivityContractInfo info) =>
        ShowPage(ActivityType.SoulContract, ref theSoulContractActivity)?.ApplyInfo(info);

    public void EnterNewCube(C_ActivityNewCubeInfo info) =>
        ShowPage(ActivityType.NewCube, ref theNewCubeActivity)?.ApplyInfo(info, true, DescriptionOf(info.mainID));

    /// <summary>
    /// Unlike the other list pages, this one expects a list that is not null and passes it on as it
    /// is.
    /// </summary>
    public void EnterTimeLimitSingleChargeActivityPanel(List<C_ActivitySingleChargeItem> itemList, int mainID) =>
        ShowPage(ActivityType.SingleCharge, ref theTimeLimitSingleChargePanel)?.ApplyInfo(itemList, mainID, TitleOf(mainID), DescriptionOf(mainID));

    public void EnterGeneralRankingActivityPanel(C_ActivityGetRankInfo info) =>
        ShowPage(ActivityType.GeneralRanking, ref theGeneralRankingActivityPanel)?.ApplyInfo(info, info.mainID, TitleOf(info.mainID), DescriptionOf(info.mainID));

    public void EnterFoundationActivityPanel(C_ActivityFoundationInfo info) =>
        ShowPage(ActivityType.FoundationActivity, ref theFoundationActivityPanel)?.ApplyInfo(info, TitleOf(info.mainID), DescriptionOf(info.mainID));

    /// <summary>
    /// Asks for FoundationActivity, not FoundationNumActivity, on purpose: both replies fill the
    /// one foundation page, and the template table has no row for the second type, so asking for
    /// that would log an error and return none while the page is absent. The type of info selects
    /// the ApplyInfo overload.
    /// </summary>
    public void EnterFoundationNumActivityPanel(C_ActivityFoundationNumProto info) =>
        ShowPage(ActivityType.FoundationActivity, ref theFoundationActivityPanel)?.ApplyInfo(info, TitleOf(info.mainID), DescriptionOf(info.mainID));

    /// <summary>A foundation claim's answer, for the foundation page's confirmation.</summary>
    public void EnterFoundationUpgradeGetRewardResultProto(C_ActivityUpgradeGetRewardResult result) =>
        theFoundationActivityPanel?.OnServerConfirm(result);

    /// <summary>Keeps the rank reply and passes it to the hero-draw page and the lottery's board, where they exist.</summary>
    public void OnServerActivityRankInfoResponse(C_ActivityRankInfo info)
    {
        // Stored before the pages are called: the lottery call below passes no argument, so that
        // page can only read the ranking from state already kept.
        rankInfoCache = info;
        // Existing is enough; the page need not be visible. A page not yet made is not loaded just
        // for a ranking.
        if (Alive(theTimeLimitAwesomeHeroActivity) != null)
        {
            // Alive returns a plain Component, so the compiler learns nothing about the field
            // itself; the ! relies on the check just above.
            theTimeLimitAwesomeHeroActivity!.OnRankInfoServerConfirmed(info);
        }
        if (Alive(theTimeLimitLotteryActivity) != null)
        {
            theTimeLimitLotteryActivity!.OnLeaderBoardBtnClickedImpl();
        }
    }
}
