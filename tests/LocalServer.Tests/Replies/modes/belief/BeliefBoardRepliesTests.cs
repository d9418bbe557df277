/*
 * Plays the belief board through BeliefBoardReplies and checks the answers against the board and
 * the player's wallet. xUnit builds a new test object for each case, so dice, position and the
 * day's purchases do not carry over. Throw sends a go request, and the state it leaves, such as
 * the counter's block or a building that waits, decides what Build and FightEnd accept next. The
 * tests count on a new BeliefBoardReplies throwing the same run of normal dice, beginning with 2,
 * so a change in how dice are drawn moves the expected blocks.
 */
using morvik;
using SampleData;
using Testing;

namespace Peers.Tests;

/// <summary>The local server's belief board: throws with the events, laps and buildings on the way, fights, purchases and travels.</summary>
public sealed class BeliefBoardRepliesTests
{
    private readonly EnterGameCharProto player = LocalServerReplies.Player();
    private readonly BeliefBoardReplies board = new();

    /// <summary>
    /// Looked up from the player at each use, so it shows the board as the latest call left it.
    /// </summary>
    private BeliefProto Board => BeliefBoardReplies.Board(player);

    /// <summary>
    /// The value -1 goes with the normal die, whose number the board draws; the tests name a number
    /// for the controlled die.
    /// </summary>
    private List<PeerFrame> Throw(int type = BeliefBoardReplies.NormalDice, int value = -1) =>
        board.Go(player, new BeliefGoRequestProto { diceType = type, mobileDiceValue = value });

    private static T Last<T>(List<PeerFrame> frames)
        where T : class => SentRequests.Decode<T>(frames[^1]);

    [Fact]
    public void FirstThrow_LandsOnTheEvent_WhoseMoveEndsOnAnEmptyStructureBlockThatWaitsForItsBuilding()
    {
        BeliefGoResultProto result = Last<BeliefGoResultProto>(Throw());

        // The counter starts at 0, throws 2 and meets event 1 on block 2. The event's own move is
        // nested in moveByEvent: one step more, to block 3, where a building can be raised.
        Assert.Equal((0, 2, 2, 1), (result.result, result.step, result.currentIndex, result.eventId));
        Assert.Equal(BeliefBoard.StartingDice - 1, result.diceNum);
        BeliefGoResultProto move = result.moveByEvent!;
        Assert.Equal((1, 3, true), (move.step, move.currentIndex, move.isWaitingForBuild));
        Assert.Equal(3, Board.waitingForBuildIndex);
    }

    [Fact]
    public void Building_RaisesTheBlockTheCounterStandsOn_LevelByLevel_PaidInDiamonds_UntilItsTop()
    {
        // Brings the counter to block 3, the block that the builds below name.
        Throw();
        int diamonds = player.diamond;

        // Four builds for three levels: the first three answer levels 1, 2 and 3, and the fourth
        // is refused with structure 0. ToList runs them here, in order, before the diamonds are
        // compared.
        var replies = Enumerable.Range(0, 4).Select(_ => Last<BeliefUpgradeSturctureResponseProto>(board.Build(player, new BeliefUpgradeSturctureRequestProto { index = 3 }))).ToList();

        Assert.Equal([(0, 1), (0, 2), (0, 3), (ServerErrors.AtTheMost, 0)], replies.Select(r => (r.result, r.structureId)));
        Assert.Equal(diamonds - SampleTables.BeliefSmallStructures.Sum(s => s.Cost), player.diamond);
        Assert.Equal(BeliefBoard.BaseRoundBelief + 20, replies[2].beliefThisRound);
        // The counter still stands on block 3, so a build on block 1 is refused.
        Assert.Equal(ServerErrors.BadRequest, Last<BeliefUpgradeSturctureResponseProto>(board.Build(player, new BeliefUpgradeSturctureRequestProto { index = 1 })).result);
    }

    [Fact]
    public void PassingTheStart_PaysALapOfBelief_PushedBeforeTheThrowsResult()
    {
        // Enough dice for the whole lap, so no throw in the loop is refused for want of one.
        Board.diceNum = 10;
        int before = Board.beliefPoint;
        List<PeerFrame> frames = [];
        // 2 (+1 by the event), 5, 3, 6, 1, then 4 from block 18 past the start.
        for (int i = 0; i < 10 && !frames.Exists(f => f.Id == ProtoMsgDefine.S2C_BELIEF_BELIEFVALUE_CHANGE); i++)
        {
            frames = Throw();
        }

        Assert.Equal(ProtoMsgDefine.S2C_BELIEF_GO, frames[^1].Id);
        int pushed = SentRequests.Decode<IntValueProto>(frames.First(f => f.Id == ProtoMsgDefine.S2C_BELIEF_BELIEFVALUE_CHANGE)).value;
        // The counter goes 3, 8, 11, 17, 18 and then passes the start on the sixth throw. The lap
        // pays beliefThisRound on top of the points held before, and the throw's result must
        // repeat the pushed sum.
        Assert.Equal(before + Board.beliefThisRound, pushed);
        Assert.Equal(pushed, Last<BeliefGoResultProto>(frames).beliefPoint);
    }

    [Fact]
    public void ControlledDie_ThrowsItsNumber_OnlyWhileOneIsHeld_AndAMonsterMetIsBribedAway()
    {
        // No controlled die is held yet, so the throw is refused; the next line adds the one that
        // the second try uses up.
        Assert.Equal(ServerErrors.ItemsShort, Last<BeliefGoResultProto>(Throw(BeliefBoardReplies.ControlledDice, 6)).result);
        PlayerWallet.Change(player, SampleTables.BeliefControlledDiceItemID, 1);
        // Six steps from block 3 lead to block 9, where the monster stands.
        Board.currentBlockIndex = 3;

        BeliefGoResultProto result = Last<BeliefGoResultProto>(Throw(BeliefBoardReplies.ControlledDice, 6));

        Assert.Equal((6, BeliefBoard.MonsterBlock, BeliefBoard.MonsterBossID), (result.step, result.currentIndex, result.bossId));
        Assert.Equal(0, PlayerWallet.Count(player, SampleTables.BeliefControlledDiceItemID));
        int diamonds = player.diamond;
        var bribe = Last<BeliefFigheEndResponseProto>(board.FightEnd(player, new BeliefFightEndRequestProto { index = BeliefBoard.MonsterBlock, isBribe = true }));
        Assert.Equal(0, bribe.result);
        Assert.Equal(0, bribe.stepInBlock!.bossId);
        Assert.Equal(0, Board.blocks[BeliefBoard.MonsterBlock].bossId);
        Assert.Equal(diamonds - BeliefBoardReplies.BribeDiamonds, player.diamond);
        Assert.Equal(BeliefBoardReplies.BribeReward, Assert.Single(bribe.items).num);
        // The first bribe removed the monster, so a second one finds nothing to bribe and is
        // refused.
        Assert.Equal(ServerErrors.BadRequest, Last<BeliefFigheEndResponseProto>(board.FightEnd(player, new BeliefFightEndRequestProto { index = BeliefBoard.MonsterBlock, isBribe = true })).result);
    }

    [Theory]
    [InlineData(BeliefBoardReplies.WonFight, BeliefBoard.MonsterBossID, 0)]
    [InlineData(0, BeliefBoard.MonsterBossID, ServerErrors.BadRequest)] // a lost fight
    [InlineData(BeliefBoardReplies.WonFight, BeliefBoard.MonsterBossID + 1, ServerErrors.BadRequest)] // another monster
    [InlineData(BeliefBoardReplies.WonFight, 0, ServerErrors.BadRequest)]
    public void FightReport_ClearsTheMonster_OnlyForAWinOverTheMonsterOfTheBlock(int battleResult, int enemyId, int code)
    {
        // Puts the counter on the monster's block directly, without a throw, since a fight is
        // reported for the block it stands on.
        Board.currentBlockIndex = BeliefBoard.MonsterBlock;
        long essence = PlayerWallet.Count(player, BeliefBoardReplies.FightRewardItemID);
        var report = new BattleDetailInfoProto { battleResult = battleResult, enemyId = enemyId };

        var reply = Last<BeliefFigheEndResponseProto>(board.FightEnd(player, new BeliefFightEndRequestProto { index = BeliefBoard.MonsterBlock, battleInfo = report }));

        Assert.Equal(code, reply.result);
        Assert.Equal(code == 0 ? 0 : BeliefBoard.MonsterBossID, Board.blocks[BeliefBoard.MonsterBlock].bossId);
        Assert.Equal(essence + (code == 0 ? BeliefBoardReplies.FightReward : 0), PlayerWallet.Count(player, BeliefBoardReplies.FightRewardItemID));
        // Refused in each row: after a win the monster is gone, and otherwise this report brings
        // neither a battle nor a bribe.
        Assert.Equal(ServerErrors.BadRequest, Last<BeliefFigheEndResponseProto>(board.FightEnd(player, new BeliefFightEndRequestProto { index = BeliefBoard.MonsterBlock })).result);
    }

    [Fact]
    public void Purchases_OneOfEachKindADay()
    {
        // The first number picks the kind, 1 for the normal die and 2 for the controlled one, and
        // the second is the amount. The kinds are counted apart, so the refused second normal die
        // does not block the controlled one.
        var first = Last<BeliefBuyDiceResponseProto>(BeliefBoardReplies.BuyDice(player, new IntIntProto { intValue1 = 1, intValue2 = 1 }));
        var second = Last<BeliefBuyDiceResponseProto>(BeliefBoardReplies.BuyDice(player, new IntIntProto { intValue1 = 1, intValue2 = 1 }));
        var controlled = Last<BeliefBuyDiceResponseProto>(BeliefBoardReplies.BuyDice(player, new IntIntProto { intValue1 = 2, intValue2 = 1 }));

        Assert.Equal((0, 1, BeliefBoard.StartingDice + 1), (first.result, first.buyDiceNumToday, first.diceNum));
        Assert.Equal(ServerErrors.AtTheMost, second.result);
        Assert.Equal((0, 1), (controlled.result, controlled.buyMobileDiceNumToday));
        // A controlled die is kept as an item in the wallet, while a normal one raises the board's
        // diceNum.
        Assert.Equal(1, PlayerWallet.Count(player, SampleTables.BeliefControlledDiceItemID));
    }

    [Fact]
    public void Travel_NeedsItsVIPLevel_ThenPlaysFiveThrows_BuildingOnTheWayAndOwingNothing()
    {
        // The player starts below the VIP level this travel asks for, so it is locked until the
        // level is raised to 1.
        Assert.Equal(ServerErrors.Locked, Last<BeliefTravelResultProto>(board.Travel(player, 1)).result);
        player.viplevel = 1;
        int diamonds = player.diamond;

        var travel = Last<BeliefTravelResultProto>(board.Travel(player, 1));

        Assert.Equal(0, travel.result);
        Assert.Equal(BeliefBoardReplies.TravelThrows, travel.goResult.Count);
        Assert.All(travel.goResult, r => Assert.False(r.isWaitingForBuild));
        Assert.NotEmpty(travel.upgrade);
        // The buildings raised on the way are paid for in diamonds, so the sum must have gone
        // down.
        Assert.True(player.diamond < diamonds);
        // -1 means that no block waits for a building, unlike after a single throw, which may
        // leave one waiting.
        Assert.Equal(-1, Board.waitingForBuildIndex);
        Assert.Equal(travel.goResult[^1].currentIndex, Board.currentBlockIndex);
    }
}
