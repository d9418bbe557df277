/*
 * Checks what server replies about the arena do to the profile and the screens. Most tests queue a
 * reply with Received and let Drain dispatch it, then compare the profile with the values the
 * constructor seeded; the last one calls the handler itself. The constructor also builds a shell
 * with a visible wait overlay and an error box, so hiding the one and showing the other can be
 * observed. Replies that leave result unset count as successes, a non-zero result as a failure.
 */
using Game.Tests.Net.Dispatch;
using Engine;
using morvik;
using Testing.Screens;

namespace Game.Tests.Features.Pvp.Arena;

/// <summary>
/// Arena, buy-times and rank replies change the store and reach the open screens; failing
/// replies hide the wait overlay, show the error box and change nothing.
/// </summary>
public sealed class ArenaHandlerTests : DispatchTest
{
    private readonly UIMain shell;
    private readonly WaitingServerPanel overlay;
    private readonly GeneralPopUpPanel errorBox;

    /// <summary>
    /// The seeded values are the baseline for the "nothing changed" checks: rank 50, first battle
    /// pending, one battle used and opponent 7. The overlay is shown here because a test that
    /// expects it hidden would otherwise pass without the handler doing anything.
    /// </summary>
    public ArenaHandlerTests()
    {
        shell = UIMainShell.Build(asMainScene: true);
        overlay = shell.AddWaitOverlay("Wait");
        overlay.Show();
        errorBox = shell.AddMessageBox("MessageBox");
        Profile.arenaInfo = new C_ArenaInfo { rank = 50, isBattleFirst = true, opponentList = [Opponent(7)] };
        Profile.arenaChallengeInfo = new C_ChallengeInfo { ID = 2, battleTimes = 1 };
    }

    private static C_OpponentInfo Opponent(int id) => new() { ID = id };

    /// <summary>
    /// Wire form of an opponent, as a reply carries it; Opponent above builds the form kept in the
    /// profile.
    /// </summary>
    private static OpponentProto OpponentRow(int id) => new() { id = id, name = "p" + id };

    /// <summary>
    /// Reads the profile at the moment of the call, so it has to come after Drain to see what the
    /// handler stored.
    /// </summary>
    private static List<int> ShownOpponents() => Profile.arenaInfo!.opponentList.Select(o => o.ID).ToList();

    private void AssertFailedQuietly()
    {
        Assert.False(overlay.GameObject.ActiveSelf);
        Assert.True(errorBox.GameObject.ActiveSelf);
    }

    /// <summary>
    /// An empty list in this reply means "no new opponents" and leaves opponent 7 in place; a
    /// filled one replaces it. The reply sets no first-battle field, yet isBattleFirst must turn
    /// false.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new[] { 7 })]
    [InlineData(new[] { 3, 4 }, new[] { 3, 4 })]
    public void StartArena_StoresRankAndTimes_AndKeepsOpponentsOnAnEmptyList(int[] sent, int[] shown)
    {
        var reply = new StartArenaResponseProto { battleTimes = 4, rank = 12 };
        reply.opponentList.AddRange(sent.Select(OpponentRow));
        // The panel is hung on the shell before Drain, since the handler redraws the screen it
        // finds there. Only the rank label is wired up, the one part this test reads.
        shell.theArenaPanel = new GameObject("Arena").AddComponent<ArenaPanel>();
        shell.theArenaPanel.myRankingLabel = new GameObject("Rank").AddComponent<Engine.UI.UILabel>();

        Drain(Received(ProtoMsgDefine.S2C_START_ARENA, reply));

        Assert.Equal((12, false, 4), (Profile.arenaInfo!.rank, Profile.arenaInfo.isBattleFirst, Profile.arenaChallengeInfo!.battleTimes));
        Assert.Equal(shown, ShownOpponents());
        // The screen redrew from the stored reply: the first fight is over, so the rank shows.
        Assert.Equal("12", shell.theArenaPanel.myRankingLabel.Text);
        Assert.False(overlay.GameObject.ActiveSelf);
    }

    [Fact]
    public void StartArena_WithAnErrorCode_ShowsItAndKeepsTheArena()
    {
        // The failing reply carries a new rank and new battle times on purpose: had the handler
        // stored them before looking at result, the check would find 12 and 4 instead of 50 and 1.
        Drain(Received(ProtoMsgDefine.S2C_START_ARENA, new StartArenaResponseProto { result = 17, rank = 12, battleTimes = 4 }));

        AssertFailedQuietly();
        Assert.Equal((50, true, 1), (Profile.arenaInfo!.rank, Profile.arenaInfo.isBattleFirst, Profile.arenaChallengeInfo!.battleTimes));
    }

    /// <summary>
    /// Unlike the start reply, a refresh is taken literally: an empty list clears the opponents.
    /// </summary>
    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 8, 9 })]
    public void RefreshOpponents_ReplacesTheShownOpponents_EvenWithNone(int[] sent)
    {
        var reply = new RefreshOpponentResponseProto();
        reply.opponentProto.AddRange(sent.Select(OpponentRow));

        Drain(Received(ProtoMsgDefine.S2C_REFRESH_OPPONENT, reply));

        Assert.Equal(sent, ShownOpponents());
    }

    [Fact]
    public void CurrentOpponents_WithAnEmptyList_OnlyHideTheOverlay()
    {
        // A known screen state is set first, so a handler that moved to the arena in spite of the
        // empty list would be noticed.
        shell.recentUIState = UIState.MainState;

        Drain(Received(ProtoMsgDefine.S2C_CURRENT_OPPONENT, new CurrentOpponentResponseProto()));

        Assert.False(overlay.GameObject.ActiveSelf);
        Assert.Equal([7], ShownOpponents());
        Assert.Equal(UIState.MainState, shell.RecentUISTate);
    }

    [Fact]
    public void CurrentOpponents_ReplaceTheShownOpponents()
    {
        var reply = new CurrentOpponentResponseProto();
        reply.opponentProto.Add(OpponentRow(5));

        Drain(Received(ProtoMsgDefine.S2C_CURRENT_OPPONENT, reply));

        Assert.Equal([5], ShownOpponents());
    }

    [Fact]
    public void FormationReplies_StoreTheArenaAndThePeakFormations()
    {
        var reply = new ArenaFormationChangeResponseProto();
        reply.retinueFormation.Add(new RetinueFormationProto { formationId = 1, retinueId = 301 });

        Drain(Received(ProtoMsgDefine.S2C_ARENA_FORMATION_CHANGE, reply));
        // The same reply object is changed and sent again as the peak message. The arena list must
        // still hold 301 afterwards, so the two formations are stored apart and the stored entry
        // does not follow the reply.
        reply.retinueFormation[0].retinueId = 302;
        Drain(Received(ProtoMsgDefine.S2C_PEAK_SET_FORMATION, reply));

        Assert.Equal(301, Assert.Single(Profile.arenaInfo!.retinueFormationList).retinueID);
        Assert.Equal(302, Assert.Single(Profile.peakFormationList).retinueID);
    }

    [Fact]
    public void FormationReply_WithAnErrorCode_KeepsTheFormation()
    {
        Profile.arenaInfo!.retinueFormationList = [new C_RetinueFormation { formationID = 1, retinueID = 9 }];

        // The reply's formation list is empty, so storing it despite the error would wipe the
        // seeded retinue 9.
        Drain(Received(ProtoMsgDefine.S2C_ARENA_FORMATION_CHANGE, new ArenaFormationChangeResponseProto { result = 3 }));

        AssertFailedQuietly();
        Assert.Equal(9, Assert.Single(Profile.arenaInfo.retinueFormationList).retinueID);
    }

    [Fact]
    public void EndArena_CalledDirectly_StoresTheRankAndReturnsToTheArena()
    {
        // This goes past the queue and hands over the already converted response. The empty list
        // keeps opponent 7, and the return to the arena is recorded as the panel to open once the
        // main scene has loaded.
        NetReceiverHandler.instance.Handle_EndArena(new C_EndArenaResponse { playerRank = 9, opponentInfoList = [] });

        Assert.Equal(9, Profile.arenaInfo!.rank);
        Assert.Equal([7], ShownOpponents());
        Assert.Equal(FadeToAfterLoadMainScene.Arena, LoadingManager.Instance.targetPanelAfterLoadToMainScene);
    }
}
