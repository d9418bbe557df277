using Engine;

/// <summary>
/// The activity hub. Only what the main UI and the server replies call exists so far. Each
/// Enter call opens its tab; the tabs themselves fill from the arguments once the hub screen
/// is built.
/// </summary>
[StandIn("events, mail, guild and social")]
public partial class ActivityPanel : Component
{
    /// <summary>The activity type of the wheel of fortune.</summary>
    public const int WheelOfFortuneActivityType = 16;

    /// <summary>The activity type of the limited hero draw.</summary>
    public const int TimeLimitAwesomeHeroActivityType = 9;

    /// <summary>The activity shown now (an activity type number).</summary>
    public int RecentActivityType;

    /// <summary>The wheel of fortune part.</summary>
    public WheelofFortuneActivity? theWheelOfFortuneActivity;

    /// <summary>The limited hero draw page; none until first loaded.</summary>
    public TimeLimitAwesomeHeroActivity? theTimeLimitAwesomeHeroActivity;

    /// <summary>The limited equipment lottery page.</summary>
    public TimeLimitLotteryActivity? theTimeLimitLotteryActivity;

    /// <summary>The hub's tabs, as kept in <see cref="RecentActivityType"/>.</summary>
    public enum ActivityType
    {
        None = -1,
        AccumulatedLogIn = 1,
        ReachLevel = 2,
        Recharge = 3,
        Consume = 4,
        Exchange = 5,
        FlashSale = 6,
        AncestorAltar = 7,
        MysteryCube = 8,
        HeroDraw = 9,
        Lottery = 10,
        Announcement = 11,
        VIPWeekly = 12,
        VIPDaily = 13,
        VIPOnce = 14,
        Coupon = 15,
        WheelOfFortune = 16,
        SoulContract = 17,
        NewCube = 18,
        SingleCharge = 19,
        GeneralRanking = 20,
        Foundation = 21,
        FoundationCount = 22,
        SignIn = 101,
    }

    public SignInPanel? theSignInPanel;
    public ActivityPropRoot? theActivityPropRoot;
    public CouponActivity? theCouponActivity;
    public SoulContractActivity? theSoulContractActivity;
    public NewCubeActivityPanel? theNewCubeActivity;
    public TimeLimitSingleChargeActivityPanel? theTimeLimitSingleChargePanel;
    public MysteryCubeActivityPanel? theMysteryCubeActivityPanel;
    public AccestorAltarActivityPanel? theAccestorAltarActivityPanel;
    public TimeLimitExchangeActivityPanel? theTimeLimitExchangeActivity;
    public TimeLimitSecKillActivityPanel? theTimeLimitSecKillActivity;
    public TimeLimitRechargeActivityPanel? theTimeLimitRechargeActivityPanel;
    public TimeLimitConsumeActivityPanel? theTimeLimitConsumeActivityPanel;
    public AccumulatedLogInActivityPanel? theAccumulatedLogInActivityPanel;
    public TimeLimitReachLevelActivityPanel? theTimeLimitReachLevelActivityPanel;
    public VIPWeeklyRewardActivity? theVIPWeeklyRewardActivity;
    public VIPDailyRewardActivity? theVIPDailyRewardActivity;
    public VIPSingleTimeRewardActivity? theVIPSingleTimeRewardActivity;

    /// <summary>The last ranking reply, kept for the draw tabs that show it.</summary>
    public C_ActivityRankInfo? activityRankInfoCache;

    /// <summary>Builds the tab list; the hub opens on the sign-in tab.</summary>
    public void ApplyInfo(C_EnterActivityResponse info) => Open(ActivityType.SignIn);

    public void EnterAnnouceActivityPanel(C_ActivityAnnounceInfo info) => Open(ActivityType.Announcement);

    public void EnterExchangeActivityPanel(List<C_TLActivityExchangeItem>? itemList, int mainID, string? startTime, string? endTime) =>
        Open(ActivityType.Exchange);

    public void EnterRechargeActivityPanel(List<C_TLRechargeItem>? itemList, int mainID) => Open(ActivityType.Recharge);

    public void EnterTimeLimitSecKillActivityPanel(List<C_TLSecKillItem>? itemList, int mainID, string? startTime, string? endTime) =>
        Open(ActivityType.FlashSale);

    public void EnterTimeLimitConsumeActivityPanel(List<C_TLActivitySpendItem>? itemList, int mainID) => Open(ActivityType.Consume);

    public void EnterAccumulatedLogInActivityPanel(List<C_TLActivityLoginItem>? itemList, int mainID) => Open(ActivityType.AccumulatedLogIn);

    public void EnterTimeLimitReachLevelActivityPanel(List<C_TLActivityUpgradeItem>? itemList, int mainID) => Open(ActivityType.ReachLevel);

    public void EnterMysteryCubeActivityPanel(C_TLActivityCubeInfo info) => Open(ActivityType.MysteryCube);

    public void EnterAncestorAltarActivityPanel(C_TLActivityAltarInfo info) => Open(ActivityType.AncestorAltar);

    public void EnterWheelOfFortune(C_ActivityDialInfo info) => Open(ActivityType.WheelOfFortune);

    public void EnterSoulContract(C_ActivityContractInfo info) => Open(ActivityType.SoulContract);

    public void EnterNewCube(C_ActivityNewCubeInfo info) => Open(ActivityType.NewCube);

    public void EnterTimeLimitSingleChargeActivityPanel(List<C_ActivitySingleChargeItem> itemList, int mainID) => Open(ActivityType.SingleCharge);

    public void EnterFoundationActivityPanel(C_ActivityFoundationInfo info) => Open(ActivityType.Foundation);

    public void EnterFoundationNumActivityPanel(C_ActivityFoundationNumProto info) => Open(ActivityType.FoundationCount);

    /// <summary>A foundation claim's answer, for the foundation tab's confirmation.</summary>
    public void EnterFoundationUpgradeGetRewardResultProto(C_ActivityUpgradeGetRewardResult result)
    {
    }

    public void EnterGeneralRankingActivityPanel(C_ActivityGetRankInfo info) => Open(ActivityType.GeneralRanking);

    /// <summary>Caches the ranking for the hero-draw and lottery tabs.</summary>
    public void OnServerActivityRankInfoResponse(C_ActivityRankInfo info) => activityRankInfoCache = info;

    public void EnterLotteryPanel(C_ActivityEquipmentResponse info) => Open(ActivityType.Lottery);

    public void EnterAwesomeHeroPanel(C_ActivityRetinueResponse info) => Open(ActivityType.HeroDraw);

    public void EnterWeeklyCardActivityPanel(C_WeeklyGift info) => Open(ActivityType.VIPWeekly);

    public void EnterVIPDailyGiftActivityPanel(C_DailyGift info) => Open(ActivityType.VIPDaily);

    public void EnterVIPOnceGiftActivityPanel(C_OnceGift info) => Open(ActivityType.VIPOnce);

    private void Open(ActivityType type) => RecentActivityType = (int)type;
}
