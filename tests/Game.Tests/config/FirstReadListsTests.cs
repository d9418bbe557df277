using Engine;
using SampleData;
using Testing;

namespace Game.Tests.Config;

/// <summary>
/// Lists a row parses from a cell on its first read (set infos, awake powers, peak sets, skill buffs) equal
/// the eager parse of the same text, and a bad piece is logged at load exactly as the eager
/// parse logs it, once.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class FirstReadListsTests : StaticStateTest
{
    [Theory]
    [InlineData("3;1;2", "12:8:5;15:1:10", "22021:30:10;950:3:10")]
    [InlineData("", "", "")]
    [InlineData("4;x;;7;", "12:8;13:1:2:9;;bad", "1:2:3;4:5;;6:7:8")]
    public void FirstReadLists_EqualTheEagerParse_AndLogOnlyAtLoad(string awake, string peakSet, string buffs)
    {
        new MemoryResourceSource()
            .Put("EquipmentConfig", new m.EquipmentConfig { ID = 5, Name = "E", ItemType = 1, AwakePowerString = awake, SetInfo = peakSet })
            .Put("EntourageConfig", new m.EntourageConfig { ID = 1, Name = "R", PeakSetInfo = peakSet, AwakePowerString = awake, SetInfo = peakSet })
            .Put("EntASkillConfig", new m.EntASkillConfig { ID = 7, Rank = 1, SelfBuff = buffs, EnemyDebuff = buffs })
            .Install();
        using var cap = Log.Capture();
        EquipmentConfigManger.Init();
        RetinueConfigManger.Init();
        RetinueSkillConfigManager.Init();
        string[] atLoad = BadPieceLines(cap);

        EquipmentConfigManger.EquipmentConfig equipment = EquipmentConfigManger.GetEquipmentConfig(5);
        RetinueConfigManger.RetinueConfig retinue = RetinueConfigManger.GetRetinueConfig(1);
        RetinueSkillConfigManager.RetinueActiveSkillConfig skill = RetinueSkillConfigManager.GetRetinueActiveSkill(7);
        var built = new object[]
        {
            equipment.equipmentSetInfoList, equipment.awakePowerIDList, retinue.retinueSetInfoList, retinue.peakSetInfoList, retinue.awakePowerIDList,
            skill.selfBuffStructList, skill.enemyDebuffStructList,
        };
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
        skill.selfBuff = "9:9:9";

        Assert.Equal(1, Assert.Single(skill.selfBuffStructList).buffID);
        Assert.Empty(skill.enemyDebuffStructList);
    }

    private static string[] BadPieceLines(LogCapture cap) =>
        cap.Lines(LogLevel.Error).Where(line => line.Contains(" holds '", StringComparison.Ordinal)).ToArray();

    private static List<T> EagerTriples<T>(string text, string table, int key, string column, Func<int, int, int, T> make)
    {
        var list = new List<T>();
        ConfigTextParser.ForEachTriple(text, table, key, column, list, (l, a, b, c) => l.Add(make(a, b, c)));
        return list;
    }
}
