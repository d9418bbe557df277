using Engine;
using SampleData;
using Testing;

namespace Game.Tests.Config;

/// <summary>
/// Parts rows keep in a compact form at load and make on first read: the log at load is the one
/// the eager parse of the cell writes, once, and the part read later equals that parse.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class CompactRowPartsTests : StaticStateTest
{
    /// <summary>Numbers on both sides of every varint length, in every drop and reward cell, each cell its own values.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(127)]
    [InlineData(128)]
    [InlineData(16_383)]
    [InlineData(16_384)]
    [InlineData(2_097_151)]
    [InlineData(2_097_152)]
    [InlineData(268_435_455)]
    [InlineData(268_435_456)]
    [InlineData(999_999_990)]
    public void DifficultyCells_KeptAsNumbers_ReadAsTheirParse(int value)
    {
        // For value 127 and cell 1 this gives 128:129;1:130. The largest case stays within int:
        // 999,999,990 + 3 * 9 = 1,000,000,017.
        string Drop(int cell) => (value + cell) + ":" + (value + 2 * cell) + ";" + cell + ":" + (value + 3 * cell);
        var table = new m.DifficultyConfig
        {
            ID = 7,
            DropGroupID1 = Drop(1), DropGroupID2 = Drop(2), DropGroupID3 = "", DropGroupID4 = Drop(4),
            DropGroupID5 = Drop(5), DropGroupID6 = Drop(6), DropGroupID7 = Drop(7), DropGroupID8 = Drop(8), DropGroupIDd = Drop(9),
            StarNumReward1 = value + ":" + (value + 1) + ":" + (value + 2), StarNumReward2 = "", StarNumReward3 = "3:" + value,
        };
        // Opened before the row is built and checked at the end, so it covers the load, the later
        // reads and the reference parses alike.
        using var cap = Log.Capture();

        var row = new DifficultyConfigManager.DifficultyConfig(table);

        string[] drops = [table.DropGroupID1, table.DropGroupID2, table.DropGroupID3, table.DropGroupID4, table.DropGroupID5, table.DropGroupID6, table.DropGroupID7, table.DropGroupID8];
        // The row's own text parser supplies the reference. The empty third cell must still hold
        // its place, or the lists after it would shift by one.
        Assert.Equal(drops.Select(text => Shown(row.TranslateConfigToDropGroupIDList(text))), row.dropGroupIDListList.Select(Shown));
        Assert.Equal(Shown(row.TranslateConfigToDropGroupIDList(table.DropGroupIDd)), Shown(row.dropItemList_DMode));
        Assert.Equal(Shown(ConfigText.ParseItem(table.StarNumReward1, "", 0, "")), Shown(row.starNumReward1));
        Assert.Null(row.starNumReward2);
        Assert.Equal(Shown(ConfigText.ParseItem(table.StarNumReward3, "", 0, "")), Shown(row.starNumReward3));
        Assert.Empty(cap.Lines(LogLevel.Error));

        // Turns parts into text so that they compare by type, ID and count. A part of another kind
        // throws instead of comparing as equal by accident.
        static string Shown(object? part) => part switch
        {
            null => "none",
            C_Item item => item.type + ":" + item.ItemID + ":" + item.Num,
            List<C_Item> items => string.Join(";", items.Select(Shown)),
            _ => throw new ArgumentOutOfRangeException(nameof(part)),
        };
    }

    [Theory]
    [InlineData("")]
    [InlineData("4")]
    [InlineData("1;2;3")]
    [InlineData("1;;x;4;")]
    [InlineData("99999999999;-2")]
    public void PlaneBuildingFunctions_LogAtLoadAsTheParse_AndReadAsIt(string text)
    {
        string[] parseLog;
        List<int> parsed;
        // The reference parse has its own capture, closed before the row is built, so its lines do
        // not mix with those of the load.
        using (var eager = Log.Capture())
        {
            parsed = ConfigText.ParseIntList(text, "BuildingConfig", 3, "FunctionID");
            parseLog = eager.Lines(LogLevel.Error).ToArray();
        }
        using var load = Log.Capture();

        var row = new PlaneConfigManager.PlaneBuildingConfig(new m.BuildingConfig { BuildingID = 3, FunctionID = text });

        Assert.Equal(parseLog, load.Lines(LogLevel.Error).ToArray());
        Assert.Equal(parsed, row.functionIDList);
        // The same check is repeated after functionIDList has been read: the first read must not
        // log the bad pieces a second time.
        Assert.Equal(parseLog, load.Lines(LogLevel.Error).ToArray());
    }

    [Theory]
    [InlineData("")]
    [InlineData("2001:1:5")]
    [InlineData("1:2:3;4:5:6")]
    [InlineData("1:2;3:4:5:6;7:8:9")]
    [InlineData("x:1:2;;3:4:5;")]
    [InlineData("9999999999:1:1")]
    public void MonsterSkillDebuffs_LogAtLoadAsTheParse_AndReadAsIt(string text)
    {
        string[] parseLog;
        List<(int, int, int)> parsed;
        using (var eager = Log.Capture())
        {
            parsed = EagerDebuffs(text, 12);
            parseLog = eager.Lines(LogLevel.Error).ToArray();
        }
        // Opened after the reference parse has closed its capture. The log is compared both before
        // and after debuffList is read, so a line written late by the read would show.
        using var load = Log.Capture();

        var row = new MosASkillConfigManager.MonsterActiveSkillConfig(new m.MosASkillConfig { ID = 12, DebuffString = text });

        Assert.Equal(parseLog, load.Lines(LogLevel.Error).ToArray());
        Assert.Equal(parsed, row.debuffList.Select(d => (d.debuffID, d.debuffMult, d.debuffDuration)));
        Assert.Equal(parseLog, load.Lines(LogLevel.Error).ToArray());
    }

    /// <summary>The parse the load made before: every non-empty entry of exactly three parts, the rest logged.</summary>
    private static List<(int, int, int)> EagerDebuffs(string text, int id)
    {
        var list = new List<(int, int, int)>();
        // Empty entries are dropped without a report, so x:1:2;;3:4:5; reports x:1:2 alone and
        // yields (3, 4, 5).
        foreach (string entry in text.Split(';').Where(e => e.Length > 0))
        {
            // The separate count check turns away entries with more than three parts: in
            // 1:2;3:4:5:6;7:8:9 the first two entries are reported and (7, 8, 9) is kept.
            if (ConfigText.TryParseParts(entry, 3, out int debuff, out int mult, out int duration, out int parts) && parts == 3)
            {
                list.Add((debuff, mult, duration));
            }
            else
            {
                ConfigText.ReportBadPiece("MosASkillConfig", id, "DebuffString", entry);
            }
        }
        return list;
    }

    [Fact]
    public void ScriptList_IsTheTableInOrder_AndStaysInStepWithTheTableOnceRead()
    {
        // ID 3 occurs twice. The later row wins and stands at its own place, so the order is 1, 3,
        // 2 and not 3, 1, 2.
        ConfigResources.Source = new MemoryResourceSource().Put("ScriptConfig",
            new m.ScriptConfig { ID = 3, Description = "c" },
            new m.ScriptConfig { ID = 1, Description = "a" },
            new m.ScriptConfig { ID = 3, Description = "c again" },
            new m.ScriptConfig { ID = 2, Description = "b" });
        using var cap = Log.Capture();

        LSCManager.Init();

        Assert.Equal([(1, "a"), (3, "c again"), (2, "b")], LSCManager.ScriptConfigList.Select(r => (r.ID, r.Description)));
        Assert.Same(LSCManager.ScriptConfigDic[3], LSCManager.ScriptConfigList[1]);
        // Holding the list across a second Init shows that the same list object is kept and its
        // contents follow the dictionary, so a caller may keep the reference.
        List<LSCManager.ScriptConfig> read = LSCManager.ScriptConfigList;
        LSCManager.Init();
        Assert.Same(read, LSCManager.ScriptConfigList);
        Assert.Equal(LSCManager.ScriptConfigDic.Values, LSCManager.ScriptConfigList);
        Assert.Equal("c again", LSCManager.ScriptConfigList[1].Description);
    }
}
