/*
 * Plays team battle replays from fight records made in code and checks how they end, how fast they
 * run and what a skip does. The constructor first opens the screen against an opponent; each test
 * then hands a record from Fight to PopUp and lets the host run frames until a state is reached.
 * While a replay runs, Time.TimeScale is 1.5, or 2 after a skip; since that value is global, the
 * ways out tested here have to set it back to 1. The rounds drive what is shown during the replay,
 * while finalStatus decides the result.
 */
using Engine;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Pvp.TeamBattle;

/// <summary>The team battle replay from its layout, driven frame by frame from fixed fight records.</summary>
[Collection(StaticsCollection.Name)]
public sealed class TeamBattleReplayTests : StaticStateTest
{
    private const string Screen = "BattleSimulationPanel/";
    private const int MyRetinue = 1;
    private const int EnemyRetinue = 2;
    /// <summary>
    /// Caps the long waits, so that a replay that never reaches the awaited state cannot hold a
    /// test forever.
    /// </summary>
    private const int FrameLimit = 3000;

    private readonly ScreenFixture f;
    private readonly BattleSimulationPanel panel;

    public TeamBattleReplayTests()
    {
        f = new ScreenFixture();
        panel = f.Shell.theBattleSimulationPanel!;
        var opponent = new C_OpponentInfo { ID = 50, name = "对手", rebornTimes = 3 };
        opponent.retinueInfoList.Add(new C_ArenaRetinueInfo { formationID = 0, retinueID = EnemyRetinue, HP = 100 });
        panel.PopUp(BattleSimulationPanel.GrandSecretBattleType, [], opponent, null);
        f.Host.RunFrame();
    }

    public override void Dispose()
    {
        f.Dispose();
        base.Dispose();
    }

    /// <summary>One fighter a side on place 0; each round's detail comes from <paramref name="round"/>.</summary>
    private static C_ArenaBattleInfo Fight(int rounds, Action<C_ArenaBattleInfoDetail>? round = null, double myHp = 500, double enemyHp = 500,
        bool myFighterLives = true, bool enemyFighterLives = true)
    {
        var fight = new C_ArenaBattleInfo();
        fight.myArenaRetinueInfoList.Add(new C_ArenaRetinueInfo { formationID = 0, retinueID = MyRetinue, HP = 100 });
        fight.enemyArenaRetinueInfoList.Add(new C_ArenaRetinueInfo { formationID = 0, retinueID = EnemyRetinue, HP = 100 });
        // Rounds count from 1; with 0 the detail list stays empty, which the record without rounds
        // relies on.
        for (int i = 1; i <= rounds; i++)
        {
            var detail = new C_ArenaBattleInfoDetail { round = i, myHP = myHp, enemyHP = enemyHp };
            detail.myRetinueFormationList.Add(new C_RetinueFormation { formationID = 0, retinueID = MyRetinue });
            detail.enemyRetinueFormationList.Add(new C_RetinueFormation { formationID = 0, retinueID = EnemyRetinue });
            // Runs after the defaults are set, so a callback may override them.
            round?.Invoke(detail);
            fight.arenaBattleInfoDetailList.Add(detail);
        }
        // The end is given by the parameters alone, not worked out from the rounds: a callback
        // that kills a fighter does not mark it dead here.
        fight.finalStatus = new C_ArenaBattleFinalStatus { myHP = myHp, enemyHP = enemyHp };
        fight.finalStatus.myFormationList.Add(new C_RetinueBattleInfo { formationID = 0, retinueID = MyRetinue, isDead = !myFighterLives });
        fight.finalStatus.enemyFormationList.Add(new C_RetinueBattleInfo { formationID = 0, retinueID = EnemyRetinue, isDead = !enemyFighterLives });
        return fight;
    }

    /// <summary>The left fighter's per-second damage kills the right one in the first exchange.</summary>
    private static void LeftKillsRight(C_ArenaBattleInfoDetail round)
    {
        // 100 damage takes the right fighter from 100 HP to 0, and its 10 in return leaves the
        // left one at 90. The dead list holds the retinueID, not the place.
        round.secondDamageList.Add(new C_ArenaSecondDamageInfo { formationID = 0, myRetinueDamage = 100, enemyRetinueHP = 0, enemyRetinueDamage = 10, myRetinueHP = 90 });
        round.enemySecondDmageDeadRetinueList.Add(EnemyRetinue);
    }

    /// <summary>
    /// The two flags expect death marks, which follow the deaths inside the rounds: where
    /// finalStatus has nobody alive but the round holds no death, both stay false. The points
    /// follow finalStatus and fit one for a living fighter and three more for a standing player: 0,
    /// 1 and 4. They are left empty where the counting view does not open.
    /// </summary>
    public static TheoryData<string, C_ArenaBattleInfo, bool, bool, string, string, string> Records() => new()
    {
        // One round: at the first frame of the second round the result opens; no point animation.
        { "one round, the left fighter wins its exchange", Fight(1, LeftKillsRight, enemyHp: 0, enemyFighterLives: false), false, true, "", "", "GreatWin" },
        // Three empty rounds with 0 HP players: every phase passes, the point animation comes before the result.
        { "three empty rounds", Fight(3, myHp: 0, enemyHp: 0), false, false, "1", "1", "CountPoint" },
        { "two rounds, the right player and fighter stand", Fight(2, LeftKillsRight, myHp: 0, myFighterLives: false), false, true, "", "", "EpicFail" },
        // No survivor on either side: the counting path still ends in the buttons.
        { "nobody survives", Fight(1, myHp: 0, enemyHp: 0, myFighterLives: false, enemyFighterLives: false), false, false, "0", "0", "CountPoint" },
        { "a record without rounds", Fight(0), false, false, "4", "4", "CountPoint" },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void Replay_PlaysTheRecordToItsResult_WithTheDeathsAndPointsItHolds(string what, C_ArenaBattleInfo fight, bool leftDead, bool rightDead, string leftPoints, string rightPoints, string view)
    {
        panel.PopUp(true, fight, [new C_Item { ItemID = 21, type = 5, Num = 2 }]);
        Assert.Equal(1.5f, Time.TimeScale);

        f.Host.RunUntil(() => panel.simulationIsOver, FrameLimit);
        Assert.Equal(1f, Time.TimeScale);
        BattleSimulationResultPanel result = panel.theBattleResultPanel!;
        // GreatWin and EpicFail share one root, so this tells only the counting view from the
        // other two.
        bool viewShown = view == "CountPoint" ? result.countPointRoot!.ActiveSelf : result.greatWinOrEpicFailRoot!.ActiveSelf;
        Assert.True(viewShown, what);
        // The buttons can appear later than the end of the simulation, so they get a wait of their
        // own.
        f.Host.RunUntil(() => result.confirmBtnOnGetItemRoot!.ActiveInHierarchy, FrameLimit);

        Assert.Equal(leftDead, panel.leftSide!.retinues[0].deadMark!.ActiveSelf);
        Assert.Equal(rightDead, panel.rightSide!.retinues[0].deadMark!.ActiveSelf);
        if (view == "CountPoint")
        {
            Assert.Equal((leftPoints, rightPoints), (result.leftPointLabel!.Text, result.rightPointLabel!.Text));
        }
        Assert.True(result.replayBtnOnGetItemRoot!.ActiveInHierarchy);
        // The first argument of PopUp picks this mark, not the record: it shows in the EpicFail
        // case as well.
        Assert.True(result.winRootInGetItemRoot!.ActiveSelf);
        Assert.False(panel.functionRoot_BattleSimulation!.ActiveSelf);
        f.TapOnScreen(Screen + "Result/GetItem/ConfirmBtn");
        Assert.False(panel.GameObject.ActiveSelf);
        Assert.False(f.Shell.theFxHideFlagManager.IsHidden(FxHideFlag.BattleSimulation));
    }

    [Fact]
    public void OneRoundFight_OpensTheResultAtTheFirstFrameOfTheSecondRound_WithItsNameOnBothLabels()
    {
        panel.PopUp(false, Fight(1), []);

        f.Host.RunUntil(() => panel.recentSimulationState == BattleSimulationPanel.SimulationState.SecondRound, FrameLimit);
        Assert.Equal(LSInfo.第二轮.ToString(), panel.middleRoundLabel!.Text);
        Assert.Equal(LSInfo.第二轮.ToString(), panel.roundLabel!.Text);
        // One round leaves nothing to play in the second, so entering it is enough to end; the
        // state then stays at SecondRound and does not move to End.
        f.Host.RunFrame();

        Assert.True(panel.simulationIsOver);
        Assert.Equal(BattleSimulationPanel.SimulationState.SecondRound, panel.recentSimulationState);
    }

    [Fact]
    public void Skip_InTheFirstFrames_EndsWithTheFinalStatus_AndSetsTheSpeedBack()
    {
        panel.PopUp(true, Fight(3, LeftKillsRight, enemyHp: 0, enemyFighterLives: false), []);
        panel.OnSkipBtnClicked();
        Assert.Equal(2f, Time.TimeScale);

        // No round has played out yet, so ten frames are enough, and the result view comes from
        // finalStatus.
        f.Host.RunUntil(() => panel.simulationIsOver, 10);

        Assert.Equal(1f, Time.TimeScale);
        Assert.True(panel.theBattleResultPanel!.greatWinOrEpicFailRoot!.ActiveSelf);
    }

    // A side whose timers stopped with its object (a replay left mid-way) would keep a skip waiting for good.
    [Fact]
    public void Skip_AtTheStartOfANewReplay_EndsEvenWhenASideWasLeftBusyBefore()
    {
        // No animation is running that would set these flags again, so PopUp has to.
        panel.leftSide!.animationIsFinished = false;
        panel.rightSide!.animationIsFinished = false;

        panel.PopUp(true, Fight(3), []);
        panel.OnSkipBtnClicked();
        f.Host.RunUntil(() => panel.simulationIsOver, 10);

        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void LeavingTheScreenMidReplay_GivesTheGameItsNormalSpeedBack()
    {
        panel.PopUp(true, Fight(3, LeftKillsRight), []);
        f.Host.RunFrames(5);
        Assert.Equal(1.5f, Time.TimeScale);

        // No frame runs after this, so the speed must come back with the deactivation itself.
        panel.GameObject.SetActive(false);

        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void Skip_DuringARound_LetsTheStartedAnimationsRunOut_ThenEnds()
    {
        panel.PopUp(true, Fight(3, LeftKillsRight), []);
        // The skip is made while the exchange's animations are running: it holds in Skip_Wait
        // until they are finished, and only after that moves to End.
        f.Host.RunUntil(() => panel.recentSingleRoundState == BattleSimulationPanel.SimulationSingleRoundState.DPS_Wait, FrameLimit);
        panel.OnSkipBtnClicked();

        f.Host.RunFrames(5);
        Assert.Equal(BattleSimulationPanel.SimulationState.Skip_Wait, panel.recentSimulationState);
        f.Host.RunUntil(() => panel.simulationIsOver, FrameLimit);

        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(BattleSimulationPanel.SimulationState.End, panel.recentSimulationState);
    }

    [Fact]
    public void Skip_AfterTheReplayEnded_IsNotOffered_AndLeavesTheSpeedAtOne()
    {
        panel.PopUp(true, Fight(1), []);
        f.Host.RunUntil(() => panel.simulationIsOver, FrameLimit);

        Assert.Null(f.Screen().Tappables.FirstOrDefault(item => item.Path.EndsWith("SkipBtn", StringComparison.Ordinal)));
        // The button is gone, so the handler is called directly; it must leave the speed alone, as
        // no running replay is left to bring a 2 back to 1.
        panel.OnSkipBtnClicked();
        f.Host.RunFrame();

        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(BattleSimulationPanel.SimulationState.SecondRound, panel.recentSimulationState);
    }

    [Fact]
    public void Replay_AfterTheEnd_PlaysTheSameFightAgain_WithTheSameRewards()
    {
        var reward = new C_Item { ItemID = 21, type = 5, Num = 2 };
        panel.PopUp(true, Fight(1), [reward]);
        f.Host.RunUntil(() => panel.theBattleResultPanel!.replayBtnOnGetItemRoot!.ActiveInHierarchy, FrameLimit);

        f.TapOnScreen(Screen + "Result/GetItem/ReplayBtn");

        Assert.Equal(BattleSimulationPanel.SimulationState.EnterArena, panel.recentSimulationState);
        Assert.False(panel.theBattleResultPanel!.GameObject.ActiveSelf);
        Assert.Equal([reward], panel.mRewardItems);
        Assert.Equal(1.5f, Time.TimeScale);
    }

    [Fact]
    public void Confirm_BeforeTheEnd_DoesNothing()
    {
        panel.PopUp(true, Fight(2), []);
        f.Host.RunFrames(3);

        // Calling the handler directly gets past the button's visibility, so the check falls on
        // the handler's own guard.
        panel.OnGetItemRootConfirmBtnClicked();

        Assert.True(panel.GameObject.ActiveSelf);
        Assert.True(panel.inSimulation);
    }

    [Fact]
    public void PlayerDamage_WithBothPlayersStanding_HitsEachCard_AndWithAFallenOneNeither()
    {
        C_ArenaBattleInfo fight = Fight(2, round =>
        {
            round.myMasterDamage = 50;
            round.enemyMasterDamage = 20;
        });
        // The callback gave both rounds the same damage, so only this zero spares the cards in the
        // second: without it they would end at 460 and 400.
        fight.arenaBattleInfoDetailList[1].enemyHP = 0;
        panel.PopUp(true, fight, []);

        f.Host.RunUntil(() => panel.recentSimulationState == BattleSimulationPanel.SimulationState.SecondRound, FrameLimit);
        // Each player loses what the other deals: 500 less 20 on the left, 500 less 50 on the
        // right.
        Assert.Equal((480.0, 450.0), ((double)panel.leftSide!.thePlayerProp!.recentHP, (double)panel.rightSide!.thePlayerProp!.recentHP));
        f.Host.RunUntil(() => panel.simulationIsOver, FrameLimit);

        Assert.Equal((480.0, 450.0), ((double)panel.leftSide.thePlayerProp.recentHP, (double)panel.rightSide.thePlayerProp.recentHP));
    }
}
