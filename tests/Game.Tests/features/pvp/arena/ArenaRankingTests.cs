/*
 * Feeds server messages about bought challenge times, rank lists and rank changes through the
 * message dispatch and checks where their values end up. Each test first prepares the shared state
 * the handling reads (the counters on Profile, the recent scene, the player info, the panels hung
 * on the shell), then passes messages to Drain, and only then reads the result. The purchase tests
 * also register an action on the shell and count its runs, because storing the numbers and running
 * the action are separate outcomes. Where a message cannot be applied, the captured error log is
 * the evidence.
 */
using Game.Tests.Net.Dispatch;
using Engine;
using morvik;
using Testing.Screens;

namespace Game.Tests.Features.Pvp.Arena;

/// <summary>Bought times go to the counter of their kind; rank lists and rank moves reach their mode.</summary>
public sealed class ArenaRankingTests : DispatchTest
{
    /// <summary>
    /// Built anew for each test case, since xUnit creates one instance of the class per case, so
    /// panels and actions attached here do not carry over through this field.
    /// </summary>
    private readonly UIMain shell;

    public ArenaRankingTests()
    {
        shell = UIMainShell.Build(asMainScene: true);
    }

    /// <summary>
    /// The position in this array is what the theory's second argument means: index 1 is the arena
    /// counter, so the row (2, 1) says that kind 2 writes there. Reordering the entries breaks
    /// those rows. The properties are read at the call, so call it after Drain to see the final
    /// objects.
    /// </summary>
    private static C_ChallengeInfo?[] Counters() =>
    [
        Profile.bossBattleChallengeInfo, Profile.arenaChallengeInfo, Profile.secretPlaceChallengeInfo,
        Profile.ladderChallengeInfo, Profile.goblinChallengeInfo, Profile.mineChallengeInfo,
        Profile.grandSecretChallengeInfo, Profile.buyRebornStoneInfo, Profile.ruleBuyTimesChallengeInfo,
    ];

    /// <summary>
    /// Fills each counter that Counters() lists with a fresh object whose numbers are zero. A stray
    /// write then shows up as a difference from (0, 0), and the null-forgiving reads in the
    /// assertions have an object to read.
    /// </summary>
    private static void GiveEveryCounter()
    {
        Profile.bossBattleChallengeInfo = new C_ChallengeInfo();
        Profile.arenaChallengeInfo = new C_ChallengeInfo();
        Profile.secretPlaceChallengeInfo = new C_ChallengeInfo();
        Profile.ladderChallengeInfo = new C_ChallengeInfo();
        Profile.goblinChallengeInfo = new C_ChallengeInfo();
        Profile.mineChallengeInfo = new C_ChallengeInfo();
        Profile.grandSecretChallengeInfo = new C_ChallengeInfo();
        Profile.buyRebornStoneInfo = new C_ChallengeInfo();
        Profile.ruleBuyTimesChallengeInfo = new C_ChallengeInfo();
    }

    // The counters in the order of Counters(); -1 for kinds that name none.
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 3)]
    [InlineData(5, 4)]
    [InlineData(6, 5)]
    [InlineData(8, 6)]
    [InlineData(10, 7)]
    [InlineData(12, 8)]
    [InlineData(7, -1)]
    [InlineData(9, -1)]
    [InlineData(11, -1)]
    [InlineData(13, -1)]
    public void BuyTimes_SetsOnlyTheCounterOfItsKind_ThenRunsTheBuyersAction(int kind, int counter)
    {
        GiveEveryCounter();
        int ran = 0;
        // The count separates "ran once" from "ran twice" and "never ran", which a flag could not
        // do.
        shell.RegisterBuyTimesServerResponse(() => ran++);

        // 6 and 2 differ from each other and from zero, so swapped fields fail as surely as a
        // missing write.
        Drain(Received(ProtoMsgDefine.S2C_BUY_TIMES, new BuyTimesResponseProto { type = kind, battleTimes = 6, buyTimes = 2 }));

        C_ChallengeInfo?[] counters = Counters();
        for (int i = 0; i < counters.Length; i++)
        {
            // For kind 8 the row gives counter 6, so index 6 must read (6, 2) and the other eight
            // (0, 0). With -1 no index matches, and all nine must still be zero.
            Assert.Equal(i == counter ? (6, 2) : (0, 0), (counters[i]!.battleTimes, counters[i]!.buyTimes));
        }
        // Holds for the -1 rows too: kind 7 changes no counter, yet the registered action still
        // runs once.
        Assert.Equal(1, ran);
    }

    [Fact]
    public void BuyTimes_InABattle_LeavesTheMainScreensAction()
    {
        GiveEveryCounter();
        // The scene and the battle manager with its own stamina pop-up must be in place before the
        // message is drained, because they are what sets this case apart from the ordinary
        // purchase.
        LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.StageScene;
        BattleManager.Instance = new BattleManager { theQuickBuyStaminaPopUpPanel = new GameObject("QuickBuy").AddComponent<QuickBuyStaminaPopUp>() };
        int ran = 0;
        shell.RegisterBuyTimesServerResponse(() => ran++);

        Drain(Received(ProtoMsgDefine.S2C_BUY_TIMES, new BuyTimesResponseProto { type = 1, battleTimes = 6, buyTimes = 2 }));

        // Kind 1 still writes the boss battle counter during a battle; only the action registered
        // on the main screen is held back.
        Assert.Equal(6, Profile.bossBattleChallengeInfo!.battleTimes);
        Assert.Equal(0, ran);
    }

    [Fact]
    public void BuyTimes_WithAnErrorCode_ChangesNoCounterAndRunsNothing()
    {
        GiveEveryCounter();
        int ran = 0;
        shell.RegisterBuyTimesServerResponse(() => ran++);

        // Apart from the non-zero result this is an ordinary purchase for the arena counter, so
        // the result alone accounts for the unchanged zero and the action that did not run.
        Drain(Received(ProtoMsgDefine.S2C_BUY_TIMES, new BuyTimesResponseProto { result = 4, type = 2, battleTimes = 6 }));

        Assert.Equal(0, Profile.arenaChallengeInfo!.battleTimes);
        Assert.Equal(0, ran);
    }

    [Fact]
    public void RankLists_ReachTheScreenOfTheirKind_AndUnknownKindsAreDropped()
    {
        shell.theDamageLadderPanel = new GameObject("Ladder").AddComponent<DamageLadderPanel>();
        shell.theArenaPanel = new GameObject("Arena").AddComponent<ArenaPanel>();
        GameObject arenaRanking = new("ArenaRanking");
        // Switched off first, so that finding it active at the end proves the rank list opened it.
        arenaRanking.SetActive(false);
        shell.theArenaPanel.theArenaRankingPanel = arenaRanking.AddComponent<ArenaRankingPanel>();
        shell.theWantedBossPanel = new GameObject("Wanted").AddComponent<WantedBossPanel>();
        // The unranked text is read back from this label, so the panel needs one before the list
        // arrives.
        shell.theWantedBossPanel.MyRankNum = new GameObject("MyRank").AddComponent<Engine.UI.UILabel>();
        shell.theSkillBattlePanel = new GameObject("Skill").AddComponent<SkillBattlePanel>();
        shell.theSurvivorTrialPanel = new GameObject("Survivor").AddComponent<SurvivorTrialPanel>();
        shell.thePeakArenaPanel = new GameObject("Peak").AddComponent<PeakArenaPanel>();
        shell.thePeakArenaPanel.MyRankNum = new GameObject("PeakRank").AddComponent<Engine.UI.UILabel>();
        shell.theGuildPanel = new GameObject("Guild").AddComponent<GuildPanel>();
        shell.theGuildPanel.alreadyInGuildRoot = new GameObject("InGuild").AddComponent<GuildPanelAlreadyInGuildRoot>();
        GuildPanelBossRoot guildBoss = new GameObject("GuildBoss").AddComponent<GuildPanelBossRoot>();
        shell.theGuildPanel.alreadyInGuildRoot.guildBossRoot = guildBoss;

        // Eight kinds are sent but only seven screens are checked below, so not every kind has a
        // screen of its own. The totals differ per kind, for example 103 for kind 3.
        foreach (int kind in new[] { 1, 2, 3, 4, 6, 7, 8, 11 })
        {
            Drain(Received(ProtoMsgDefine.S2C_RANKLIST, new RankListResponseProto { rankType = kind, totalNum = 100 + kind }));
        }

        Assert.Equal(DamageLadderPanel.LadderState.LadderRankingState, shell.theDamageLadderPanel.recentLadderState);
        Assert.True(arenaRanking.ActiveSelf);
        // A list without the player's own line shows the player unranked.
        Assert.Equal(LSCManager.GetLS(LSInfo.未上榜), shell.theWantedBossPanel.MyRankNum.Text);
        Assert.Equal(SkillBattlePanel.SkillState.SkillRankingState, shell.theSkillBattlePanel.recentSkillState);
        Assert.Equal(SurvivorTrialPanel.TrialState.TrialRankingState, shell.theSurvivorTrialPanel.recentTrialState);
        Assert.Equal(GuildBossPanelState.RankingState, guildBoss.RecentState);
        Assert.Equal(LSCManager.GetLS(LSInfo.未上榜), shell.thePeakArenaPanel.MyRankNum.Text);
    }

    [Fact]
    public void RankChanges_StoreTheRankOfTheirMode()
    {
        // The old rank of 50 makes the overwrite visible, and the object has to exist: without it
        // a change of type 2 is logged and skipped, as the next test shows.
        Profile.arenaInfo = new C_ArenaInfo { rank = 50 };
        shell.recentUIState = UIState.MainState;

        // Type 3 comes last on purpose for the check: its 33 must not replace any of the three
        // ranks stored before it.
        Drain(
            Received(ProtoMsgDefine.S2C_RANK_CHANGE, new RankPersonProto { type = 1, rank = 11 }),
            Received(ProtoMsgDefine.S2C_RANK_CHANGE, new RankPersonProto { type = 2, rank = 22 }),
            Received(ProtoMsgDefine.S2C_RANK_CHANGE, new RankPersonProto { type = 6, rank = 66 }),
            Received(ProtoMsgDefine.S2C_RANK_CHANGE, new RankPersonProto { type = 3, rank = 33 }));

        Assert.Equal((11, 22, 66), (Profile.damageLadderRank, Profile.arenaInfo.rank, Profile.skillBattleRank));
    }

    /// <summary>
    /// Two different reasons for an error: type 2 has a mode, but the arena info to write to is
    /// null, while type 8 is reported as not implemented.
    /// </summary>
    [Theory]
    [InlineData(2, "Skip the RankChange for arena")]
    [InlineData(8, "NotImplemented HandleRankChange result Type == 8")]
    public void RankChanges_ThatCannotBeApplied_AreLogged(int type, string line)
    {
        Profile.arenaInfo = null;
        shell.recentUIState = UIState.ArenaState;
        // Capturing has to start before Drain, or the line would be written unseen.
        using var cap = Log.Capture();

        Drain(Received(ProtoMsgDefine.S2C_RANK_CHANGE, new RankPersonProto { type = type, rank = 5 }));

        Assert.True(cap.Contains(LogLevel.Error, line));
    }

    [Fact]
    public void RankChange_WithoutAProfile_LogsAndSkipsTheWrite()
    {
        // Removes the player info from the shared game data. Type 1 is used because with a profile
        // it would store the damage ladder rank.
        GameData.Instance.playerInfo = null!;
        using var cap = Log.Capture();

        Drain(Received(ProtoMsgDefine.S2C_RANK_CHANGE, new RankPersonProto { type = 1, rank = 5 }));

        Assert.True(cap.Contains(LogLevel.Error, "GameData.Instance.playerInfo == null"));
    }
}
