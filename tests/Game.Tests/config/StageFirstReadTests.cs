using Engine;
using SampleData;
using Testing;

namespace Game.Tests.Config;

/// <summary>
/// A chapter's small-stage list and the stage sequence are made on first read: the list equals
/// the eager parse of the cell, whose bad pieces are logged at load only, once; the sequence
/// follows the chapters in table order, and a held sequence is refilled by an override.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class StageFirstReadTests : StaticStateTest
{
    private static m.BigStageConfig Big(int id, string smalls) => new() { ID = id, Name = "B" + id, ContainingSmallStageID = smalls };

    [Theory]
    [InlineData("3;1;2")]
    [InlineData("")]
    [InlineData("4;x;;7;")]
    [InlineData("12345678901;5")]
    public void SmallStageList_EqualsTheEagerParse_AndLogsOnlyAtLoad(string cell)
    {
        new MemoryResourceSource().Put("BigStageConfig", Big(2, cell), Big(5, "9")).Install();
        using var cap = Log.Capture();
        StageConfigManager.Init();
        string[] atLoad = CellLines(cap);

        List<int> built = StageConfigManager.GetBigStageConfig(2).containingSmallStageList;
        Assert.Equal(atLoad, CellLines(cap));

        using var eagerCap = Log.Capture();
        List<int> eager = ConfigText.ParseIntList(cell, "BigStageConfig", 2, "ContainingSmallStageID");
        Assert.Equal(eager, built);
        Assert.Equal(CellLines(eagerCap), atLoad);
        Assert.Same(built, StageConfigManager.GetBigStageConfig(2).containingSmallStageList);
        Assert.Equal(eager.Select(small => 200 + small).Append(509), StageConfigManager.longIDSequenceList);
    }

    private static string[] CellLines(LogCapture cap)
        => cap.Lines(LogLevel.Error).Where(line => line.StartsWith("BigStageConfig row", StringComparison.Ordinal)).ToArray();

    [Fact]
    public void HeldSequence_IsRefilledByAnOverride_AndAReloadAfterResetStartsOver()
    {
        new MemoryResourceSource().Put("BigStageConfig", Big(1, "1;2"), Big(3, "4")).Install();
        StageConfigManager.Init();
        List<int> held = StageConfigManager.longIDSequenceList;
        Assert.Equal([101, 102, 304], held);

        StageConfigManager.ReceiveNewData([Big(1, "7")], null);

        Assert.Same(held, StageConfigManager.longIDSequenceList);
        Assert.Equal([304, 107], held);

        StageConfigManager.Reset();
        StageConfigManager.Init();
        Assert.NotSame(held, StageConfigManager.longIDSequenceList);
        Assert.Equal([101, 102, 304], StageConfigManager.longIDSequenceList);
    }
}
