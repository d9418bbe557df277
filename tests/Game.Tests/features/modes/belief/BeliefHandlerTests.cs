/*
 * Feeds server messages through Received and Drain and checks what their handlers leave in the
 * profile, the panel and the loading state. The constructor builds a board of three blocks: an
 * ordinary one that holds a boss, and two big ones that name each other through brotherIndex.
 * Tests change this state before Drain where a handler's choice depends on it, such as the screen
 * shown or the current scene. Two tests at the end leave the board and cover the retinues' deities
 * and the gamble-stone masters.
 */
using Engine;
using morvik;

namespace Game.Tests.Features.Modes.Belief;

/// <summary>Belief-board replies and pushes change the board, deity pushes the retinues, the summon the masters.</summary>
public sealed class BeliefHandlerTests : ModeScreenDispatchTest
{
    /// <summary>
    /// The same instance is set on Main in the constructor, so what a handler does to the panel can
    /// be read from this field.
    /// </summary>
    private readonly PreachingPanel preaching = Panel<PreachingPanel>();

    public BeliefHandlerTests()
    {
        Main.thePreachingPanel = preaching;
        var board = new C_BeliefInfo { beliefPoint = 10 };
        board.blockList.Add(new C_BeliefBlockInfo { index = 0, structureId = 1, bossId = 6 });
        board.blockList.Add(new C_BeliefBlockInfo { index = 1, structureId = 2, isBigBlock = true, brotherIndex = 2 });
        board.blockList.Add(new C_BeliefBlockInfo { index = 2, structureId = 3, isBigBlock = true, brotherIndex = 1 });
        Profile.beliefInfo = board;
    }

    private static C_BeliefInfo Board => Profile.beliefInfo!;

    [Fact]
    public void Build_OnABigBlock_SetsTheSpecialStructureOnItAndItsBrother()
    {
        // The reply names block 1 alone; block 2 gets the value through brotherIndex. Both keep
        // their own structureId, 2 and 3, because a big block's building goes into
        // specialStructureId.
        Drain(Received(ProtoMsgDefine.S2C_BELIEF_BUILD,
            new BeliefUpgradeSturctureResponseProto { index = 1, structureId = 40, beliefThisRound = 7, beliefDecrease = 3 }));

        Assert.Equal((40, 40), (Board.blockList[1].specialStructureId, Board.blockList[2].specialStructureId));
        Assert.Equal((2, 3), (Board.blockList[1].structureId, Board.blockList[2].structureId));
        Assert.Equal((7, 3), (Board.beliefThisRound, Board.beliefDecreasePt));
    }

    [Fact]
    public void Build_OnAnOrdinaryBlock_SetsOnlyItsStructure()
    {
        Drain(Received(ProtoMsgDefine.S2C_BELIEF_BUILD, new BeliefUpgradeSturctureResponseProto { index = 0, structureId = 40 }));

        Assert.Equal(40, Board.blockList[0].structureId);
        Assert.All(Board.blockList, b => Assert.Equal(0, b.specialStructureId));
    }

    [Fact]
    public void Build_OffTheBoard_KeepsTheBlocksAndStoresTheRoundValues()
    {
        // Index 9 lies past the three blocks. No block changes, yet the round value is still taken
        // over, so the two updates do not depend on each other.
        Drain(Received(ProtoMsgDefine.S2C_BELIEF_BUILD, new BeliefUpgradeSturctureResponseProto { index = 9, structureId = 40, beliefThisRound = 7 }));

        Assert.Equal([1, 2, 3], Board.blockList.Select(b => b.structureId));
        Assert.Equal(7, Board.beliefThisRound);
    }

    /// <summary>
    /// The board starts at 10 points. On the board screen 15 registers the rise of 5, while 7 is a
    /// fall and registers nothing; on the main screen 15 is stored but not registered.
    /// </summary>
    [Theory]
    [InlineData(UIState.PreachingState, 15, 5)]
    [InlineData(UIState.PreachingState, 7, 0)]
    [InlineData(UIState.MainState, 15, 0)]
    public void BeliefPointPush_StoresTheValueAndRegistersOnlyARiseOnTheBoard(UIState shown, int newValue, int registered)
    {
        Main.recentUIState = shown;

        Drain(Received(ProtoMsgDefine.S2C_BELIEF_BELIEFVALUE_CHANGE, new IntValueProto { value = newValue }));

        Assert.Equal(newValue, Board.beliefPoint);
        Assert.Equal(registered, preaching.restWaitingToPopBeliefPt);
    }

    [Fact]
    public void FightEnd_InTheBattleScene_ClearsTheBossAndReturnsToTheBoardWithTheStepWaiting()
    {
        // The scene must be set before Drain, as the handler chooses by it. From the battle scene
        // the step is kept in GameData until the board is loaded, and the panel's cache stays
        // null; in the main scene it is the other way round.
        LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.StageScene;

        Drain(Received(ProtoMsgDefine.S2C_BELIEF_FIGHT_END,
            new BeliefFigheEndResponseProto { stepInBlock = new BeliefGoResultProto { currentIndex = 0, beliefPoint = 30 } }));

        Assert.Equal(0, Board.blockList[0].bossId);
        Assert.Equal(30, GameData.Instance.goResult!.beliefPoint);
        Assert.Equal(FadeToAfterLoadMainScene.PreachingState, LoadingManager.Instance.targetPanelAfterLoadToMainScene);
        Assert.Null(preaching.responseCache);
    }

    [Fact]
    public void FightEnd_InTheMainScene_GoesToTheBoard()
    {
        Drain(Received(ProtoMsgDefine.S2C_BELIEF_FIGHT_END,
            new BeliefFigheEndResponseProto { stepInBlock = new BeliefGoResultProto { currentIndex = 0 } }));

        Assert.Equal(0, Board.blockList[0].bossId);
        Assert.NotNull(preaching.responseCache);
        Assert.Null(GameData.Instance.goResult);
    }

    [Fact]
    public void FightEnd_WithAnErrorCode_ShowsItAndKeepsTheBoss()
    {
        using var cap = Log.Capture();

        // A step is filled in on purpose: with a nonzero result the handler must not act on it, so
        // boss 6 stays on block 0.
        Drain(Received(ProtoMsgDefine.S2C_BELIEF_FIGHT_END,
            new BeliefFigheEndResponseProto { result = 12, stepInBlock = new BeliefGoResultProto { currentIndex = 0 } }));

        Assert.True(ErrorShown(cap, 12));
        Assert.Equal(6, Board.blockList[0].bossId);
        Assert.False(Overlay.GameObject.ActiveSelf);
    }

    [Fact]
    public void BuyDice_StoresTheCounts_AndWithoutABoardStopsQuietly()
    {
        Drain(Received(ProtoMsgDefine.S2C_BELIEF_BUY_DICE, new BeliefBuyDiceResponseProto { buyDiceNumToday = 2, buyMobileDiceNumToday = 3, diceNum = 4 }));
        Assert.Equal((2, 3, 4), (Board.buyDiceTimes, Board.buyControlledDiceTimes, Board.diceNum));

        // With no board to write to, the same reply must not create one.
        Profile.beliefInfo = null;
        Drain(Received(ProtoMsgDefine.S2C_BELIEF_BUY_DICE, new BeliefBuyDiceResponseProto { diceNum = 4 }));
        Assert.Null(Profile.beliefInfo);
    }

    [Fact]
    public void GodHoodPush_ReplacesTheDeitiesOfEveryCopyOfTheRetinue()
    {
        Profile.retinueList = [new C_Retinue { ItemID = 5 }, new C_Retinue { ItemID = 6 }, new C_Retinue { ItemID = 5 }];
        // Keeps the reference of the retinue that the push does not name, so the test can tell an
        // untouched object from an equal copy.
        C_GodHoodsInfo untouched = Profile.retinueList[1].godHoodsInfo;
        var push = new GodhoodsProto { retinueId = 5 };
        push.godhoods.Add(new GodhoodProto { index = 1, id = 9 });

        Drain(Received(ProtoMsgDefine.S2C_GodHood_Change, push));

        Assert.All(new[] { Profile.retinueList[0], Profile.retinueList[2] }, r => Assert.Equal(5, r.godHoodsInfo.retinueID));
        Assert.Same(untouched, Profile.retinueList[1].godHoodsInfo);
    }

    [Fact]
    public void Summon_RefillsTheMasters()
    {
        Profile.gambleStoneMasterInfoList = [new C_GambleStoneMasterInfo(), new C_GambleStoneMasterInfo(), new C_GambleStoneMasterInfo()];
        var summon = new SummonCainResponseProto();
        summon.gsMaster.Add(new GambleStoneMasterProto());

        Drain(Received(ProtoMsgDefine.S2C_SUMMON_CAIN, summon));

        // One master out of three old ones and one new one means the list is emptied before it is
        // filled; appending would give four.
        Assert.Single(Profile.gambleStoneMasterInfoList);
    }
}
