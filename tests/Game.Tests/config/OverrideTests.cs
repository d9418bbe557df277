/*
 * Checks what happens to loaded config when ReceiveNewData brings override rows: which rows are
 * replaced, added or left alone, and how lists derived from them follow. The constructor loads the
 * sample tables before each test, as xUnit makes a new instance per test, and the tests then
 * override and read back static manager state. The last two tests use no manager; they run
 * ConfigOverride.ReplaceOrAppend and OrderedTable on their own data.
 */
using Engine;
using Testing;
using SampleData;

namespace Game.Tests.Config;

[Collection(StaticsCollection.Name)]
public sealed class OverrideTests : StaticStateTest
{
    public OverrideTests()
    {
        // The sample tables have to be installed first, since loading reads from them.
        SampleTables.Install();
        ConfigInit.LoadAllTables();
    }

    private static m.BigStageConfig Big(int id, string smalls) => new()
    {
        ID = id, Name = "new " + id, ContainingSmallStageID = smalls, Difficulty = 9,
    };

    [Fact]
    public void ReplacedRows_KeepCount_AndMoveToListEndInArrayOrder()
    {
        // Each replaced row goes to the end in turn: stage 2 moves behind stage 1, then stage 1
        // moves behind stage 2, which gives 2, 1.
        StageConfigManager.ReceiveNewData([Big(2, "6;7"), Big(1, "1;2")], null);

        Assert.Equal([2, 1], StageConfigManager.bigStageConfigList.Select(b => b.ID));
        Assert.Equal([2, 1], StageConfigManager.bigStageConfigDic.Keys);
        Assert.Equal("new 2", StageConfigManager.GetBigStageConfig(2).name);
        // Each entry is the big stage ID times 100 plus the small stage ID, so stage 2 with "6;7"
        // gives 206 and 207. The sequence follows the new stage order.
        Assert.Equal([206, 207, 101, 102], StageConfigManager.longIDSequenceList);
    }

    [Fact]
    public void ReplacedBigStage_IsSearchedLast_BySmallStage()
    {
        // Stage 3 is new and stage 1 is replaced, so the search order becomes 2, 3, 1. Small stage
        // 1 is listed by both 3 and 1, and stage 3 is met first.
        StageConfigManager.ReceiveNewData([Big(3, "1"), Big(1, "1;2;3")], null);

        Assert.Equal(3, StageConfigManager.GetBigStageConfigWithSmallStageID(1).ID);
        Assert.Equal(2, StageConfigManager.GetBigStageConfigWithSmallStageID(6).ID);
    }

    [Fact]
    public void NewKey_IsAdded_AndAbsentOrEmptyArraysChangeNothing()
    {
        int smallCount = StageConfigManager.smallStageConfigDic.Count;
        TriggerConfigManager.ReceiveNewData([new m.TriggerConfig { TriggerID = 5, TriggerName = "new", MaxTriggerTimesEveryBattle = 1 }]);
        // Null and an empty array both count as no override; neither one empties a table.
        StageConfigManager.ReceiveNewData(null, []);
        BossConfigManager.ReceiveNewData(null);

        Assert.Equal("new", TriggerConfigManager.GetTriggerConfig(5).triggerName);
        Assert.Equal("反击", TriggerConfigManager.GetTriggerConfig(1).triggerName);
        Assert.Equal(smallCount, StageConfigManager.smallStageConfigDic.Count);
        Assert.Equal(12, BossConfigManager.bossConfigDic.Count);
    }

    [Fact]
    public void AllArraysAbsent_StillRebuildsStageSequence()
    {
        // Takes a copy, because the Clear below empties the manager's own list and a plain
        // reference would be emptied with it.
        List<int> before = [.. StageConfigManager.longIDSequenceList];
        StageConfigManager.longIDSequenceList.Clear();

        StageConfigManager.ReceiveNewData(null, null);

        Assert.Equal(before, StageConfigManager.longIDSequenceList);
        Assert.Equal(101, before[0]);
    }

    [Fact]
    public void KeyRepeatedInArray_LastRowWins_WithOneError()
    {
        using var cap = Log.Capture();

        ErrorCodeConfigManager.ReceiveNewData(
        [
            new m.ErrorCodeConfig { ErrorCode = 7, Description = "a" },
            new m.ErrorCodeConfig { ErrorCode = 7, Description = "b" },
        ]);

        // Both rows have key 7, so "b" replaces "a" and the repeat is logged once.
        Assert.Equal("b", ErrorCodeConfigManager.GetErrorCode(7));
        Assert.Equal(["ErrorCodeConfig repeats key 7, the last row wins"], cap.Lines(LogLevel.Error).ToArray());
    }

    [Fact]
    public void ThreeArrayManager_MergesEachPresentArray_AndRecomputesDerivedRows()
    {
        // Only the fourth array is present. Its factors are read back below, while the experience
        // and reborn tables keep their 100 and 11 rows.
        PlayerEXPConfigManager.ReceiveNewData(null, null, null,
        [
            new m.ExpDecayConfig { LevelDelta = 0, DecayFactor = 0.5 },
            new m.ExpDecayConfig { LevelDelta = 40, DecayFactor = 0.05 },
        ]);

        Assert.Equal(0.5, PlayerEXPConfigManager.GetDecayFactor(0));
        Assert.Equal(0.05, PlayerEXPConfigManager.GetDecayFactor(40));
        Assert.Equal(100, PlayerEXPConfigManager.expConfigDic.Count);
        Assert.Equal(11, PlayerEXPConfigManager.rebornConfigDic.Count);
    }

    [Fact]
    public void ReplaceOrAppend_ReplacesEveryMatchInPlace_ElseAppends()
    {
        var list = new List<(int Damage, string Mark)> { (100, "a"), (200, "b"), (100, "c") };

        // Key 100 matches two items, and both are replaced where they stand; key 300 matches none
        // and goes to the end.
        ConfigOverride.ReplaceOrAppend<string[], int, (int, string)>(
            [["100", "x"], ["300", "y"]],
            row => (int.Parse(row[0]), row[1]),
            item => item.Item1,
            list);

        Assert.Equal([(100, "x"), (200, "b"), (100, "x"), (300, "y")], list);
    }

    [Fact]
    public void OrderedTable_KeepsOrderThroughRemovalsAndCompaction()
    {
        var table = new OrderedTable<int, string>();
        for (int i = 0; i < 100; i++)
        {
            table.TryAdd(i, "v" + i);
        }
        // Removing the even keys leaves gaps all through the table and 50 odd keys, 1 to 99.
        for (int i = 0; i < 100; i += 2)
        {
            table.Remove(i);
        }
        // Key 1 was first, so moving it makes 3 the first key and leaves the count at 50.
        table.AddOrMoveToEnd(1, "moved");

        Assert.Equal(50, table.Count);
        Assert.Equal(3, table.Keys.First());
        Assert.Equal(1, table.Keys.Last());
        Assert.Equal("moved", table[1]);
        Assert.True(table.TryGetValue(99, out string? last) && last == "v99");
        Assert.False(table.ContainsKey(2));
    }
}
