/*
 * Loads config rows from memory, reads their lists and bonus records through the managers, and
 * compares them with the same text parsed directly in the test. A log capture is opened before
 * Init and its lines are copied before the first read, so a line logged by a read shows up as a
 * difference. A second capture then records the direct parse, whose lines must equal the ones from
 * the load. Two further tests change a row's fields between load and first read, to pin which text
 * the value is made from.
 */
using Engine;
using SampleData;
using Testing;

namespace Game.Tests.Config;

/// <summary>
/// Lists a row parses from a cell on its first read (set infos, awake powers, peak sets, skill buffs, item bonuses) equal
/// the eager parse of the same text, and a bad piece is logged at load exactly as the eager
/// parse logs it, once.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class FirstReadListsTests : StaticStateTest
{
    /// <summary>
    /// The first row holds whole pieces only and the second is empty. The third mixes good pieces
    /// with a non-number, empty pieces and pieces of two or four parts, so the log comparison has
    /// lines to compare.
    /// </summary>
    [Theory]
    [InlineData("3;1;2", "12:8:5;15:1:10", "22021:30:10;950:3:10")]
    [InlineData("", "", "")]
    [InlineData("4;x;;7;", "12:8;13:1:2:9;;bad", "1:2:3;4:5;;6:7:8")]
    public void FirstReadLists_EqualTheEagerParse_AndLogOnlyAtLoad(string awake, string peakSet, string buffs)
    {
        // One text feeds several columns: peakSet goes to three cells and awake to two, so each
        // bad piece is expected once per cell that holds it.
        new MemoryResourceSource()
            .Put("EquipmentConfig", new m.EquipmentConfig { ID = 5, Name = "E", ItemType = 1, AwakePowerString = awake, SetInfo = peakSet })
            .Put("EntourageConfig", new m.EntourageConfig { ID = 1, Name = "R", PeakSetInfo = peakSet, AwakePowerString = awake, SetInfo = peakSet })
            .Put("EntASkillConfig", new m.EntASkillConfig { ID = 7, Rank = 1, SelfBuff = buffs, EnemyDebuff = buffs })
            .Install();
        using var cap = Log.Capture();
        EquipmentConfigManger.Init();
        RetinueConfigManger.Init();
        RetinueSkillConfigManager.Init();
        // The lines are copied into an array here, before any list is read; lines captured later
        // cannot change this snapshot.
        string[] atLoad = BadPieceLines(cap);

        EquipmentConfigManger.EquipmentConfig equipment = EquipmentConfigManger.GetEquipmentConfig(5);
        RetinueConfigManger.RetinueConfig retinue = RetinueConfigManger.GetRetinueConfig(1);
        // The skill is looked up by its ID 7, but the parse below is given row key 701 for ID 7
        // with Rank 1, because the logged lines must match the load's.
        RetinueSkillConfigManager.RetinueActiveSkillConfig skill = RetinueSkillConfigManager.GetRetinueActiveSkill(7);
        // Filling this array is the first read of each list. The order must stay that of the eager
        // array below, since the two are compared as wholes, and the Assert.Same lines pick lists
        // by index.
        var built = new object[]
        {
            equipment.equipmentSetInfoList, equipment.awakePowerIDList, retinue.retinueSetInfoList, retinue.peakSetInfoList, retinue.awakePowerIDList,
            skill.selfBuffStructList, skill.enemyDebuffStructList,
        };
        // Had a first read logged a bad piece again, the capture would now hold more lines than
        // the snapshot.
        Assert.Equal(atLoad, BadPieceLines(cap));

        using var eagerCap = Log.Capture();
        // In the order of the cells in the rows, as the load logs them.
        var eager = new object[]
        {
            EagerTriples(peakSet, "EquipmentConfig", 5, "SetInfo", (a, b, c) => new EquipmentConfigManger.EquipmentSetInfo(a, b, c)),
            ConfigText.ParseIntList(awake, "EquipmentConfig", 5, "AwakePowerString"),
            EagerTriples(peakSet, "EntourageConfig", 1, "SetInfo", (a, b, c) => new RetinueConfigManger.RetinueSetInfo(a, b, c)),
            EagerTriples(peakSet, "EntourageConfig", 1, "PeakSetInfo", (a, b, c) => new RetinueConfigManger.PeakSetInfo { retinueID = a, attributeType = b, attributeValue = c }),
            ConfigText.ParseIntList(awake, "EntourageConfig", 1, "AwakePowerString"),
            EagerTriples(buffs, "EntASkillConfig", 701, "SelfBuff", (a, b, c) => new RetinueSkillConfigManager.BuffStruct { buffID = a, buffValue = b, buffDurationInSecond = c }),
            EagerTriples(buffs, "EntASkillConfig", 701, "EnemyDebuff", (a, b, c) => new RetinueSkillConfigManager.BuffStruct { buffID = a, buffValue = b, buffDurationInSecond = c }),
        };

        List<string> differences = ObjectGraphs.Compare(eager, built, "lists");
        Assert.True(differences.Count == 0, string.Join("\n", differences));
        Assert.Equal(BadPieceLines(eagerCap), atLoad);
        // A second read must give the same instance, so the list is made once and then kept, not
        // parsed again for each caller.
        Assert.Same(built[0], equipment.equipmentSetInfoList);
        Assert.Same(built[1], equipment.awakePowerIDList);
        Assert.Same(built[2], retinue.retinueSetInfoList);
        Assert.Same(built[5], skill.selfBuffStructList);
    }

    [Fact]
    public void FirstReadLists_AreMadeFromTheTextsAsLoaded()
    {
        new MemoryResourceSource().Put("EntASkillConfig", new m.EntASkillConfig { ID = 7, Rank = 1, SelfBuff = "1:2:3" }).Install();
        RetinueSkillConfigManager.Init();
        RetinueSkillConfigManager.RetinueActiveSkillConfig skill = RetinueSkillConfigManager.GetRetinueActiveSkill(7);
        // The text changes after the load but before the first read. A list made from the current
        // field would start with buffID 9; the expected 1 shows that the loaded "1:2:3" is used.
        // The unset EnemyDebuff gives an empty list, not null.
        skill.selfBuff = "9:9:9";

        Assert.Equal(1, Assert.Single(skill.selfBuffStructList).buffID);
        Assert.Empty(skill.enemyDebuffStructList);
    }

    /// <summary>
    /// An item's bonus record: a plain text is made on first read, any other at load; either way
    /// the load logs what the eager parse logs (errors and unknown-code warnings), once, and the
    /// record read equals the eager parse.
    /// </summary>
    [Theory]
    [InlineData("1:5;2:10")]
    [InlineData("2:1.5;9:3;14:2")]
    [InlineData("")]
    [InlineData("1:x")]
    [InlineData("1:5;")]
    [InlineData(";1:5")]
    [InlineData("1:5;;2:1")]
    [InlineData("17:5;1:2")]
    [InlineData("21:5;20:1")]
    [InlineData("1:5:9")]
    [InlineData("-1:5")]
    [InlineData("1: 5")]
    [InlineData("1:1e3")]
    [InlineData("1:.5")]
    [InlineData("1:5.")]
    [InlineData("1234567890:1")]
    [InlineData("1:1234567890")]
    public void ItemBonus_EqualsTheEagerParse_AndLogsOnlyAtLoad(string text)
    {
        // The item type chooses the parse: the SecretStone row is compared with the percentage
        // parse and the row of type 3 with the flat one, both over the same text.
        new MemoryResourceSource().Put("ItemConfig",
            new m.ItemConfig { ID = 1, ItemType = (int)REWARD_ITEM_TYPE.SecretStone, GemAttributeBonus = text },
            new m.ItemConfig { ID = 2, ItemType = 3, GemAttributeBonus = text }).Install();
        using var cap = Log.Capture();
        ItemConfigManager.Init();
        string[] atLoad = WarningsAndErrors(cap);

        var built = new[] { ItemConfigManager.GetItemConfig(1).itemBonusBattleInfo, ItemConfigManager.GetItemConfig(2).itemBonusBattleInfo };
        Assert.Equal(atLoad, WarningsAndErrors(cap));

        using var eagerCap = Log.Capture();
        var percentage = new BonusBattleInfo();
        // The second argument names the row in the log, so it has to be worded as the load words
        // it for the line comparison to hold.
        percentage.TryAssembleFromStringToPercentageUp(text, "ItemConfig ID = 1");
        var flat = new BonusBattleInfo();
        flat.TryAssembleFromString(text, "ItemConfig ID = 2");

        List<string> differences = ObjectGraphs.Compare(new[] { percentage, flat }, built, "bonus");
        Assert.True(differences.Count == 0, string.Join("\n", differences));
        Assert.Equal(WarningsAndErrors(eagerCap), atLoad);
        Assert.Same(built[0], ItemConfigManager.GetItemConfig(1).itemBonusBattleInfo);
    }

    [Fact]
    public void ItemBonus_IsMadeFromTheTextAsLoaded()
    {
        new MemoryResourceSource().Put("ItemConfig", new m.ItemConfig { ID = 1, ItemType = 3, GemAttributeBonus = "1:5" }).Install();
        ItemConfigManager.Init();
        ItemConfigManager.ItemConfig item = ItemConfigManager.GetItemConfig(1);
        item.gemAttributeBonus = "2:9";
        // Both inputs of the parse change before the first read. The bonus must still be the flat
        // one of "1:5", which is 5 times HPMultiplier in HPBonus, with damageBonus left at its
        // default.
        item.itemType = (int)REWARD_ITEM_TYPE.SecretStone;

        Assert.Equal((BigDecimal)5 * BattleLogic.Instance.HPMultiplier, item.itemBonusBattleInfo.HPBonus);
        Assert.Equal(new BigDecimal(), item.itemBonusBattleInfo.damageBonus);
    }

    /// <summary>The load defers a percentage text only over codes the percentage table adds without a warning.</summary>
    [Fact]
    public void KnownPercentageCodes_AreTheOnesAddedWithoutAWarning()
    {
        for (int code = -1; code <= 40; code++)
        {
            using var cap = Log.Capture();
            new BonusBattleInfo().AddAttributePercentageUP(code, 1);
            // The two sides must differ: a code either warns or is known, never both and never
            // neither. A known code that warned would have its warning missed at load. The capture
            // is new for each code, so an earlier warning cannot count for a later one.
            Assert.True(cap.Lines(LogLevel.Warning).Any() != ItemConfigManager.ItemBonusText.IsKnownPercentageCode(code), "code " + code);
        }
    }

    /// <summary>What parsing bonus texts logs (the absent gift, relic box and access files log too, and are left out).</summary>
    private static string[] WarningsAndErrors(LogCapture cap) =>
        cap.Lines(LogLevel.Warning).Concat(cap.Lines(LogLevel.Error)).Where(line => !line.EndsWith(" is not exit!!! ", StringComparison.Ordinal)).ToArray();

    /// <summary>
    /// Only errors with this wording count, so other errors raised during the load do not disturb
    /// the comparisons.
    /// </summary>
    private static string[] BadPieceLines(LogCapture cap) =>
        cap.Lines(LogLevel.Error).Where(line => line.Contains(" holds '", StringComparison.Ordinal)).ToArray();

    /// <summary>
    /// The parser hands each accepted triple to the callback together with the list, and make turns
    /// it into the element type under test. The table, key and column are passed on for the log
    /// lines.
    /// </summary>
    private static List<T> EagerTriples<T>(string text, string table, int key, string column, Func<int, int, int, T> make)
    {
        var list = new List<T>();
        ConfigTextParser.ForEachTriple(text, table, key, column, list, (l, a, b, c) => l.Add(make(a, b, c)));
        return list;
    }
}
