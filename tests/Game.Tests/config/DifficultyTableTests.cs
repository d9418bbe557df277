using Engine;
using Testing;

namespace Game.Tests.Config;

[Collection(StaticsCollection.Name)]
public sealed class DifficultyTableTests : StaticStateTest
{
    private static m.DifficultyConfig Row(int id, Action<m.DifficultyConfig> set)
    {
        var row = new m.DifficultyConfig
        {
            ID = id, MonsterHpMultiplier = 1, MonsterAbilityMultiplier = 1, MonsterCriticalParryRateMultiplier = 1,
            MonsterHpMultiplierDMode = 1, MonsterAbilityMultiplierDMode = 1, MonsterCriticalParryRateMultiplierDMode = 1,
            ExpectedRankFactorJ = 1, ExpectedStarFactorK = 1, ExpectedEqRetFactorL = 1, ExpectedFixSoulFactorM = 1, ExpectedTalentFactorN = 1, ExtraMultiplier = 1,
            ExpectedRankFactorW = 1, ExpectedStarFactorX = 1, ExpectedEqRetFactorY = 1, ExpectedFixSoulFactorZ = 1, ExpectedTalentFactorAA = 1,
            ExpectedRuleFactorAB = 1, ExpectedShinningFactorAC = 1,
            DropGroupID1 = "", DropGroupID2 = "", DropGroupID3 = "", DropGroupID4 = "", DropGroupID5 = "", DropGroupID6 = "", DropGroupID7 = "", DropGroupID8 = "",
            DropGroupIDd = "", RelicDropInfo = "", StarNumReward1 = "", StarNumReward2 = "", StarNumReward3 = "",
        };
        set(row);
        return row;
    }

    [Fact]
    public void RowsUpTo10_KeepTableValues()
    {
        var row = new DifficultyConfigManager.DifficultyConfig(Row(10, r => r.ExpectedPlayerAttackF = 1000));

        Assert.Equal((BigDecimal)1, row.monsterHPMultiplier);
    }

    [Fact]
    public void RowsAbove10_DeriveMultipliersWhoseValueIsOne()
    {
        var row = new DifficultyConfigManager.DifficultyConfig(Row(11, r =>
        {
            r.ExpectedPlayerAttackF = 1000;
            r.ExpectedPlayerDefendG = 100;
            r.ExpectedPlayerHPH = 400;
            r.ExpectedPlayerAgilityI = 7;
            r.ExtraMultiplier = 2;
            r.ExpectedPlayerAttackS = 10;
            r.ExpectedPlayerDefendT = 100;
            r.ExpectedPlayerHPU = 400;
            r.MonsterCriticalParryRateMultiplierDMode = 2;
        }));

        Assert.Equal((BigDecimal)60, row.monsterHPMultiplier);
        Assert.Equal((BigDecimal)700, row.monsterAbilityMultiplier);
        Assert.Equal((BigDecimal)14, row.monsterCriticalParryRateMultiplier);
        Assert.Equal((BigDecimal)3, row.monsterHPMultiplier_DMode);
        Assert.Equal((BigDecimal)350, row.monsterAbilityMultiplier_DMode);
        Assert.Equal((BigDecimal)2, row.monsterCriticalParryRateMultiplier_DMode);
    }

    [Fact]
    public void OnlyTheValueOneTriggersDerivation()
    {
        var row = new DifficultyConfigManager.DifficultyConfig(Row(11, r => { r.MonsterHpMultiplier = 2; r.ExpectedPlayerAttackF = 1000; }));

        Assert.Equal((BigDecimal)2, row.monsterHPMultiplier);
    }

    [Fact]
    public void DropsAndRewards_ParseFromTexts()
    {
        var row = new DifficultyConfigManager.DifficultyConfig(Row(3, r =>
        {
            r.DropGroupID1 = "1:0;5:13";
            r.DropGroupIDd = "6:1001:9";
            r.StarNumReward1 = "3:1001:5";
            r.RelicDropInfo = "1:3:1;;2:4:1";
            r.RuneEnergyDrop = 12;
        }));

        Assert.Equal(8, row.dropGroupIDListList.Count);
        Assert.Equal([(5, 13, 1.0)], row.dropGroupIDListList[0].Select(i => (i.type, i.ItemID, i.Num)));
        Assert.Empty(row.dropGroupIDListList[1]);
        Assert.Equal([(6, 1001, 1.0)], row.dropItemList_DMode.Select(i => (i.type, i.ItemID, i.Num)));
        Assert.Equal((3, 1001, 5.0), (row.starNumReward1!.type, row.starNumReward1.ItemID, row.starNumReward1.Num));
        Assert.Null(row.starNumReward2);
        Assert.Equal(["1:3:1", "2:4:1"], row.relicDropInfoList!);
        Assert.Equal((5, 13, 12.0), (row.runeEnergyDrop!.type, row.runeEnergyDrop.ItemID, row.runeEnergyDrop.Num));
    }

    [Fact]
    public void Miss_LogsAndReturnsRowWithoutDropGroups()
    {
        using var cap = Log.Capture();

        DifficultyConfigManager.DifficultyConfig row = DifficultyConfigManager.GetDifficultyConfig(404);

        Assert.Equal(["GetDifficultyConfig failed ID = 404"], cap.Lines(LogLevel.Error).ToArray());
        Assert.Empty(row.dropGroupIDListList);
        Assert.Equal((BigDecimal)0, row.monsterHPMultiplier);
        Assert.Null(row.runeEnergyDrop);
    }
    /// <summary>
    /// The load passes clean drop cells in one scan and parses only the others; either way it must
    /// log exactly what the full parse of the cell logs, and the lists read later are the full parse's.
    /// </summary>
    [Theory]
    [InlineData("5:13")]
    [InlineData("5:13;6:1001;;7:2;")]
    [InlineData("5:13:9;6:1:x")]
    [InlineData(";")]
    [InlineData("")]
    [InlineData("x:1;5:13")]
    [InlineData("5:")]
    [InlineData(":5")]
    [InlineData("5")]
    [InlineData("5:13x")]
    [InlineData("+5:-13")]
    [InlineData(" 5:13")]
    [InlineData("5:1234567890")]
    [InlineData("5:99999999999")]
    [InlineData("5:13;6")]
    public void DropCell_LogsAtLoadWhatTheFullParseLogs_AndReadsTheFullParse(string text)
    {
        var probe = new DifficultyConfigManager.DifficultyConfig(Row(7, _ => { }));
        string[] parseLog;
        List<(int, int)> parsed;
        using (var cap = Log.Capture())
        {
            parsed = probe.TranslateConfigToDropGroupIDList(text).Select(i => (i.type, i.ItemID)).ToList();
            parseLog = cap.Lines(LogLevel.Error).ToArray();
        }
        using var load = Log.Capture();

        var row = new DifficultyConfigManager.DifficultyConfig(Row(7, r => r.DropGroupID4 = text));

        Assert.Equal(parseLog, load.Lines(LogLevel.Error).ToArray());
        Assert.Equal(parsed, row.dropGroupIDListList[3].Select(i => (i.type, i.ItemID)));
    }
}
