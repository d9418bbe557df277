using Engine;

/// <summary>
/// The activity hub (state 39): the tab list of the open activities, headed by the sign-in tab,
/// and beside it the page of the selected tab. Pages are made from their templates the first
/// time their type is shown and then kept; entering a tab asks the server for its page's data,
/// whose reply comes back through one of the Enter methods.
/// </summary>
public partial class ActivityPanel : Component
{
    /// <summary>The kind of an activity page; the server carries it as a plain int.</summary>
    public enum ActivityType
    {
        None = -1,
        AccumulatedLogInActivity = 1,
        TimeLimitReachLevelActivity = 2,
        TimeLimitRechargeActivity = 3,
        TimeLimitConsumeActivity = 4,
        TimeLimitExchangeActivity = 5,
        TimeLimitSecKillActivity = 6,
        AncestorAltarActivity = 7,
        MysteryCubeActivity = 8,
        TimeLimitAwesomeHeroActivity = 9,
        TimeLimitLotteryActivity = 10,
        TimeLimitAnnouncementActivity = 11,
        VIPWeeklyReward = 12,
        VIPDailyReward = 13,
        VIPOnceReward = 14,
        CouponActivity = 15,
        WheelOfFortune = 16,
        SoulContract = 17,
        NewCube = 18,
        SingleCharge = 19,
        GeneralRanking = 20,
        FoundationActivity = 21,
        FoundationNumActivity = 22,
        SignInActivity = 101,
    }

    /// <summary>The fixed main id of the sign-in tab.</summary>
    public const int SignInMainID = 101;

    public ActivityPropRoot? theActivityPropRoot;

    /// <summary>Where loaded pages are placed.</summary>
    public GameObject? activityDetailPanelRoot;

    /// <summary>The main id of the tab entered last; the info requests send it.</summary>
    public int operatingMainID;

    /// <summary>The last enter reply.</summary>
    public C_EnterActivityResponse? enterActivityInfoCache;

    /// <summary>The last activity rank reply; the hero-draw and lottery pages read it.</summary>
    public C_ActivityRankInfo? rankInfoCache;

    /// <summary>The page-template table, in load-lookup order.</summary>
    public List<ActivityPanelHelper> activityPanelList = BuildPageTable();

    private ActivityType recentActivityType = 0;

    /// <summary>
    /// The type of the page shown now (0 before the first opening). Setting it leaves the old
    /// type and enters the new one.
    /// </summary>
    public ActivityType RecentActivityType
    {
        get => recentActivityType;
        set
        {
            LeaveActivityType(recentActivityType);
            recentActivityType = value;
            EnterAcitvityType(value);
        }
    }

    /// <summary>Fills the hub when it opens: the sign-in page shows at once and the tabs are rebuilt.</summary>
    public void ApplyInfo(C_EnterActivityResponse response)
    {
        enterActivityInfoCache = response;
        theVIPSingleTimeRewardActivity?.GameObject.SetActive(false);
        LeaveActivityType(recentActivityType);
        recentActivityType = ActivityType.SignInActivity;
        EnterAcitvityType(ActivityType.SignInActivity);
        theActivityPropRoot?.ApplyInfo(response);
    }

    /// <summary>Switches to a tab without touching the highlight.</summary>
    public void OnActivityPropClicked(ActivityType type, int mainID)
    {
        operatingMainID = mainID;
        LeaveActivityType(recentActivityType);
        recentActivityType = type;
        EnterAcitvityType(type);
    }

    /// <summary>Hides the page of a type, when it exists; nothing is destroyed or sent.</summary>
    public void LeaveActivityType(ActivityType type)
    {
        PageOf(type)?.GameObject.SetActive(false);
    }

    /// <summary>Starts showing a type: sends its info request behind the wait overlay, or shows a fixed page at once.</summary>
    public void EnterAcitvityType(ActivityType type)
    {
        switch (type)
        {
            case ActivityType.SignInActivity:
                EnterSignInPanel();
                return;
            case ActivityType.CouponActivity:
                if (theCouponActivity != null)
                {
                    theCouponActivity.GameObject.SetActive(true);
                    theCouponActivity.ApplyInfo();
                }
                return;
        }
        if (!SendInfoRequest(type))
        {
            return;
        }
        if (type == ActivityType.TimeLimitExchangeActivity)
        {
            MarkSeen(GameData.Instance.activityExchangeAlreadyAlertIDList);
        }
        else if (type == ActivityType.TimeLimitSecKillActivity)
        {
            MarkSeen(GameData.Instance.activitySecKillAlreadyAlertIDList);
        }
    }

    /// <summary>The sign-in page, loaded on first use and shown from the player's sign-in record.</summary>
    public void EnterSignInPanel()
    {
        if (ShowPage(ActivityType.SignInActivity, ref theSignInPanel) is { } page)
        {
            page.ApplyInfo(GameData.Instance.playerInfo.ContSign ?? new C_ContSign());
        }
    }

    /// <summary>The title of the first entry with this main id, or the empty string.</summary>
    private string TitleOf(int mainID) => theActivityPropRoot?.GetActivityTitleByMainID(mainID) ?? "";

    private string DescriptionOf(int mainID) => theActivityPropRoot?.GetActivityDescriptionByMainID(mainID) ?? "";

    /// <summary>A first entry of an exchange or flash-sale tab since login takes its red dot away.</summary>
    private void MarkSeen(List<int> seen)
    {
        if (seen.Contains(operatingMainID))
        {
            return;
        }
        seen.Add(operatingMainID);
        theActivityPropRoot?.UpdateAlert();
    }

    /// <summary>Sends the info request of a type behind the wait overlay; false for a type that has none.</summary>
    private bool SendInfoRequest(ActivityType type)
    {
        Action? send = InfoRequestOf(type, NetSender.instance, operatingMainID);
        if (send == null)
        {
            return false;
        }
        GameMain.instance.EnterWaitServerPanel();
        send();
        return true;
    }

    private static Action? InfoRequestOf(ActivityType type, NetSender sender, int mainID) => type switch
    {
        ActivityType.AccumulatedLogInActivity => () => sender.SEND_ACTIVITY_LOGIN_INFO(mainID),
        ActivityType.TimeLimitReachLevelActivity => () => sender.SENG_ACTIVITY_UPGRADE_INFO(mainID),
        ActivityType.TimeLimitRechargeActivity => () => sender.SEND_ACTIVITY_RECHARGE_INFO(mainID),
        ActivityType.TimeLimitConsumeActivity => () => sender.SEND_ACTIVITY_SPEND_INFO(mainID),
        ActivityType.TimeLimitExchangeActivity => () => sender.SEND_ACTIVITY_EXCHANGE_INFO(mainID),
        ActivityType.TimeLimitSecKillActivity => () => sender.SEND_ACTIVITY_SECKILL_INFO(mainID),
        ActivityType.AncestorAltarActivity => sender.SENG_ACTIVITY_ALTAR_INFO,
        ActivityType.MysteryCubeActivity => () => sender.SENG_ACTIVITY_CUBE_INFO(mainID),
        ActivityType.TimeLimitAwesomeHeroActivity => () => sender.SEND_ACTIVITY_RETINUE_INFO(mainID),
        ActivityType.TimeLimitLotteryActivity => () => sender.SEND_ACTIVITY_EQUIP_INFO(mainID),
        ActivityType.TimeLimitAnnouncementActivity => () => sender.SEND_ACTIVITY_ANNOUNCE_INFO(mainID),
        ActivityType.VIPWeeklyReward => sender.SEND_ACTIVITY_WEEKLY_GIFT_INFO,
        ActivityType.VIPDailyReward => sender.SEND_ACTIVITY_DAILY_GIFT_INFO,
        ActivityType.VIPOnceReward => sender.SEND_ACTIVITY_ONCE_GIFT_INFO,
        ActivityType.WheelOfFortune => () => sender.SEND_ACTIVITY_DIAL_INFO(mainID),
        ActivityType.SoulContract => () => sender.SendActivityContractInfo(mainID),
        ActivityType.NewCube => () => sender.Send_NewCubeInfo(mainID),
        ActivityType.SingleCharge => () => sender.Send_ActivityOnceRechargeInfo(mainID),
        ActivityType.GeneralRanking => () => sender.Send_ActivityGetRankInfo(mainID),
        ActivityType.FoundationActivity or ActivityType.FoundationNumActivity => () => sender.SendActivityGetFoundationInfo(mainID),
        _ => null,
    };
}
