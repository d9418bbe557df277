/*
 * Holds the hub's page components and makes the missing ones on demand. An Enter method passes its
 * page field by reference to ShowPage, which goes through GetHelp to LoadPage when the page is
 * absent or destroyed, stores the new component in the field and activates it. LoadPage finds the
 * type's row, creates the template, moves the page out of its wrapper and destroys the wrapper.
 * The fixed VIP pages skip the loading and use ShowFixedPage. PageOf maps a type back to its
 * field, so a new loaded type needs a field, a table row and a PageOf case.
 */
using System.Numerics;
using Engine;

// The hub's pages: one field per type, the template each loaded page is made from, and the
// loading itself. The four VIP and redeem-code pages are fixed children of the hub's template.
public partial class ActivityPanel
{
    /// <summary>
    /// ShowPage writes these fields through its ref parameter on first use. A field may still refer
    /// to a destroyed page, so test it with Alive or IsDestroyed and not just for null.
    /// </summary>
    public AccumulatedLogInActivityPanel? theAccumulatedLogInActivityPanel;
    public TimeLimitReachLevelActivityPanel? theTimeLimitReachLevelActivityPanel;
    public TimeLimitRechargeActivityPanel? theTimeLimitRechargeActivityPanel;
    public TimeLimitConsumeActivityPanel? theTimeLimitConsumeActivityPanel;
    public TimeLimitExchangeActivityPanel? theTimeLimitExchangeActivity;
    public TimeLimitSecKillActivityPanel? theTimeLimitSecKillActivity;
    public AccestorAltarActivityPanel? theAccestorAltarActivityPanel;
    public MysteryCubeActivityPanel? theMysteryCubeActivityPanel;
    public TimeLimitAwesomeHeroActivity? theTimeLimitAwesomeHeroActivity;
    public TimeLimitLotteryActivity? theTimeLimitLotteryActivity;
    public TimeLimitAnnouncementActivity? theTimeLimitAnnouncementActivity;
    /// <summary>
    /// ShowFixedPage never fills the three VIP fields; while one is null, replies for that page are
    /// dropped.
    /// </summary>
    public VIPWeeklyRewardActivity? theVIPWeeklyRewardActivity;
    public VIPDailyRewardActivity? theVIPDailyRewardActivity;
    public VIPSingleTimeRewardActivity? theVIPSingleTimeRewardActivity;
    public CouponActivity? theCouponActivity;
    public WheelofFortuneActivity? theWheelOfFortuneActivity;
    public SoulContractActivity? theSoulContractActivity;
    public NewCubeActivityPanel? theNewCubeActivity;
    public TimeLimitSingleChargeActivityPanel? theTimeLimitSingleChargePanel;
    public GeneralRankingActivity? theGeneralRankingActivityPanel;
    /// <summary>
    /// One page for two activity types, so the info and the number reply both end up in this field.
    /// </summary>
    public FoundationActivityPanel? theFoundationActivityPanel;
    public SignInPanel? theSignInPanel;

    /// <summary>One row of the page-template table.</summary>
    public class ActivityPanelHelper(ActivityType targetActivityType, string prefabPath)
    {
        /// <summary>
        /// The key LoadPage searches by. The first matching row wins, so a second row for the same
        /// type would have no effect.
        /// </summary>
        public ActivityType targetActivityType = targetActivityType;
        /// <summary>
        /// The full template path, such as "SmallPanel/ActivityPanel/AncestorAltarActivity", which
        /// is the path in the ScreenLayout attribute of that page's layout class. The two must stay
        /// equal.
        /// </summary>
        public string prefabPath = prefabPath;
    }

    /// <summary>
    /// Ends with a slash because the table appends the template name directly.
    /// </summary>
    private const string PageFolder = "SmallPanel/ActivityPanel/";

    /// <summary>
    /// Returns the page's object, making it from its template first when the page is absent:
    /// the template's page moves under the detail area and its wrapper goes. None when the
    /// type has no row or its template is missing.
    /// </summary>
    public GameObject? GetHelp(ActivityType type, Component? page)
    {
        // An existing page is returned as it is, neither activated nor refreshed.
        if (page != null && !page.IsDestroyed)
        {
            return page.GameObject;
        }
        // Read once, so the plate is hidden on the same UI object that showed it. Without a main
        // UI the load still runs, just without the plate.
        UIMain? main = UIMain.Instance;
        main?.ShowBafflePlate();
        // The finally block takes the plate down on every way out, also when the load throws or
        // returns none; otherwise it would stay up.
        try
        {
            return LoadPage(type, main);
        }
        finally
        {
            main?.HideBafflePlate();
        }
    }

    private GameObject? LoadPage(ActivityType type, UIMain? main)
    {
        // Types without a row, such as CouponActivity, end in the logged error below and give
        // none.
        ActivityPanelHelper? row = activityPanelList.Find(r => r.targetActivityType == type);
        if (row == null)
        {
            Log.Error("No activity page template for type " + type);
            return null;
        }
        GameObject? created = HelperTools.NewUI(row.prefabPath);
        UIMainLoadedPanel? loaded = created?.GetComponent<UIMainLoadedPanel>();
        // The second test also covers a wrapper without the UIMainLoadedPanel component, since
        // loaded is then null.
        if (created == null || loaded?.targetPanel == null)
        {
            // A wrapper that was created but cannot be used is destroyed here, so a failed load
            // leaves no stray object behind.
            if (created != null)
            {
                Log.Error(row.prefabPath + " has no loaded-panel root");
                GameObject.Destroy(created);
            }
            return null;
        }
        GameObject pageObject = loaded.targetPanel;
        // Without a detail area the page goes directly under the hub's own object.
        pageObject.SetParent(activityDetailPanelRoot ?? GameObject);
        // Set after the move, because local position and scale are measured from the new parent.
        pageObject.Transform.LocalPosition = Vector3.Zero;
        pageObject.Transform.LocalScale = Vector3.One;
        // The anchored top and bottom parts live under the main UI instead of the page, and move
        // only when both the part and its storage exist. Only their scale is reset; the position
        // is left alone.
        if (loaded.topBottomAnchorRoot != null && main?.topBottomAnchorStorageForUIMainLoadedPanel != null)
        {
            loaded.topBottomAnchorRoot.SetParent(main.topBottomAnchorStorageForUIMainLoadedPanel);
            loaded.topBottomAnchorRoot.Transform.LocalScale = Vector3.One;
        }
        if (pageObject.GetComponent<UIResolutionHelper>() is { } resolution)
        {
            // The search runs on the hub, not on the new page: its own UIRoot first, then one
            // among its children.
            resolution.theUIRoot = GetComponent<Engine.UI.UIRoot>() ?? GetComponentInChildren<Engine.UI.UIRoot>(true);
        }
        // Must come last: the page and its anchored parts have to be out of the wrapper before it
        // is destroyed.
        GameObject.Destroy(created);
        return pageObject;
    }

    /// <summary>Loads the page of a type into its field when absent, shows it and returns it; none when it cannot be made.</summary>
    private T? ShowPage<T>(ActivityType type, ref T? page)
        where T : Component
    {
        // A destroyed page counts as absent and is replaced, so the field recovers by itself on
        // the next reply.
        if (page == null || page.IsDestroyed)
        {
            // Null is passed because absence is already established. When loading fails the field
            // becomes null, and the next call tries again.
            page = GetHelp(type, null)?.GetComponent<T>();
        }
        // Activates this page only; hiding the page shown before is not done here.
        page?.GameObject.SetActive(true);
        return page;
    }

    /// <summary>Shows a fixed page of the hub's template.</summary>
    private static T? ShowFixedPage<T>(T? page)
        where T : Component
    {
        // Nothing is loaded here: a null page is returned as null, and the caller's ?. then skips
        // filling it.
        page?.GameObject.SetActive(true);
        return page;
    }

    /// <summary>The page of a type, when it exists; 21 and 22 share the foundation page.</summary>
    private Component? PageOf(ActivityType type) => Alive(type switch
    {
        ActivityType.AccumulatedLogInActivity => theAccumulatedLogInActivityPanel,
        ActivityType.TimeLimitReachLevelActivity => theTimeLimitReachLevelActivityPanel,
        ActivityType.TimeLimitRechargeActivity => theTimeLimitRechargeActivityPanel,
        ActivityType.TimeLimitConsumeActivity => theTimeLimitConsumeActivityPanel,
        ActivityType.TimeLimitExchangeActivity => theTimeLimitExchangeActivity,
        ActivityType.TimeLimitSecKillActivity => theTimeLimitSecKillActivity,
        ActivityType.AncestorAltarActivity => theAccestorAltarActivityPanel,
        ActivityType.MysteryCubeActivity => theMysteryCubeActivityPanel,
        ActivityType.TimeLimitAwesomeHeroActivity => theTimeLimitAwesomeHeroActivity,
        ActivityType.TimeLimitLotteryActivity => theTimeLimitLotteryActivity,
        ActivityType.TimeLimitAnnouncementActivity => theTimeLimitAnnouncementActivity,
        ActivityType.VIPWeeklyReward => theVIPWeeklyRewardActivity,
        ActivityType.VIPDailyReward => theVIPDailyRewardActivity,
        ActivityType.VIPOnceReward => theVIPSingleTimeRewardActivity,
        ActivityType.CouponActivity => theCouponActivity,
        ActivityType.WheelOfFortune => theWheelOfFortuneActivity,
        ActivityType.SoulContract => theSoulContractActivity,
        ActivityType.NewCube => theNewCubeActivity,
        ActivityType.SingleCharge => theTimeLimitSingleChargePanel,
        ActivityType.GeneralRanking => theGeneralRankingActivityPanel,
        ActivityType.FoundationActivity or ActivityType.FoundationNumActivity => theFoundationActivityPanel,
        ActivityType.SignInActivity => theSignInPanel,
        _ => null,
    });

    /// <summary>
    /// Turns a destroyed page into null, so callers need a single null test.
    /// </summary>
    private static Component? Alive(Component? page) => page == null || page.IsDestroyed ? null : page;

    /// <summary>The template of every loaded page; 12 to 14 are listed but are fixed pages, 15 and 22 have none.</summary>
    private static List<ActivityPanelHelper> BuildPageTable() =>
    [
        new(ActivityType.TimeLimitReachLevelActivity, PageFolder + "TimeLimitReachLevelActivity"),
        new(ActivityType.MysteryCubeActivity, PageFolder + "MysteryCubeActivity"),
        new(ActivityType.TimeLimitRechargeActivity, PageFolder + "TimeLimitRechargeActivity"),
        new(ActivityType.TimeLimitConsumeActivity, PageFolder + "TimeLimitConsumeActivity"),
        new(ActivityType.AccumulatedLogInActivity, PageFolder + "AccumulatedLogInActivity"),
        new(ActivityType.AncestorAltarActivity, PageFolder + "AncestorAltarActivity"),
        new(ActivityType.TimeLimitExchangeActivity, PageFolder + "TimeLimitExchangeActivity"),
        new(ActivityType.TimeLimitSecKillActivity, PageFolder + "TimeLimitSecKillActivity"),
        new(ActivityType.SignInActivity, PageFolder + "SignInActivity"),
        new(ActivityType.TimeLimitAwesomeHeroActivity, PageFolder + "TimeLimitAwesomeHeroActivity"),
        new(ActivityType.TimeLimitLotteryActivity, PageFolder + "TimeLimitLotteryActivity"),
        new(ActivityType.TimeLimitAnnouncementActivity, PageFolder + "TimeLimitAnnouncementActivity"),
        new(ActivityType.VIPWeeklyReward, PageFolder + "VIPWeeklyRewardPanel"),
        new(ActivityType.VIPOnceReward, PageFolder + "VIPSignleRewardPanel"),
        new(ActivityType.VIPDailyReward, PageFolder + "VIPDailyRewardPanel"),
        new(ActivityType.WheelOfFortune, PageFolder + "WheelOfFortuneActivity"),
        new(ActivityType.SoulContract, PageFolder + "SoulContractActivity"),
        new(ActivityType.NewCube, PageFolder + "NewCubeActivity"),
        new(ActivityType.SingleCharge, PageFolder + "TimeLimitSingleChargeActivity"),
        new(ActivityType.GeneralRanking, PageFolder + "GeneralRankingActivity"),
        new(ActivityType.FoundationActivity, PageFolder + "FoundationActivity"),
    ];
}
