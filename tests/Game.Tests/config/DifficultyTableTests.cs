/*
 * Pins how a DifficultyConfig row is made from its table record: monster multipliers derived from
 * the expected player columns, and drop and reward cells turned into items. Row supplies a neutral
 * record that a test changes through a callback before passing it to the constructor. The cell
 * tests take a direct parse of the same text as reference and compare both the log at load and the
 * part read later. Log and tables are static, so the class runs in the shared collection.
 */
using Engine;
using Testing;

namespace Game.Tests.Config;

[Collection(StaticsCollection.Name)]
public sealed class DifficultyTableTests : StaticStateTest
{
    /// <summary>
    /// Multipliers and factors start at 1, the value that triggers derivation in rows above ID 10,
    /// and the text cells start empty. The expected player columns are left at 0, so a test has to
    /// set those it wants to see in a result.
    /// </summary>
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
        // The callback has already run at this point, so its values replace the defaults.
        return row;
    }

    [Fact]
    public void RowsUpTo10_KeepTableValues()
    {
        // ID 10 is the last row that is not derived. The attack of 1000 would give 0.03 * 1000 =
        // 30 if it were.
        var row = new DifficultyConfigManager.DifficultyConfig(Row(10, r => r.ExpectedPlayerAttackF = 1000));

        Assert.Equal((BigDecimal)1, row.monsterHPMultiplier);
    }

    [Fact]
    public void RowsAbove10_DeriveMultipliersWhoseValueIsOne()
    {
        // Normal mode applies ExtraMultiplier 2: HP is 0.03 * 1000 * 2 = 60, ability (100 * 0.5 +
        // 400 * 300 / 400) * 2 = 700 and the critical and parry rate 7 * 2 = 14. The DMode values
        // leave it out: 0.3 * 10 = 3 and 50 + 300 = 350. The last DMode multiplier is 2 in the
        // table, so it is kept as it stands.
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

    /// <summary>Every factor a distinct prime: a factor read from the wrong column or left out changes a result.</summary>
    [Fact]
    public void Derivation_ReadsEveryFactorFromItsOwnColumn()
    {
        var row = new DifficultyConfigManager.DifficultyConfig(Row(11, r =>
        {
            (r.ExpectedPlayerAttackF, r.ExpectedPlayerDefendG, r.ExpectedPlayerHPH, r.ExpectedPlayerAgilityI) = (41, 43, 47, 53);
            (r.ExpectedRankFactorJ, r.ExpectedStarFactorK, r.ExpectedEqRetFactorL, r.ExpectedFixSoulFactorM, r.ExpectedTalentFactorN, r.ExtraMultiplier) = (2, 3, 5, 7, 11, 1.5);
            (r.ExpectedPlayerAttackS, r.ExpectedPlayerDefendT, r.ExpectedPlayerHPU, r.ExpectedPlayerAgilityV) = (59, 61, 67, 71);
            (r.ExpectedRankFactorW, r.ExpectedStarFactorX, r.ExpectedEqRetFactorY, r.ExpectedFixSoulFactorZ) = (13, 17, 19, 23);
            (r.ExpectedTalentFactorAA, r.ExpectedRuleFactorAB, r.ExpectedShinningFactorAC) = (29, 31, 37);
        }));
        // The five normal factors multiply to 2310, so the agility of 53 becomes 122,430, and
        // ExtraMultiplier 1.5 makes that 183,645. The extra factor is applied outside this helper,
        // once per result.
        BigDecimal Normal(double value) => (BigDecimal)value * 2 * 3 * 5 * 11 * 7;
        // Takes a BigDecimal so that the HP case can pass in 0.3 * 59 without first rounding it as
        // a double. ExtraMultiplier has no part in these results.
        BigDecimal DeathMode(BigDecimal value) => value * 13 * 17 * 19 * 29 * 23 * 31 * 37;

        Assert.Equal((BigDecimal)0.03 * 41 * 2 * 3 * 5 * 11 * 7 * 1.5, row.monsterHPMultiplier);
        Assert.Equal((Normal(43) * 0.5 + Normal(47) * 300 / 400) * 1.5, row.monsterAbilityMultiplier);
        Assert.Equal(Normal(53) * 1.5, row.monsterCriticalParryRateMultiplier);
        Assert.Equal(DeathMode((BigDecimal)0.3 * 59), row.monsterHPMultiplier_DMode);
        Assert.Equal(DeathMode(61) * 0.5 + DeathMode(67) * 300 / 400, row.monsterAbilityMultiplier_DMode);
        Assert.Equal(DeathMode(71), row.monsterCriticalParryRateMultiplier_DMode);
    }

    [Fact]
    public void OnlyTheValueOneTriggersDerivation()
    {
        // Derivation would give 0.03 * 1000 = 30 here, so a result of 2 shows that the table value
        // was kept.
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

        // The list has one place per numbered drop cell, filled or not, so an index maps straight
        // to a cell.
        Assert.Equal(8, row.dropGroupIDListList.Count);
        // The entry 1:0 yields no item, and a drop item has count 1.
        Assert.Equal([(5, 13, 1.0)], row.dropGroupIDListList[0].Select(i => (i.type, i.ItemID, i.Num)));
        Assert.Empty(row.dropGroupIDListList[1]);
        // The third number of a drop entry is not its count: 6:1001:9 still gives 1, whereas in a
        // reward cell 3:1001:5 gives 5.
        Assert.Equal([(6, 1001, 1.0)], row.dropItemList_DMode.Select(i => (i.type, i.ItemID, i.Num)));
        Assert.Equal((3, 1001, 5.0), (row.starNumReward1!.type, row.starNumReward1.ItemID, row.starNumReward1.Num));
        Assert.Null(row.starNumReward2);
        // Relic entries stay as text, and the empty one between the two semicolons is left out.
        Assert.Equal(["1:3:1", "2:4:1"], row.relicDropInfoList!);
        // The plain number in RuneEnergyDrop becomes the count of an item of type 5 with ID 13.
        Assert.Equal((5, 13, 12.0), (row.runeEnergyDrop!.type, row.runeEnergyDrop.ItemID, row.runeEnergyDrop.Num));
    }

    [Fact]
    public void Miss_LogsAndReturnsRowWithoutDropGroups()
    {
        using var cap = Log.Capture();

        // No table is loaded, so the lookup misses. Callers still get a row rather than null, with
        // zero multipliers, no drop lists and no rune item.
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
        // The parser is an instance method, so a row is needed to call it. The probe carries ID 7
        // like the row under test because the ID is part of the log line, and it is built before
        // the capture opens to keep its own load out of the reference log.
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
        // DropGroupID4 is the fourth cell, hence index 3. The comparison covers type and ID but
        // not the count.
        Assert.Equal(parsed, row.dropGroupIDListList[3].Select(i => (i.type, i.ItemID)));
    }

    /// <summary>The star reward cells go through the same one-scan pass: the log and the reward read later are the full parse's.</summary>
    [Theory]
    [InlineData("9:0:10")]
    [InlineData("5:50002")]
    [InlineData("")]
    [InlineData("9:0:10:x")]
    [InlineData("9:0:10;1")]
    [InlineData("9")]
    [InlineData("9:")]
    [InlineData("9:0:")]
    [InlineData("9:0;")]
    [InlineData("-9:0:1")]
    [InlineData("9:0:1234567890")]
    [InlineData("a:b")]
    public void RewardCell_LogsAtLoadWhatTheFullParseLogs_AndReadsTheFullParse(string text)
    {
        string[] parseLog;
        C_Item? parsed;
        using (var cap = Log.Capture())
        {
            // An empty reward cell stands for no reward, so the reference is null with no log line
            // instead of a parse of empty text.
            parsed = text.Length == 0 ? null : ConfigText.ParseItem(text, "DifficultyConfig", 7, "StarNumReward3");
            parseLog = cap.Lines(LogLevel.Error).ToArray();
        }
        using var load = Log.Capture();

        var row = new DifficultyConfigManager.DifficultyConfig(Row(7, r => r.StarNumReward3 = text));

        Assert.Equal(parseLog, load.Lines(LogLevel.Error).ToArray());
        Assert.Equal(Shown(parsed), Shown(row.starNumReward3));

        static string Shown(C_Item? item) => item is null ? "none" : item.type + ":" + item.ItemID + ":" + item.Num;
    }

    /// <summary>Rows with more items than the load reads as numbers keep their texts: the lists read are the same.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(40)]
    public void ManyDropPieces_ReadAsTheirParse(int pieces)
    {
        // Three pieces give 5:1;5:2;5:3. The text goes into two cells, so the longer case puts 80
        // drop items in one row.
        string text = string.Join(";", Enumerable.Range(1, pieces).Select(i => "5:" + i));
        var row = new DifficultyConfigManager.DifficultyConfig(Row(7, r => (r.DropGroupID2, r.DropGroupIDd, r.StarNumReward2) = (text, text, "9:0:7")));

        List<(int, int, double)> parsed = row.TranslateConfigToDropGroupIDList(text).Select(i => (i.type, i.ItemID, i.Num)).ToList();
        // Guards the reference itself: if the parser lost pieces, the comparisons below could
        // agree on a short list.
        Assert.Equal(pieces, parsed.Count);
        Assert.Equal(parsed, row.dropGroupIDListList[1].Select(i => (i.type, i.ItemID, i.Num)));
        Assert.Equal(parsed, row.dropItemList_DMode.Select(i => (i.type, i.ItemID, i.Num)));
        // The empty neighbour cells must stay empty, which shows that the long lists do not spill
        // into the places beside them.
        Assert.Empty(row.dropGroupIDListList[2]);
        Assert.Equal((9, 0, 7.0), (row.starNumReward2!.type, row.starNumReward2.ItemID, row.starNumReward2.Num));
        Assert.Null(row.starNumReward1);
    }

    /// <summary>
    /// Three of the five filled cells are faulty. The lines name the drop cells simply DropGroupID,
    /// DropGroupIDd included, so just the quoted text tells those two apart; reward cells keep
    /// their number. StarNumReward3 holds 5:1, a valid two-part reward, and adds no line.
    /// </summary>
    [Fact]
    public void RowWithSeveralBadCells_LogsThemInCellOrder()
    {
        using var cap = Log.Capture();

        _ = new DifficultyConfigManager.DifficultyConfig(Row(7, r =>
        {
            r.DropGroupID1 = "5:13";
            r.DropGroupID2 = "5";
            r.DropGroupIDd = "x:1";
            r.StarNumReward1 = "9";
            r.StarNumReward3 = "5:1";
        }));

        Assert.Equal(
            ["DifficultyConfig row 7: DropGroupID holds '5', which is not in the expected form; skipped",
             "DifficultyConfig row 7: DropGroupID holds 'x:1', which is not in the expected form; skipped",
             "DifficultyConfig row 7: StarNumReward1 holds '9', which is not in the expected form; skipped"],
            cap.Lines(LogLevel.Error).ToArray());
    }
}
