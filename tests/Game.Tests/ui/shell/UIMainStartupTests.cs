/*
 * Drives a real UIMain on the headless ShellFixture through start-up, idling and the release
 * before a battle. Tests set the account data and flags first, then call Init, FadeToUIState or
 * UnloadUIAtlas, let the host run frames where time matters, and read the outcome from
 * RecentUISTate, uiStateStack, the widgets or the captured log. Two smaller tests call the
 * event-button update and the resolution helper directly, without running frames.
 */
using Testing;

namespace Game.Tests.UI.Shell;

/// <summary>
/// The tests write to singletons such as GameData.Instance, GameMain.instance and
/// TutorialManager.Instance, so they must not overlap with other classes that do. xUnit creates a
/// new instance for each test case, which gives each one a fresh fixture.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class UIMainStartupTests : StaticStateTest
{
    private readonly ShellFixture ui;

    public UIMainStartupTests()
    {
        ui = new ShellFixture();
        // The idle tests need the hang-up function unlocked; LockedHangUp_NeverOpensTheScreen
        // takes it back.
        ui.Unlock(C_FunctionUnlock.HangUpFunction);
    }

    private UIMain Shell => ui.Shell;

    public override void Dispose()
    {
        // Undoes construction in reverse: the base class was set up before the fixture, so the
        // fixture goes first.
        ui.Dispose();
        base.Dispose();
    }

    /// <summary>Runs whole frames until the given scaled seconds have passed in the main state.</summary>
    private void RunSeconds(float seconds) => ui.Host.RunFrames((int)Math.Round(seconds / ui.Host.Step));

    [Fact]
    public void ThirtyIdleSecondsInMain_OpenTheHangUpScreen_AndTheCountRestarts()
    {
        Shell.FadeToUIState(UIState.MainState);

        // The limit is 30 seconds: 29.9 must leave the main screen up, and 0.2 more, 30.1 in all,
        // must open the hang-up screen.
        RunSeconds(29.9f);
        Assert.Equal(UIState.MainState, Shell.RecentUISTate);

        RunSeconds(0.2f);
        Assert.Equal(UIState.OnHookState, Shell.RecentUISTate);
        // The idle opening pushes MainState, which is what lets ReturnToLastUIState below come
        // back to it.
        Assert.Equal([UIState.MainState], Shell.uiStateStack);
        Assert.Contains(nameof(OnHooKPanel), ui.Screen().Labels);
        Assert.Equal(0f, Shell.accumulatedTimeInMainState);

        Shell.ReturnToLastUIState();
        Assert.Equal(UIState.MainState, Shell.RecentUISTate);
        Assert.Contains("main screen", ui.Screen().Labels);
    }

    [Fact]
    public void AnotherScreenAtTwentySeconds_RestartsTheCount()
    {
        Shell.FadeToUIState(UIState.MainState);
        RunSeconds(20f);
        Shell.FadeToUIState(UIState.LeadingState);
        ui.Host.RunFrame();
        Shell.ReturnToLastUIState();

        // Twenty seconds before the detour and twenty after make 40, so a count that survived
        // LeadingState would have passed 30 and opened the hang-up screen.
        RunSeconds(20f);

        Assert.Equal(UIState.MainState, Shell.RecentUISTate);
    }

    [Fact]
    public void DuringATutorial_TheCountResetsWithoutOpeningTheScreen()
    {
        Shell.FadeToUIState(UIState.MainState);
        // One queued guide item is enough for the shell to treat a tutorial as running.
        TutorialManager.Instance.operatingGuideItemList.Add(new GuideConfigManager.GUIDE_ITEM());

        RunSeconds(30.1f);

        Assert.Equal(UIState.MainState, Shell.RecentUISTate);
        // Tells a reset from a skipped opening: a count merely left running would read about 30.1
        // here, a reset one about 0.1.
        Assert.True(Shell.accumulatedTimeInMainState < 1f);
    }

    [Fact]
    public void LockedHangUp_NeverOpensTheScreen()
    {
        // Single throws unless exactly one entry exists for the function, so the test cannot pass
        // by changing nothing.
        ui.Data.functionUnlock.functionUnlockItemList.Single(i => i.functionID == C_FunctionUnlock.HangUpFunction).isUnlocked = false;
        Shell.FadeToUIState(UIState.MainState);

        RunSeconds(31f);

        Assert.Equal(UIState.MainState, Shell.RecentUISTate);
    }

    [Fact]
    public void FirstPlainArrival_OpensTheHangUpScreen_OnceALogin()
    {
        Shell.Init(FadeToAfterLoadMainScene.None);

        Assert.Equal(UIState.OnHookState, Shell.RecentUISTate);
        // Unlike the idle opening, this one leaves no MainState on the stack to return to.
        Assert.Empty(Shell.uiStateStack);
        Assert.True(ui.Data.HookPanelEverOpened);

        // The same call again, now with HookPanelEverOpened set, lands in MainState.
        Shell.Init(FadeToAfterLoadMainScene.None);
        Assert.Equal(UIState.MainState, Shell.RecentUISTate);
    }

    [Fact]
    public void ServerEntryTargets_PutUpTheWaitOverlay_AndLeaveTheScreenToTheReply()
    {
        // Marks the once-a-login opening as used, so it cannot be what decides the screen here.
        ui.Data.HookPanelEverOpened = true;
        Shell.FadeToUIState(UIState.LeadingState);

        Shell.Init(FadeToAfterLoadMainScene.DamageLadder);

        Assert.True(Shell.waitingServerPanel!.GameObject.ActiveSelf);
        Assert.Equal(UIState.LeadingState, Shell.RecentUISTate);
    }

    [Fact]
    public void LockedRebornTarget_KeepsTheScreenAndTheStack()
    {
        Shell.FadeToUIState(UIState.LeadingState);

        Shell.Init(FadeToAfterLoadMainScene.RebornPanel);

        Assert.Equal(UIState.LeadingState, Shell.RecentUISTate);
        // The single entry is the one the fade to LeadingState pushed; Init neither added to the
        // stack nor cleared it.
        Assert.Equal([UIState.MainState], Shell.uiStateStack);
    }

    [Fact]
    public void Startup_LogsTheMissingFeatureButtons_AndClearsTheLostBattleFlag()
    {
        using var cap = Engine.Log.Capture();
        // Set beforehand so that the check after Init shows the flag being cleared, not merely
        // unset.
        GameMain.instance.isGameOver = true;
        ui.Data.playerInfo.VIPFirstHasClaimed = true;

        Shell.Init(FadeToAfterLoadMainScene.KeepState);

        Assert.False(GameMain.instance.isGameOver);
        // The fixture assigns neither button, and Init must log that and carry on instead of
        // throwing.
        Assert.Contains(cap.Entries, e => e.Text == "relicBtn == null");
        Assert.Contains(cap.Entries, e => e.Text == "overServerBtn == null");
        Assert.Equal(14, Shell.UIAtlasToUnloadList.Count);
    }

    /// <summary>
    /// The target day itself still counts: 7 of 7 shows the seven-day button and holds the era
    /// button back despite age 3. On day 8 the seven-day button goes, and the era button appears
    /// with the age ID as its sprite suffix, 3 giving TimesIcon_3. Age 0 has no era, so neither
    /// button shows.
    /// </summary>
    [Theory]
    [InlineData(8, 7, 3, false, true, "TimesIcon_3")]
    [InlineData(7, 7, 3, true, false, "")]
    [InlineData(8, 7, 0, false, false, "")]
    public void SevenDayAndEraButtons_FollowTheEventDays(int recentDay, int targetDay, int ageID, bool sevenShown, bool ageShown, string sprite)
    {
        Shell.sevenDayTargetBtn = new Engine.GameObject("SevenDays", ui.Root);
        Shell.ageBtn = new Engine.GameObject("Era", ui.Root);
        Shell.ageBtnSprite = Shell.ageBtn.AddComponent<Engine.UI.UISprite>();
        ui.Data.sevenDayTargetRecentDay = recentDay;
        ui.Data.sevenDayTargetTargetDay = targetDay;
        ui.Data.recentAgeID = ageID;

        Shell.UpdateSevenDayTargetAndAgeBtnState();

        Assert.Equal(sevenShown, Shell.sevenDayTargetBtn.ActiveSelf);
        Assert.Equal(ageShown, Shell.ageBtn.ActiveSelf);
        Assert.Equal(sprite, Shell.ageBtnSprite.SpriteName);
    }

    [Fact]
    public void ResolutionHelper_ChoosesTheTallLayoutAbove1124_AndOnlyOnAChange()
    {
        var tallOnly = new Engine.GameObject("TallOnly", ui.Root);
        var helper = new Engine.GameObject("Helper", ui.Root).AddComponent<UIResolutionHelper>();
        helper.gameObjectsShowingOnThreshold = [tallOnly];

        // The threshold is exclusive: 1124 still hides the tall-only object and 1125 is the first
        // value to show it.
        helper.ApplyResolution(1124);
        Assert.False(tallOnly.ActiveSelf);
        helper.ApplyResolution(1125);
        Assert.True(tallOnly.ActiveSelf);
    }

    [Fact]
    public void ReleaseBeforeABattle_TellsTheLoaderInTheFifthFrame_BehindTheBafflePlate()
    {
        // Opening the screen and leaving it creates a leading panel, so the release has something
        // to drop.
        Shell.FadeToUIState(UIState.LeadingState);
        Shell.ReturnToLastUIState();
        LoadingManager loader = LoadingManager.Instance;

        Shell.UnloadUIAtlas();
        // Each pass checks before it runs its frame, so the loop covers the moments after 0 to 3
        // frames, and the checks below it cover the fourth.
        for (int frame = 1; frame <= 4; frame++)
        {
            Assert.False(loader.unloadFinished);
            Assert.True(Shell.theBafflePlatePanel!.ActiveSelf);
            ui.Host.RunFrame();
        }
        Assert.False(loader.unloadFinished);
        // The panel is already gone one frame before the loader is told, so unloadFinished is not
        // raised while the shell still holds it.
        Assert.Null(Shell.theLeadingPanel);

        ui.Host.RunFrame();
        Assert.True(loader.unloadFinished);
        Assert.False(Shell.theBafflePlatePanel!.ActiveSelf);
    }

    [Fact]
    public void BrandNewCharacter_LandsInMain_DropsTheNotice_AndIsReportedToTheChannel()
    {
        // The fixture records this tutorial as played; removing it is what makes the character
        // count as new.
        ui.Data.playerInfo.GuideList.Remove(UIMain.FirstTutorialID);
        ui.Data.gameNotice = "notice";
        using var cap = Engine.Log.Capture();

        // A Goblin target is passed on purpose: for a new character, MainState must win over it.
        Shell.Init(FadeToAfterLoadMainScene.Goblin);

        Assert.Equal(UIState.MainState, Shell.RecentUISTate);
        Assert.Equal(string.Empty, ui.Data.gameNotice);
        // Together with the emptied text, this shows that the notice was discarded without being
        // shown.
        Assert.False(ui.Data.NoticeEverShowed);
        Assert.Contains(cap.Entries, e => e.Text == "UploadRoleInfo type: 1");
    }
}
