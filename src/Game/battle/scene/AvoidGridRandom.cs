using Engine;

/// <summary>
/// Chooses the dodge path: grid positions 1 to 9 of the 3 x 3 grid (row by row), each one a
/// neighbour of the one before, none used twice, so the path can be swiped in one stroke.
/// </summary>
public class AvoidGridRandom
{
    /// <summary>Random restarts tried before the last, possibly shorter path is taken.</summary>
    public const int MaxAttempts = 101;

    public int inputTotalGridNum;
    public List<int> finalResult = [];

    // Positions one step away horizontally, vertically or diagonally, in ascending order.
    private static readonly int[][] Neighbours =
    [
        [2, 4, 5],
        [1, 3, 4, 5, 6],
        [2, 5, 6],
        [1, 2, 5, 7, 8],
        [1, 2, 3, 4, 6, 7, 8, 9],
        [2, 3, 5, 8, 9],
        [4, 5, 8],
        [4, 5, 6, 7, 9],
        [5, 6, 8],
    ];

    /// <summary>A path of <paramref name="totalGridNum"/> positions; empty for 0 or less, shorter when no attempt got through.</summary>
    public List<int> numRandKai(int totalGridNum)
    {
        finalResult = [];
        int attempts = 0;
        while (finalResult.Count < totalGridNum)
        {
            finalResult = [EngineRandom.Range(1, 10)];
            numRandKaiRecur(totalGridNum - 1);
            attempts++;
            if (attempts >= MaxAttempts)
            {
                break;
            }
        }
        return finalResult;
    }

    /// <summary>Extends the path by up to <paramref name="totalGridNum"/> steps; stops early when the path is stuck.</summary>
    public void numRandKaiRecur(int totalGridNum)
    {
        for (int step = 0; step < totalGridNum && finalResult.Count > 0; step++)
        {
            List<int> free = GetNeighbour(finalResult[^1]);
            RemoveBlistFormAList(free, finalResult);
            if (free.Count == 0)
            {
                return;
            }
            finalResult.Add(free[EngineRandom.Range(0, free.Count)]);
        }
    }

    /// <summary>The neighbours of a position; none for a number outside 1 to 9.</summary>
    public List<int> GetNeighbour(int targetNum) =>
        targetNum is >= 1 and <= 9 ? [.. Neighbours[targetNum - 1]] : [];

    /// <summary>Removes from <paramref name="AList"/> one occurrence of every value in <paramref name="BList"/>.</summary>
    public void RemoveBlistFormAList(List<int> AList, List<int> BList)
    {
        foreach (int value in BList)
        {
            AList.Remove(value);
        }
    }
}
