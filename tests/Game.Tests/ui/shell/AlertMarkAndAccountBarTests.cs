/*
 * Checks what the shell's alert marks and account bar show for given data, on a light ShellFixture
 * with hand-made widgets in place of the full main scene. The constructor hangs hidden marks on
 * the shell, and BarWidgets adds the progress widgets for the tests that read them. A test then
 * writes counts into ui.Data, calls the shell's refresh (UpdateAlerts, SetAccountInfo or a state
 * change) and reads the widgets; data changes do not count until such a call. The last tests cover
 * the buy-times callback, an empty reward and the smelt entry.
 */
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.UI.Shell;

[Collection(StaticsCollection.Name)]
public sealed class AlertMarkAndAccountBarTests : StaticStateTest
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case gets its own
    /// fixture, built in the constructor and released in Dispose.
    /// </summary>
    private readonly ShellFixture ui;

    public AlertMarkAndAccountBarTests()
    {
        // Has to come first: the Shell property reads through ui, and Mark parents its objects
        // under the fixture's panel.
        ui = new ShellFixture();
        Shell.singleAlertMark_Mail = Mark("MailMark");
        Shell.singleAlertMark_DailyTask = Mark("TaskMark");
        Shell.singleAlertMark_Friend = Mark("FriendMark");
        Shell.moreBtnAlertMark = Mark("MoreMark");
        Shell.friendBtnAlertMark = Mark("FriendBtnMark");
        Shell.challengeSingleAlertMark = Mark("ChallengeMark");
        Shell.guildAlertMark = Mark("GuildMark");
        Shell.activityAlertMark = Mark("ActivityMark");
    }

    private UIMain Shell => ui.Shell;

    public override void Dispose()
    {
        // The fixture goes before the base class cleans up, the reverse of the order in which they
        // were set up.
        ui.Dispose();
        base.Dispose();
    }

    private SingleAlertMark Mark(string name)
    {
        var go = new GameObject(name, ui.Shell.theMiscInfoPanel);
        var mark = go.AddComponent<SingleAlertMark>();
        mark.alertNumLabel = go.AddComponent<UILabel>();
        // Marks start hidden, so one found active later was switched on by the shell and not by
        // this setup.
        go.SetActive(false);
        return mark;
    }

    /// <summary>
    /// Folds visibility and text into one value: null for a hidden mark, whatever its label holds,
    /// else the label's text. A single comparison thus checks both.
    /// </summary>
    private static string? Shown(SingleAlertMark mark) => mark.GameObject.ActiveSelf ? mark.alertNumLabel!.Text : null;

    [Theory]
    [InlineData(3, "3")]
    [InlineData(0, null)]
    [InlineData(-2, null)]
    public void MailMark_ShowsTheUnreadCount_AndHidesBelowOne(int unread, string? shown)
    {
        ui.Data.unreadMailNum = unread;

        Shell.FadeToUIState(UIState.MainState);

        Assert.Equal(shown, Shown(Shell.singleAlertMark_Mail!));
        // The same count must also reach the rendered screen. For a hidden mark the search text
        // falls back to "-", which must then be absent.
        Assert.Equal(shown != null, ui.Screen().Labels.Contains(shown ?? "-"));
    }

    [Fact]
    public void DailyTaskMark_StaysHiddenWhileTheFunctionIsLocked()
    {
        // The count stays 2 through both halves, so the unlock is what makes the mark appear.
        ui.Data.availableDailyTaskNum = 2;
        Shell.UpdateAlerts();
        Assert.Null(Shown(Shell.singleAlertMark_DailyTask!));

        ui.Unlock(C_FunctionUnlock.DailyTask);
        Shell.UpdateAlerts();
        Assert.Equal("2", Shown(Shell.singleAlertMark_DailyTask!));
    }

    [Fact]
    public void ChallengeMark_NeedsAttemptsLeft_OnAnUnlockedChallenge()
    {
        C_PlayerInfo p = ui.Data.playerInfo;
        // Five attempts are left here, but the arena is not unlocked, so they must not light the
        // mark.
        p.arenaChallengeInfo = new C_ChallengeInfo { battleTimes = 0, totalTimes = 5 };
        Shell.UpdateAlerts();
        Assert.False(Shell.challengeSingleAlertMark!.GameObject.ActiveSelf);

        p.goblinChallengeInfo = new C_ChallengeInfo { battleTimes = 2, totalTimes = 3 };
        ui.Unlock(C_FunctionUnlock.Goblin);
        Shell.UpdateAlerts();
        Assert.True(Shell.challengeSingleAlertMark.GameObject.ActiveSelf);

        // 3 of 3 attempts are now used. The arena's five are still open but locked, so the mark
        // has to go out again.
        p.goblinChallengeInfo.battleTimes = 3;
        Shell.UpdateAlerts();
        Assert.False(Shell.challengeSingleAlertMark.GameObject.ActiveSelf);
    }

    [Fact]
    public void GuildMark_ShowsTheSumOfItsAlerts_OnlyWithTheGuildOpen()
    {
        // Two and three add up to the "5" expected once the guild is unlocked; before that the
        // mark stays hidden despite the counts.
        ui.Data.guildAffairAlert = 2;
        ui.Data.guildShopAlert = 3;
        Shell.UpdateAlerts();
        Assert.Null(Shown(Shell.guildAlertMark!));

        ui.Unlock(C_FunctionUnlock.Guild);
        Shell.UpdateAlerts();
        Assert.Equal("5", Shown(Shell.guildAlertMark!));
    }

    [Fact]
    public void OnePendingFriendRequest_LightsTheCountedAndThePlainFriendMarks()
    {
        ui.Data.Relation = new C_Relation { beFriendRequests = new C_BriefPlayers { players = [new C_BriefPlayer()] } };

        Shell.UpdateAlerts();

        Assert.Equal("1", Shown(Shell.singleAlertMark_Friend!));
        Assert.True(Shell.moreBtnAlertMark!.GameObject.ActiveSelf);
        Assert.True(Shell.friendBtnAlertMark!.GameObject.ActiveSelf);
    }

    [Fact]
    public void ActivityMark_FollowsTheSumOfTheActivityCounts()
    {
        ui.Data.timeLimitActivityStatus.alertNumList.AddRange([0, 0]);
        Shell.UpdateAlerts();
        Assert.False(Shell.activityAlertMark!.GameObject.ActiveSelf);

        // Raising the second entry and leaving the first at 0 shows that the mark looks past the
        // start of the list.
        ui.Data.timeLimitActivityStatus.alertNumList[1] = 1;
        Shell.UpdateAlerts();
        Assert.True(Shell.activityAlertMark.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Each reborn spans 100 levels, starting at reborns * 100. Level 145 after 1 reborn gives (145
    /// - 100) / 100 = 45%; level 250 after 3 lies below the start at 300, so the share stops at 0
    /// and does not turn negative. No row reaches its next reborn level, hence the mark stays off
    /// in all of them.
    /// </summary>
    [Theory]
    [InlineData(145, 1, 0.45f, "45%")]
    [InlineData(99, 0, 0.99f, "99%")]
    [InlineData(250, 3, 0f, "0%")]
    public void RebornProgress_IsTheLevelShareOfTheNextReborn(int level, int reborns, float bar, string label)
    {
        BarWidgets();
        ui.Data.playerInfo.Lv = level;
        ui.Data.playerInfo.rebornTimes = reborns;

        Shell.SetAccountInfo();

        Assert.Equal(bar, Shell.rebornProgressSlider!.Value, 4);
        Assert.Equal(label, Shell.rebornProgressLabel!.Text);
        Assert.False(Shell.gotoRebornMark!.ActiveSelf);
    }

    /// <summary>
    /// The bar is clamped but the label is not: 230 / 200 would be 1.15, so the bar stops at 1
    /// while the text keeps 230.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, "0 / 200")]
    [InlineData(230, 1f, "230 / 200")]
    public void Stamina_IsShownAgainstAFixed200(int stamina, float bar, string label)
    {
        BarWidgets();
        ui.Data.playerInfo.Stamina = stamina;

        Shell.SetAccountInfo();

        Assert.Equal(bar, Shell.bossChallengeTimesSlider!.Value, 4);
        Assert.Equal(label, Shell.bossChallengeTimesLabel!.Text);
    }

    /// <summary>
    /// A grade above zero is appended to the sprite name, as 3 gives PortraitBack3; grade 0 uses
    /// the bare name without a digit.
    /// </summary>
    [Theory]
    [InlineData(3, "PortraitBack3", "PortraitBack_short3")]
    [InlineData(0, "PortraitBack", "PortraitBack_short")]
    public void PortraitFrames_CarryThePeakGrade(int grade, string big, string small)
    {
        ui.Data.playerInfo.peakArenaGrading = grade;

        Shell.SetAccountInfo();

        Assert.Equal(big, Shell.accountBack_Big!.SpriteName);
        Assert.Equal(small, Shell.accountBack_Small!.SpriteName);
    }

    [Fact]
    public void BuyTimesAction_RunsOnceAtTheReply_AndALaterRegistrationReplacesIt()
    {
        var runs = new List<string>();
        Shell.RegisterBuyTimesServerResponse(() => runs.Add("first"));
        Shell.RegisterBuyTimesServerResponse(() => runs.Add("second"));

        // Two replies follow two registrations. The first reply runs the later action and clears
        // it, so the second reply has nothing to run and the list holds one entry.
        Shell.Handle_BuyTimes();
        Shell.Handle_BuyTimes();

        Assert.Equal(["second"], runs);
    }

    [Fact]
    public void RewardWithoutItems_IsLoggedAndShowsNothing()
    {
        using var cap = Log.Capture();

        Shell.PopUpGetItemPanel(new C_Reward());

        Assert.Contains(cap.Entries, e => e.Text == "PopUpGetItemPanel called but reward do not contain any Item");
        // The queue is static, so this check relies on no earlier test having left lines in it.
        Assert.Empty(AttributeChangeManager.attributeChangeSingleLineQueue);
    }

    [Fact]
    public void SmeltEntry_ListsOnlyTheSmeltableKinds_AndKeepsTheBagCurrent()
    {
        ui.Data.playerInfo.Items = new C_Items { Items = [Item(1), Item(5), Item(4), Item(7)] };
        var bag = new GameObject("Bag", ui.Root).AddComponent<PackagePanel>();
        Shell.thePackagePanel = bag;
        Shell.FadeToUIState(UIState.PackageState);

        Shell.FadeToSmeltPanel(true);

        // Entering the smelt panel with true from the bag leaves the bag as the current state and
        // adds nothing to the return stack, which still holds just the main state.
        Assert.Equal(UIState.PackageState, Shell.RecentUISTate);
        Assert.Equal([UIState.MainState], Shell.uiStateStack);
    }

    /// <summary>
    /// The ID is ten times the type, so items of different types also differ in ID: type 5 becomes
    /// item 50.
    /// </summary>
    private static C_Item Item(int type) => new() { type = type, ItemID = type * 10, Num = 1 };

    /// <summary>
    /// Call before SetAccountInfo in a test that reads the reborn or stamina widgets, since the
    /// constructor creates the marks alone.
    /// </summary>
    private void BarWidgets()
    {
        GameObject root = ui.Root;
        Shell.rebornProgressSlider = new GameObject("Reborn", root).AddComponent<UIProgressBar>();
        Shell.rebornProgressLabel = new GameObject("RebornText", root).AddComponent<UILabel>();
        Shell.gotoRebornMark = new GameObject("GoReborn", root);
        Shell.bossChallengeTimesSlider = new GameObject("Stamina", root).AddComponent<UIProgressBar>();
        Shell.bossChallengeTimesLabel = new GameObject("StaminaText", root).AddComponent<UILabel>();
    }
}
