/*
 * Walks the belief board's counter around its closed ring of blocks and checks which blocks it
 * crosses, where it stops and what is left on screen. The constructor puts a fresh board on the
 * player before it opens the panel, since the panel shows the player's board. A test then sets the
 * start with PlaceAt, hands the panel a made-up result, for a single throw or for a whole travel,
 * and lets WalkToTheEnd run frames until the counter rests. The blocks crossed collect in visited,
 * which each WalkToTheEnd clears first, so it tells of the latest walk alone.
 */
using Engine;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Modes.Belief;

/// <summary>The counter on the ring: single walks of a throw and the chained walks of a travel.</summary>
[Collection(StaticsCollection.Name)]
public sealed class BeliefBoardWalkTests : StaticStateTest
{
    private const int Blocks = PreachingPanelLayout.BlockCount;
    private const int MoveEvent = 1;

    private readonly ScreenFixture f;
    private readonly PreachingPanel panel;
    private readonly List<int> visited = [];

    public BeliefBoardWalkTests()
    {
        f = new ScreenFixture();
        var board = new C_BeliefInfo { waitingForBuildIndex = -1, diceNum = 3 };
        // Each block's index equals its place in the list, which lets the tests reach a block by
        // position, as in Board.blockList[3].
        for (int i = 0; i < Blocks; i++)
        {
            // Blocks 0 start, 5 event, 8 dice, the rest small structure blocks.
            board.blockList.Add(new C_BeliefBlockInfo { index = i, type = i == 0 ? 0 : i == 5 ? 2 : i == 8 ? 3 : 1 });
        }
        f.Player.beliefInfo = board;
        panel = f.Open<PreachingPanel>(UIState.PreachingState);
    }

    public override void Dispose()
    {
        f.Dispose();
        base.Dispose();
    }

    private C_BeliefInfo Board => f.Player.beliefInfo!;

    private PreachingPanelPlayerCounter Counter => panel.thePreachingAreaRoot!.thePlayerCounter!;

    private int CounterBlock => Counter.recentSinglePreachingArea!.index;

    /// <summary>
    /// Moves the counter without a walk: the board's index is written first, because ApplyInfo then
    /// puts the counter where the board says.
    /// </summary>
    private void PlaceAt(int start)
    {
        Board.currentBlockIndex = start;
        panel.thePreachingAreaRoot!.ApplyInfo();
    }

    /// <summary>Runs frames until the walk is over, noting each block the counter moves onto.</summary>
    private void WalkToTheEnd()
    {
        visited.Clear();
        // The condition doubles as the recorder, as it looks at the counter's block each time it
        // is asked. A block is noted when it differs from the last one noted, so frames spent on
        // one block add a single entry. The walk counts as over when both Walking and inAnimation
        // are false.
        f.Host.RunUntil(() =>
        {
            if (Counter.recentSinglePreachingArea is { } at && (visited.Count == 0 || visited[^1] != at.index))
            {
                visited.Add(at.index);
            }
            return !Counter.Walking && !Counter.inAnimation;
        }, 2000);
    }

    private static C_BeliefGoResult Result(int step, int landing) => new() { step = step, currentIndex = landing, diceNum = 2 };

    [Theory]
    [InlineData(0, 3, new[] { 1, 2, 3 })]
    [InlineData(18, 4, new[] { 19, 0, 1, 2 })]
    [InlineData(0, -1, new[] { 19 })]
    [InlineData(2, -3, new[] { 1, 0, 19 })]
    [InlineData(4, 0, new int[0])]
    public void SingleWalk_GoesRoundTheClosedRing_BlockByBlock_ThenLands(int start, int step, int[] path)
    {
        PlaceAt(start);
        // The remainder in C# keeps the sign of the left side, so one % is not enough for backward
        // steps. On this ring of 20 blocks, start 2 and step -3 give -1, then 19 after adding 20;
        // start 18 and step 4 give 22, then 2.
        int landing = (((start + step) % Blocks) + Blocks) % Blocks;

        panel.OnServerBeliefGoResponse(Result(step, landing), false);
        // No frame has run yet, so the plate must already be up when the response call returns. A
        // zero step claims nothing about it at this point.
        if (step != 0)
        {
            Assert.True(f.Shell.theBafflePlatePanel!.ActiveSelf);
        }
        WalkToTheEnd();

        // A counter that does not move is still noted once on its start block, so a zero step
        // expects that block and not the empty path of its row.
        Assert.Equal(step == 0 ? [start] : path, visited);
        Assert.Equal(landing, CounterBlock);
        Assert.Equal(landing, Board.currentBlockIndex);
        Assert.False(f.Shell.theBafflePlatePanel!.ActiveSelf);
        // A structure block owes nothing here, so the landing opened no pop-up.
        Assert.False(panel.theBuildBigStructurePopUp!.GameObject.ActiveSelf);
    }

    [Fact]
    public void PassingTheStart_FloatsThePendingBeliefThere_EvenThoughTheWalkGoesOn()
    {
        PlaceAt(18);
        panel.RegisterBelifPt(30);

        panel.OnServerBeliefGoResponse(Result(4, 2), false);
        // After one frame the counter has not reached block 0 on its way over 19, 0, 1 and 2, so
        // the 30 points still wait.
        f.Host.RunFrame();
        Assert.Equal(30, panel.restWaitingToPopBeliefPt);
        // Moving on from the start: the gain floated when the counter arrived there.
        f.Host.RunUntil(() => CounterBlock == 1, 600);

        Assert.Equal(0, panel.restWaitingToPopBeliefPt);
        Assert.True(Counter.Walking);
        WalkToTheEnd();
        Assert.Equal(2, CounterBlock);
    }

    public static TheoryData<int, int[], int[], int> Travels => new()
    {
        // (start, steps of the results, blocks where each lands, last block)
        { 0, [2, 3, 1], [2, 5, 6], 6 },
        { 17, [4, 6], [1, 7], 7 },
        { 3, [1], [4], 4 },
    };

    [Theory]
    [MemberData(nameof(Travels))]
    public void Travel_WalksItsResultsInOrder_OpensNoBuilding_AndEndsOnTheLastLanding(int start, int[] steps, int[] landings, int last)
    {
        // Landings follow from the steps on the ring: from 17, four steps reach 21, which is block
        // 1, and six more reach block 7.
        PlaceAt(start);
        var results = steps.Select((s, i) => Result(s, landings[i])).ToList();
        // Every result claims a building is owed, so the closed building pop-up at the end shows
        // that a travel ignores the flag.
        results.ForEach(r => r.isWaitingForBuild = true);

        panel.OnTravelResponse(new C_BeliefTravelResult { beliefGoResultList = results });
        Assert.True(Counter.inContinuousMoveMode);
        WalkToTheEnd();

        Assert.Equal(last, CounterBlock);
        Assert.Equal(last, Board.currentBlockIndex);
        Assert.All(landings, l => Assert.Contains(l, visited));
        Assert.Empty(Counter.goResultQueue);
        Assert.False(panel.theBuildBigStructurePopUp!.GameObject.ActiveSelf);
        Assert.False(f.Shell.theBafflePlatePanel!.ActiveSelf);
    }

    [Fact]
    public void Travel_AnEventMoveIsWalkedWithinTheChain_BeforeTheNextResult()
    {
        PlaceAt(0);
        // The event on block 5 moves the counter one block on; the travel then goes on from block 6.
        C_BeliefGoResult withEvent = Result(5, 5);
        withEvent.eventId = MoveEvent;
        // The event's own move is nested in the result that caused it. The path is five steps to
        // 5, one by the event to 6, then two by the next result to 8.
        withEvent.moveByEvent = Result(1, 6);
        // The result carries a monster as well as an event, so both pop-ups have a reason to open
        // and the test can show that neither does.
        withEvent.bossId = 3;
        List<C_BeliefGoResult> chain = [withEvent, Result(2, 8)];

        panel.OnTravelResponse(new C_BeliefTravelResult { beliefGoResultList = chain });
        WalkToTheEnd();

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], visited);
        Assert.Equal(8, CounterBlock);
        Assert.Equal(8, Board.currentBlockIndex);
        Assert.Empty(Counter.goResultQueue);
        Assert.Null(Counter.eventMoveCache);
        // The move is followed, not the monster.
        Assert.False(panel.theBattleMonsterPopUp!.GameObject.ActiveSelf);
        Assert.False(panel.theEventPopUp!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Travel_StartsFromAnEmptyQueue_ResultsLeftFromBeforeAreNotWalked()
    {
        PlaceAt(0);
        // This leftover would add ten steps if the travel did not empty the queue first, and the
        // counter would not rest on block 2.
        Counter.goResultQueue.Enqueue(Result(10, 10));

        panel.OnTravelResponse(new C_BeliefTravelResult { beliefGoResultList = [Result(2, 2)] });
        WalkToTheEnd();

        Assert.Equal(2, CounterBlock);
        Assert.Empty(Counter.goResultQueue);
    }

    [Fact]
    public void Travel_WithNoResults_ChangesNothing_AndLeavesNoPlate()
    {
        PlaceAt(4);
        using var cap = Log.Capture();

        panel.OnTravelResponse(new C_BeliefTravelResult());
        f.Host.RunFrames(3);

        Assert.Equal(4, CounterBlock);
        Assert.False(Counter.Walking);
        Assert.False(f.Shell.theBafflePlatePanel!.ActiveSelf);
        Assert.True(cap.Contains(LogLevel.Warning, "belief travel without results"));
    }

    [Fact]
    public void Travel_ABuildingTheServerMadeOnTheWay_IsWrittenToTheBlockItLandedOn()
    {
        PlaceAt(0);
        // Both buildings lie on landings of the travel. The entry for block 4 has a nonzero
        // result, so its structure is not written and the block stays at 0.
        var upgrades = new List<C_BeliefUpgradeStructureResponse>
        {
            new() { index = 3, structureID = 2 },
            new() { index = 4, structureID = 1, result = 3 },
        };

        panel.OnTravelResponse(new C_BeliefTravelResult { beliefGoResultList = [Result(3, 3), Result(1, 4)], beliefUpgradeStructureList = upgrades });
        WalkToTheEnd();

        Assert.Equal(2, Board.blockList[3].structureId);
        Assert.Equal(0, Board.blockList[4].structureId);
    }
}
