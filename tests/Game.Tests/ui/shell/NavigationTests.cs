/*
 * Taps entry buttons on the built main scene and compares the state entered, the requests queued
 * and the wait overlay with what each table row expects. The three theories share one path:
 * Unlocked prepares the scene and empties the request queue, the test opens the menu or hub if the
 * button sits there, and AssertOutcome judges the tap. The remaining tests cover what the tables
 * leave out: locked functions, the closed menu, the hub's remaining tries, and the match between
 * registered and built buttons.
 */
using Testing;
using Testing.Screens;
using static ProtoMsgDefine;

namespace Game.Tests.UI.Shell;

/// <summary>
/// The main scene's navigation bar, event buttons and function menu, and the challenge hub's rows,
/// tapped on the scene the client builds: each button enters its state or puts up the wait overlay
/// and sends its request.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class NavigationTests : StaticStateTest
{
    private const string Bar = "UIMain/NavBar/";
    private const string Top = "UIMain/TopButtons/";
    private const string Menu = "UIMain/FunctionMenu/";
    private const string Hub = ScreenFixture.ScreensPath + "/ChallengePanel/Rows/";

    /// <summary>
    /// Each row gives the path, the state after the tap and the request types in sending order. A
    /// row with MainState and a request means the tap does not change the state by itself, as with
    /// ShopBtn; FundBtn does both at once.
    /// </summary>
    public static TheoryData<string, UIState, int[]> BarCases => new()
    {
        { Bar + "HeroBtn", UIState.LeadingState, [] },
        { Bar + "RetinueBtn", UIState.RetinueDetailStateTop, [] },
        { Bar + "ShopBtn", UIState.MainState, [C2S_STORE_ENTER] },
        { Bar + "ChallengeBtn", UIState.ChallengeState, [] },
        { Bar + "StagesBtn", UIState.LevelSelectState, [] },
        { Top + "SevenDayBtn", UIState.MainState, [C2S_SEVENDAYSSTORE_GET_INFO, C2S_SEVENDAYSTARGET_GET_INFO] },
        { Top + "RechargeBtn", UIState.RechargeState, [] },
        { Top + "FirstChargeBtn", UIState.FirstChargeRewardState, [] },
        { Top + "NoticeBtn", UIState.MainState, [C2S_GET_NOTICE] },
        { Top + "CouponBtn", UIState.CouponState, [] },
        { Top + "TimesBtn", UIState.MainState, [C2S_TIMESTARGET_GET_INFO] },
        { Top + "RelicBtn", UIState.RelicPalaceState, [] },
        { Top + "FundBtn", UIState.ChengZhangJiJinState, [C2S_FUNDGROW_GET_INFO] },
    };

    /// <summary>
    /// Names are relative to the function menu, which the test opens first. MainState here means
    /// the tap left the state as it was.
    /// </summary>
    public static TheoryData<string, UIState, int[]> MenuCases => new()
    {
        { "EquipmentListBtn", UIState.EquipmentListState, [] },
        { "BagBtn", UIState.PackageState, [] },
        { "RetinueListBtn", UIState.RetinueListState, [] },
        { "MailBtn", UIState.MainState, [C2S_MAIL_GET_LIST] },
        { "SmeltBtn", UIState.SmeltState, [] },
        { "ActivityBtn", UIState.MainState, [C2S_ENTER_ACTIVITY] },
        { "SecretShopBtn", UIState.MainState, [C2S_SECRETSTORE_REFRESH] },
        { "MiningBtn", UIState.MineState, [] },
        { "AchievementBtn", UIState.MainState, [C2S_ACHIEVEMENT_GET_INFO] },
        { "DailyTaskBtn", UIState.MainState, [C2S_VITALITY_GET_INFO] },
        { "CaveBtn", UIState.MainState, [C2S_ENTER_MYSTERYCAVE] },
        { "BlackMarketBtn", UIState.BlackMarketeerState, [] },
        { "GambleStoneBtn", UIState.GambleStoneState, [] },
        { "FriendBtn", UIState.FriendState, [] },
        { "GuildBtn", UIState.MainState, [C2S_UNION_LIST] },
        { "WishBtn", UIState.MainState, [C2S_WISH_RANK] },
        { "OptionBtn", UIState.OptionState, [] },
        { "EnchantBtn", UIState.EnchantState, [] },
        { "ChatBtn", UIState.ChatState, [] },
        { "PreachingBtn", UIState.MainState, [C2S_BELIEF_INFO] },
        { "AlchemyBtn", UIState.MainState, [C2S_ENTER_ALCHEMY] },
        { "PlaneBtn", UIState.MainState, [C2S_PLANES_ENTER] },
        { "OverServerBtn", UIState.MainState, [C2S_ENTER_CROSS_SERV] },
    };

    /// <summary>
    /// The test enters the hub before tapping a row, so ChallengeState means the tap stayed there.
    /// ArenaRow stays and sends a request, while BossRow stays and sends none.
    /// </summary>
    public static TheoryData<string, UIState, int[]> HubCases => new()
    {
        { "BossRow", UIState.ChallengeState, [] },
        { "SecretPlaceRow", UIState.SecretPlaceState, [] },
        { "ArenaRow", UIState.ChallengeState, [C2S_CURRENT_OPPONENT] },
        { "LadderRow", UIState.ChallengeState, [C2S_ENTER_DAMAGE] },
        // The goblin screen asks for its quick-finish flag as it opens.
        { "GoblinRow", UIState.GoblinsTreasuresState, [C2S_GBL_INFO] },
        { "GrandSecretRow", UIState.GrandSecret, [] },
        { "WantedRow", UIState.WantedBossState, [] },
        { "SurvivorTrialRow", UIState.ChallengeState, [C2S_SURVIVAL_ENTER] },
        { "SkillBattleRow", UIState.ChallengeState, [C2S_SKILL_ENTER] },
    };

    [Theory]
    [MemberData(nameof(BarCases))]
    public void BarAndEventButtons_EnterTheirStateOrSendTheirRequest(string path, UIState state, int[] sent)
    {
        using ScreenFixture f = Unlocked();

        f.Tap(path);

        AssertOutcome(f, state, sent);
    }

    [Theory]
    [MemberData(nameof(MenuCases))]
    public void MenuButtons_EnterTheirStateOrSendTheirRequest(string button, UIState state, int[] sent)
    {
        using ScreenFixture f = Unlocked();
        // A closed menu takes no taps, so it has to be opened before its button is tried.
        f.Tap("UIMain/NavBar/MoreBtn");

        f.Tap(Menu + button);

        AssertOutcome(f, state, sent);
    }

    [Theory]
    [MemberData(nameof(HubCases))]
    public void HubRows_EnterTheirModeOrSendTheirRequest(string row, UIState state, int[] sent)
    {
        using ScreenFixture f = Unlocked();
        // Opening the hub queues no request, as the ChallengeBtn row of BarCases states, so what
        // is found later comes from the row's own button.
        f.Tap(Bar + "ChallengeBtn");

        f.Tap(Hub + row + "/EnterBtn");

        AssertOutcome(f, state, sent);
    }

    [Theory]
    [InlineData("HeroBtn")]
    [InlineData("ChallengeBtn")]
    public void TogglingBarButton_Twice_ReturnsToTheMainState(string button)
    {
        using ScreenFixture f = Unlocked();

        f.Tap(Bar + button);
        f.Tap(Bar + button);

        Assert.Equal(UIState.MainState, f.Shell.RecentUISTate);
    }

    [Fact]
    public void LockedFunction_StaysAndSaysWhy_ButtonShowsItsLock()
    {
        using ScreenFixture f = ScreenFixture.MainScene();
        f.Shell.UpdateAlerts();
        f.Tap("UIMain/NavBar/MoreBtn");

        Assert.True(UIDriverFind(Menu + "EnchantBtn/Locked").ActiveSelf);
        f.Tap(Menu + "EnchantBtn");

        Assert.Equal(UIState.MainState, f.Shell.RecentUISTate);
        Assert.True(f.Shell.thePopUpPanel!.GameObject.ActiveSelf);
        // The queue is not emptied earlier in this test, so a request queued while the scene was
        // built would fail here too.
        Assert.Empty(SentRequests.TakeQueued());
    }

    [Fact]
    public void ClosedMenu_TakesNoTaps_AndTheMoreButtonSlidesItIn()
    {
        using ScreenFixture f = Unlocked();

        // Calls the driver directly because a refused tap is the expected result here, and its
        // kind is what gets checked.
        Assert.Equal(Engine.UI.TapResult.Hidden, Engine.UI.UIDriver.Tap(Menu + "OptionBtn"));
        f.Tap("UIMain/NavBar/MoreBtn");
        f.Tap(Menu + "CloseBtn");
        // Gives the menu frames to slide out. The check after it accepts any refusal, not just
        // Hidden.
        f.Host.RunFrames(10);

        Assert.NotEqual(Engine.UI.TapResult.Tapped, Engine.UI.UIDriver.Tap(Menu + "OptionBtn"));
    }

    [Fact]
    public void Hub_ShowsTriesLeft_AndMarksOnlyUnlockedModesWithTriesLeft()
    {
        using ScreenFixture f = ScreenFixture.MainScene();
        // Unlocks the arena's function and no other. The arena has 5 - 1 = 4 tries left and gets
        // its mark; the secret place has all 3 left but stays unmarked because it is locked.
        f.Data.functionUnlock.AddNewFunctionUnlocked(C_FunctionUnlock.Tournament);
        f.Player.arenaChallengeInfo = new C_ChallengeInfo { ID = 3, battleTimes = 1, totalTimes = 5 };
        f.Player.secretPlaceChallengeInfo = new C_ChallengeInfo { ID = 2, battleTimes = 0, totalTimes = 3 };
        // The hub also has to open when a mode has no challenge data at all.
        f.Player.ladderChallengeInfo = null;

        f.Tap(Bar + "ChallengeBtn");

        ChallengePanel hub = f.Shell.theChallengePanel!;
        Assert.True(hub.arenaSingleAlertMark!.GameObject.ActiveSelf);
        Assert.False(hub.scretPlaceSingleAlertMark!.GameObject.ActiveSelf);
        // Index 2 is the arena's row in the hub's list; its label takes the tries left, 4, and
        // then the total, 5.
        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, LSCManager.GetLS(LSInfo.还剩次数0_1), 4, 5),
            hub.theChallengeItemList[2].limitTimesLabel!.Text);
        Assert.False(hub.theChallengeItemList[2].vipLevelUPTimesLabel!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Checks both directions: each registered entry has a button at its place with its number, and
    /// each button found on the shell leads back to a registered entry. Adding a button on one side
    /// alone fails one of the two halves.
    /// </summary>
    [Fact]
    public void EveryRegisteredEntryButton_IsBuiltInItsPlace_WithItsNumber_AndNoOtherIs()
    {
        using ScreenFixture f = ScreenFixture.MainScene();
        // Any bar other than NavBar and TopButtons is looked up in the function menu.
        string PlaceOf(EntryBar bar) => bar switch { EntryBar.NavBar => Bar, EntryBar.TopButtons => Top, _ => Menu };

        foreach (EntryButton entry in UIMain.EntryButtons)
        {
            NavBtnClick click = UIDriverFind(PlaceOf(entry.Bar) + entry.Name).GetComponent<NavBtnClick>()!;
            // An entry's number goes into one of two fields, depending on IsNav, and the other
            // must stay 0. The check below relies on this when it picks the lookup by navBtn != 0.
            Assert.Equal(entry.IsNav ? (entry.Number, 0) : (0, entry.Number), (click.navBtn, click.playerSkillBtnNum));
        }
        // Passing true includes inactive objects; otherwise the buttons of the closed menu would
        // be missed.
        var built = f.Shell.GameObject.GetComponentsInChildren<NavBtnClick>(true);
        Assert.All(built, click => Assert.NotNull(click.navBtn != 0 ? UIMain.EntryButtonOf(true, click.navBtn) : UIMain.EntryButtonOf(false, click.playerSkillBtnNum)));
    }

    /// <summary>
    /// Fails with the missing path in the message, where a null result would surface later without
    /// it.
    /// </summary>
    private static Engine.GameObject UIDriverFind(string path) => Engine.UI.UIDriver.Find(path) ?? throw new InvalidOperationException("No " + path);

    /// <summary>The main scene with every function the buttons check unlocked, and nothing queued yet.</summary>
    private static ScreenFixture Unlocked()
    {
        ScreenFixture f = ScreenFixture.MainScene();
        for (int id = 1; id <= 66; id++)
        {
            f.Data.functionUnlock.AddNewFunctionUnlocked(id);
        }
        // Comes after the unlocks, so the refresh sees them. Emptying the queue is last, so
        // requests queued by the setup are not counted as the tap's.
        f.Shell.UpdateAlerts();
        f.Host.RunFrame();
        SentRequests.TakeQueued();
        return f;
    }

    // Requests a screen sends as it opens, without the wait overlay.
    private static readonly int[] WithoutOverlay = [C2S_FUNDGROW_GET_INFO, C2S_GBL_INFO];

    /// <summary>
    /// Call once per tap, since reading the queue also empties it. The overlay is expected when at
    /// least one sent request is not in WithoutOverlay: C2S_STORE_ENTER needs it up, while
    /// C2S_GBL_INFO alone, or no request, needs it down.
    /// </summary>
    private static void AssertOutcome(ScreenFixture f, UIState state, int[] sent)
    {
        Assert.Equal(state, f.Shell.RecentUISTate);
        // Compares as a sequence, so the two requests of SevenDayBtn must also come in the listed
        // order.
        Assert.Equal(sent, SentRequests.TakeQueued().Select(m => m.Type).ToArray());
        Assert.Equal(sent.Except(WithoutOverlay).Any(), f.Shell.waitingServerPanel!.GameObject.ActiveSelf);
    }
}
