/*
 * Checks the random path generator on a three-by-three grid of cells numbered 1 to 9, row by row.
 * The tests compare its neighbour lists and paths with an independent adjacency rule. Randomness
 * comes through the static EngineRandom.Current, so a test installs its source before asking for a
 * path. The shared xUnit collection keeps these tests from running in parallel with others in it
 * that touch the same statics.
 */
using Engine;
using Testing;

namespace Game.Tests.Battle.Scene;

[Collection(StaticsCollection.Name)]
public class AvoidGridRandomTests : StaticStateTest
{
    /// <summary>
    /// Turns each cell into a zero-based column and row and allows a difference of at most one in
    /// both. Cells 1 and 5 differ by one column and one row, so they touch; 3 and 4 are consecutive
    /// numbers but two columns apart, so they don't.
    /// </summary>
    private static bool Adjacent(int a, int b)
    {
        int dc = Math.Abs((a - 1) % 3 - (b - 1) % 3);
        int dr = Math.Abs((a - 1) / 3 - (b - 1) / 3);
        return a != b && dc <= 1 && dr <= 1;
    }

    [Fact]
    public void Neighbours_AreTheKingMovesOfEachCell_AndNoneOutsideTheGrid()
    {
        var grid = new AvoidGridRandom();
        for (int cell = 1; cell <= 9; cell++)
        {
            List<int> expected = Enumerable.Range(1, 9).Where(other => Adjacent(cell, other)).ToList();
            Assert.Equal(expected, grid.GetNeighbour(cell));
        }
        Assert.Empty(grid.GetNeighbour(0));
        Assert.Empty(grid.GetNeighbour(10));
    }

    [Fact]
    public void RemoveBlistFormAList_RemovesOneOccurrencePerEntry()
    {
        var a = new List<int> { 1, 2, 2, 3, 5 };
        // One 2 and the 5 go, the second 2 stays, and 7, which the list lacks, changes nothing.
        new AvoidGridRandom().RemoveBlistFormAList(a, [2, 5, 7]);
        Assert.Equal([1, 2, 3], a);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(7)]
    [InlineData(9)]
    public void Paths_AreDistinctNeighbouringCells_OfTheRequestedLength(int n)
    {
        var grid = new AvoidGridRandom();
        for (int seed = 0; seed < 200; seed++)
        {
            EngineRandom.Current = new SeededRandom(seed);
            List<int> path = grid.numRandKai(n);

            Assert.Equal(n, path.Count);
            Assert.All(path, cell => Assert.InRange(cell, 1, 9));
            Assert.Equal(n, path.Distinct().Count());
            for (int i = 1; i < path.Count; i++)
            {
                Assert.True(Adjacent(path[i - 1], path[i]), $"{path[i - 1]} -> {path[i]} (seed {seed})");
            }
        }
    }

    [Fact]
    public void StuckAttempt_StartsOver_AndTheNextFullPathIsTaken()
    {
        // The first number of an attempt is the starting cell; each later one is an index into the
        // unvisited neighbours in ascending order. From 5, index 1 of 1, 2, 3, 4, 6, 7, 8, 9 is 2.
        EngineRandom.Current = new ScriptedRandom().WithIntegers(
            5, 1, 0, 0, 1, 1,            // 5, 2, 1, 4, 8, 7: stuck at 7 after six cells
            1, 2, 6, 0, 1, 0, 0, 0, 0);  // 1, 5, 9, 6, 3, 2, 4, 7, 8

        List<int> path = new AvoidGridRandom().numRandKai(9);

        Assert.Equal([1, 5, 9, 6, 3, 2, 4, 7, 8], path);
    }

    [Fact]
    public void ZeroOrLess_IsEmptyWithoutADraw_AndTooManyGivesUpAfter101Attempts()
    {
        EngineRandom.Current = new ScriptedRandom();
        Assert.Empty(new AvoidGridRandom().numRandKai(0));
        Assert.Empty(new AvoidGridRandom().numRandKai(-3));

        EngineRandom.Current = new SeededRandom(3);
        var counting = new CountingRandom(EngineRandom.Current);
        EngineRandom.Current = counting;
        // Ten distinct cells can't exist on this grid, so every attempt must fail; one starting
        // draw per attempt makes StartDraws the attempt count.
        List<int> path = new AvoidGridRandom().numRandKai(10);
        Assert.InRange(path.Count, 1, 9);
        Assert.Equal(AvoidGridRandom.MaxAttempts, counting.StartDraws);
    }

    // Counts the draws of a first cell (the only draws over 1 to 9).
    private sealed class CountingRandom(IRandomSource inner) : IRandomSource
    {
        public int StartDraws { get; private set; }

        public float Value => inner.Value;

        public float Range(float min, float max) => inner.Range(min, max);

        public int Range(int min, int max)
        {
            if (min == 1 && max == 10)
            {
                StartDraws++;
            }
            return inner.Range(min, max);
        }
    }
}
