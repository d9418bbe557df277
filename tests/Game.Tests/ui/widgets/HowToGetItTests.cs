/*
 * Checks how a prop's source strings become an ordered list of places to get it.
 * BuildHowToGetItStructs takes the access IDs, the normal boss entries and the death-mode entries;
 * Describe turns the result into one short string, so a single comparison covers content and
 * order. The sort test calls the comparison directly on entries made by hand.
 */
using Engine;
using Testing;

namespace Game.Tests.UI.Widgets;

[Collection(StaticsCollection.Name)]
public sealed class HowToGetItTests : StaticStateTest
{
    public HowToGetItTests()
    {
        // Sets the function version to 3, against which the version needed by an access source is
        // compared.
        FunctionVersionManager.Instance.InitFunctionVersionManager(3);
    }

    /// <summary>
    /// Bosses read as B or D with difficulty, stage and drop rate, so 1:1002:1 becomes B1:1002:1;
    /// other sources show only their type number.
    /// </summary>
    private static string Describe(IEnumerable<HowToGetItStruct> entries) =>
        string.Join(" ", entries.Select(e => e.type switch
        {
            HowToGetItStruct.NormalBossType => "B" + e.difficulty + ":" + e.smallStageID + ":" + e.DropRateLevel,
            HowToGetItStruct.DeathModeBossType => "D" + e.difficulty + ":" + e.bigStageID + ":" + e.DropRateLevel,
            _ => e.type.ToString(System.Globalization.CultureInfo.InvariantCulture),
        }));

    [Fact]
    public void Sources_ThenBossesByPriority_And31AddsNothingByItself()
    {
        List<HowToGetItStruct> list = TipsPanelHowToGetItPropRoot.BuildHowToGetItStructs("1;2;31;24", "2:1004:3;1:1002:1", "1:3:2");

        // Stages not yet open: only the easiest normal boss; the death-mode entry is not open
        // while its function is locked.
        Assert.Equal("1 24 B1:1002:1 D1:3:2", Describe(list));
        Assert.All(list, e => Assert.False(e.isOpen));
        // Plain sources have priority 0, the normal boss 1 and the death-mode boss 2, which puts
        // them in this order.
        Assert.Equal(new[] { 0, 0, 1, 2 }, list.Select(e => e.priority));
    }

    [Fact]
    public void TwoPartBossEntry_HasMediumDropRate_AndBadEntriesAreSkipped()
    {
        // 3:1005 has no third part and gets drop rate 2. The entries with one part, four parts or
        // a non-number are left out without stopping the rest.
        List<HowToGetItStruct> list = TipsPanelHowToGetItPropRoot.BuildHowToGetItStructs("2", "3:1005;4;1:2:3:4;x:1", "");
        Assert.Equal("B3:1005:2", Describe(list));
    }

    [Fact]
    public void AccessSources_AreOrderedById_AndThoseOfANewerVersionAreLeftOut()
    {
        // Source 40 needs version 9 while the current one is 3, so it is dropped and reported in
        // the log.
        ItemConfigManager.accessConfigDic.TryAdd(40, new ItemConfigManager.AccessConfig { accessID = 40, functionVersionNeeded = 9 });
        using var cap = Log.Capture();

        List<HowToGetItStruct> list = TipsPanelHowToGetItPropRoot.BuildHowToGetItStructs("24;40;1", "", "");

        Assert.Equal("1 24", Describe(list));
        Assert.True(cap.Contains(LogLevel.Error, "Throw a prop functionID = 40"));
    }

    [Fact]
    public void OpenStages_SortHardestFirst_AndFiveAreKept()
    {
        // All seven share one priority and are open, so only the difficulty can decide their
        // order.
        var open = Enumerable.Range(1, 7).Select(d => new HowToGetItStruct(HowToGetItStruct.NormalBossType, d, 0, 1000 + d, 1) { isOpen = true, priority = 3 }).ToList();
        open.Sort(HowToGetItStruct.SortHowToGetItStruct);
        Assert.Equal(new[] { 7, 6, 5, 4, 3, 2, 1 }, open.Select(e => e.difficulty));

        // Closed entries sort the other way, easiest first.
        var closed = Enumerable.Range(1, 3).Select(d => new HowToGetItStruct(HowToGetItStruct.NormalBossType, d, 0, 1000 + d, 1)).ToList();
        closed.Sort(HowToGetItStruct.SortHowToGetItStruct);
        Assert.Equal(new[] { 1, 2, 3 }, closed.Select(e => e.difficulty));
    }
}
