/*
 * Pins what each lookup gives back when its key is missing: the exact log text, or silence, and
 * the field values of the default row. Lookups holds the calls and Misses the expected results,
 * joined by the lookup's name, and the theory runs one pair at a time against managers loaded from
 * an empty source. A separate test shows that misses are neither cached nor silenced after the
 * first. LoadAll fills the static tables and also serves OverrideTests.
 */
using Engine;
using SampleData;
using Testing;

namespace Game.Tests.Config.Tables;

/// <summary>Every lookup of these managers on a key that no table holds: its log line (or none) and its default row.</summary>
[Collection(StaticsCollection.Name)]
public sealed class MissRuleTests : StaticStateTest
{
    /// <summary>
    /// Each entry is a delegate, so building this static dictionary calls no manager; the lookup
    /// runs only when the theory invokes it, after LoadAll. Names must match those in Misses, or
    /// the indexer throws KeyNotFoundException. The fields are joined with a bar, and since
    /// interpolation prints null as nothing, a null string and an empty one look alike here.
    /// GetVipConfig therefore writes "absent" for a null description. It also asks for level -1,
    /// because a level above the top of a filled table yields the top row without a log.
    /// </summary>
    private static readonly Dictionary<string, Func<string>> Lookups = new()
    {
        ["GetEquipmentConfig"] = () => Shape(EquipmentConfigManger.GetEquipmentConfig(77), r => $"{r.ID}|{r.itemType}|{r.showInList}|{r.specialEffectNo}|{r.equipmentSetInfoList.Count}|{r.name}"),
        ["GetEquipmentLevelConfig"] = () => Shape(EquipmentConfigManger.GetEquipmentLevelConfig(77), r => $"{r.levelID}|{r.needGoldNum}"),
        ["GetEquipmentRankConfig"] = () => Shape(EquipmentConfigManger.GetEquipmentRankConfig(77), r => $"{r.attributeMultiplier}|{r.rarityColorID}|{r.suffix}"),
        ["GetEquipmentRaiseConfig"] = () => Shape(EquipmentConfigManger.GetEquipmentRaiseConfig(77), r => $"{r.attributeMultiplier}|{r.raiseID}"),
        ["GetEquipmentEnchantConfig"] = () => Shape(EquipmentConfigManger.GetEquipmentEnchantConfig(77), r => $"{r.equipmentEnchantType}|{r.icon}"),
        ["GetEquipmentShinningConfig"] = () => Shape(EquipmentConfigManger.GetEquipmentShinningConfig(77), r => $"{r.equipmentShinningLevel}|{r.attributeValueUp}"),
        ["GetEquipmentConfigForTargetCrack"] = () => Shape(EquipmentConfigManger.GetEquipmentConfigForTargetCrack(77), r => $"{r.ID}"),
        ["GetItemConfig"] = () => Shape(ItemConfigManager.GetItemConfig(77), r => $"{r.ID}|{r.itemType}|{r.name}"),
        ["GetAccessConfig"] = () => Shape(ItemConfigManager.GetAccessConfig(77), r => $"{r.accessID}|{r.functionVersionNeeded}"),
        ["GetEquipmentSource"] = () => Shape(EquipmentSourceConfigManager.GetEquipmentSource(0), r => $"{r.equipmentType}|{r.equipmentName}"),
        ["GetRetinueConfig"] = () => Shape(RetinueConfigManger.GetRetinueConfig(77), r => $"{r.ID}|{r.startLevel}|{r.startRaise}|{r.scale}|{r.retinuePassiveSkill.Length}|{r.runeSlots.Length}"),
        ["GetRetinueExpConfig"] = () => Shape(RetinueConfigManger.GetRetinueExpConfig(77), r => $"{r.expBookCost}"),
        ["GetRetinueRankConfig"] = () => Shape(RetinueConfigManger.GetRetinueRankConfig(77), r => $"{r.attributeMultiplier}|{r.suffix}|{r.runeSlots.Length}"),
        ["GetRetinueRaiseConfig"] = () => Shape(RetinueConfigManger.GetRetinueRaiseConfig(77), r => $"{r.attributeMultiplier}"),
        ["GetRetinueShinConfig"] = () => Shape(RetinueConfigManger.GetRetinueShinConfig(77), r => $"{r.shinningLevel}"),
        ["GetRetinueConfigForTargetCrack"] = () => Shape(RetinueConfigManger.GetRetinueConfigForTargetCrack(77), r => $"{r.ID}"),
        ["GetRetinueActiveSkill"] = () => Shape(RetinueSkillConfigManager.GetRetinueActiveSkill(37), r => $"{r.ID}|{r.coolDownTimeInSecond}|{r.maxChargeTimes}"),
        ["GetRetinueActiveSkill rank 3"] = () => Shape(RetinueSkillConfigManager.GetRetinueActiveSkill(37, 3), r => $"{r.ID}"),
        ["GetRetinuePassiveSkill"] = () => Shape(RetinueSkillConfigManager.GetRetinuePassiveSkill(77), r => $"{r.ID}|{r.value}"),
        ["GetAwakePowerConfig"] = () => Shape(AwakePowerConfigManager.GetAwakePowerConfig(77), r => $"{r.AwakeID}"),
        ["GetAwakeBaseConfig"] = () => Shape(AwakePowerConfigManager.GetAwakeBaseConfig(77), r => $"{r.awakeLevel}"),
        ["GetEquipmentStarConfig"] = () => Shape(StarMarkAndResonanceConfigManager.GetEquipmentStarConfig(77), r => $"{r.starMarkLevel}|{r.attributePercentageUp}"),
        ["GetRetinueResonanceConfig"] = () => Shape(StarMarkAndResonanceConfigManager.GetRetinueResonanceConfig(77), r => $"{r.resonanceLevel}"),
        ["GetTalentConfig"] = () => Shape(TalentConfigManger.GetTalentConfig(77), r => $"{r.ID}|{r.maxLevel}"),
        ["GetTalentLevelConfig"] = () => Shape(TalentConfigManger.GetTalentLevelConfig(77), r => $"{r.talentLevel}|{r.talentLevelUpNeedCount}"),
        ["GetTalentCreateConfig"] = () => Shape(TalentConfigManger.GetTalentCreateConfig(77), r => $"{r.talentCount}|{r.createNeTalentNeedCount}"),
        ["GetRuleConfig"] = () => Shape(RuleAndRealmConfigManager.GetRuleConfig(77), r => $"{r.ruleID}|{r.levelUpNeedFruitID}"),
        ["GetRealmConfig"] = () => Shape(RuleAndRealmConfigManager.GetRealmConfig(77), r => $"{r.realmLevel}"),
        ["GetRelicByType"] = () => Shape(RelicConfigManager.GetRelicByType(77), r => $"{r.typeID}"),
        ["GetRelicLevelConfig"] = () => Shape(RelicConfigManager.GetRelicLevelConfig(3, 7), r => $"{r.ID}|{r.relicLevel}"),
        ["GetRelicPosConfig"] = () => Shape(RelicConfigManager.GetRelicPosConfig(77), r => $"{r.ID}|{r.positionName}"),
        ["GetRandomStatesConfig"] = () => Shape(RelicConfigManager.GetRandomStatesConfig(77), r => $"{r.AttributeID}"),
        ["GetNextRelicQRConfig"] = () => Shape(RelicConfigManager.GetNextRelicQRConfig(1), r => $"{r.RelicQRLevel}"),
        ["GetVipConfig"] = () => Shape(RechargeConfigManager.GetVipConfig(-1), r => $"{r.vipLevel}|{r.description ?? "absent"}"),
    };

    /// <summary>
    /// Columns are the name in Lookups, the one expected log text (null when the miss must be
    /// silent) and the expected shape. Texts are compared whole, so their odd wording and spelling
    /// count. Some carry derived numbers: GetRelicLevelConfig(3, 7) reports 3 x 100 + 7 = 307, and
    /// GetRetinueActiveSkill(37), called without a rank, reports rankID = 2. Default rows are not
    /// uniform: many use -1 as their ID, while several level rows use 0. The retinue row already
    /// has its arrays, 3 passive skills and 4 rune slots, so its lengths can be read after a miss.
    /// </summary>
    public static TheoryData<string, string?, string> Misses => new()
    {
        { "GetEquipmentConfig", "GetEquipmentConfig failed ID = 77", "-1|1|True|0|0|" },
        { "GetEquipmentLevelConfig", "GetEquipmentLevelConfig failed ID = 77", "0|0" },
        { "GetEquipmentRankConfig", null, "1|1|+0" },
        { "GetEquipmentRaiseConfig", null, "1|0" },
        { "GetEquipmentEnchantConfig", null, "1|" },
        { "GetEquipmentShinningConfig", "GetEquipmentShinningConfig failed inputLevel = 77", "0|0" },
        { "GetEquipmentConfigForTargetCrack", null, "-1" },
        { "GetItemConfig", "GetItemConfig failed ID = 77", "-1|0|" },
        { "GetAccessConfig", "GetAccessConfig failed ID = 77", "-1|0" },
        { "GetEquipmentSource", "GetEquipmentSource failed targetEquipmentType = 0", "0|" },
        { "GetRetinueConfig", "GetRetinueConfig failed ID = 77", "-1|1|1|1|3|4" },
        { "GetRetinueExpConfig", "GetRetinueExpConfig failed ID = 77", "0" },
        { "GetRetinueRankConfig", null, "0||4" },
        { "GetRetinueRaiseConfig", null, "0" },
        { "GetRetinueShinConfig", null, "0" },
        { "GetRetinueConfigForTargetCrack", "RetinuConfigManager GetRetinueConfigForTargetCrack called notFound crackItemID = 77", "-1" },
        { "GetRetinueActiveSkill", "try to GetRetinueActiveSkill failed skillID = 37 rankID = 2", "-1|30|1" },
        { "GetRetinueActiveSkill rank 3", "try to GetRetinueActiveSkill failed skillID = 37 rankID = 3", "-1" },
        { "GetRetinuePassiveSkill", "try to GetRetinuePassiveSkill failed skillID = 77", "-1|0" },
        { "GetAwakePowerConfig", null, "0" },
        { "GetAwakeBaseConfig", null, "0" },
        { "GetEquipmentStarConfig", null, "0|0" },
        { "GetRetinueResonanceConfig", null, "0" },
        { "GetTalentConfig", "GetTalentConfig failed ID = 77", "-1|100" },
        { "GetTalentLevelConfig", "TalentLevelConfig failed ID = 77", "-1|0" },
        { "GetTalentCreateConfig", null, "0|0" },
        { "GetRuleConfig", "GetRuleConfig failed ruleID = 77", "-1|-1" },
        { "GetRealmConfig", "GetRealmConfig realmLevel = 77", "0" },
        { "GetRelicByType", "inputType NotFound inputType = 77", "-1" },
        { "GetRelicLevelConfig", "inputLevel NotFound ID = 307", "0|0" },
        { "GetRelicPosConfig", "inputPos NotFound inputPos = 77", "0|" },
        { "GetRandomStatesConfig", "inputAttributeID NotFound inputAttributeID = 77", "0" },
        { "GetNextRelicQRConfig", null, "-1" },
        { "GetVipConfig", "GetVipConfig failed VipLevel = -1", "0|absent" },
    };

    /// <summary>
    /// Adding a lookup takes an entry in both tables above, since a name present only in Lookups is
    /// never run.
    /// </summary>
    [Theory]
    [MemberData(nameof(Misses))]
    public void Lookup_OfMissingKey_LogsItsTextAndReturnsItsDefaultRow(string lookup, string? expectedLog, string expectedShape)
    {
        // With no rows put into the source, a key can be found only if a manager supplies that row
        // itself.
        new MemoryResourceSource().Install();
        LoadAll();
        // Capture begins once loading is done, so messages written by Init cannot be mistaken for
        // the lookup's own.
        using var cap = Log.Capture();

        string shape = Lookups[lookup]();

        Assert.Equal(expectedShape, shape);
        string[] logged = [.. cap.Entries.Select(e => e.Text)];
        // Entries of all levels are compared, not just errors, so an additional warning would fail
        // the test too. A null expected text demands an empty list.
        Assert.Equal(expectedLog == null ? [] : new[] { expectedLog }, logged);
        // For a silent miss there are no entries and this check passes without testing anything;
        // the comparison above covers that case.
        Assert.All(cap.Entries, e => Assert.Equal(LogLevel.Error, e.Level));
    }

    /// <summary>
    /// A miss builds a new row each time, so a caller that changes the default row it received does
    /// not alter the one handed to the next caller. The error is repeated as well, once for each
    /// call.
    /// </summary>
    [Fact]
    public void Lookup_MissedTwice_LogsTwiceAndReturnsDistinctRows()
    {
        new MemoryResourceSource().Install();
        LoadAll();
        using var cap = Log.Capture();

        ItemConfigManager.ItemConfig first = ItemConfigManager.GetItemConfig(5);
        ItemConfigManager.ItemConfig second = ItemConfigManager.GetItemConfig(5);

        Assert.NotSame(first, second);
        Assert.Equal(2, cap.Lines(LogLevel.Error).Count(t => t == "GetItemConfig failed ID = 5"));
        // The default rows were not stored: had the first miss added its row, the list would now
        // hold it and a second lookup could have found it.
        Assert.Empty(ItemConfigManager.itemConfigList);
    }

    /// <summary>
    /// Runs Init on the managers used by Lookups, and on FixSoulConfigManager, which has no entry
    /// there. A source must be installed first, since the tables are filled from it. A manager
    /// added to Lookups needs its Init here too, or its lookup would run on a table that was not
    /// loaded by the test.
    /// </summary>
    internal static void LoadAll()
    {
        EquipmentConfigManger.Init();
        ItemConfigManager.Init();
        EquipmentSourceConfigManager.Init();
        RetinueConfigManger.Init();
        RetinueSkillConfigManager.Init();
        AwakePowerConfigManager.Init();
        StarMarkAndResonanceConfigManager.Init();
        TalentConfigManger.Init();
        FixSoulConfigManager.Init();
        RuleAndRealmConfigManager.Init();
        RelicConfigManager.Init();
        RechargeConfigManager.Init();
    }

    /// <summary>
    /// Lets the compiler infer the row type from the lookup's result, so each lambda reads typed
    /// fields while entries for different row types still fit one Func&lt;string&gt; dictionary.
    /// </summary>
    private static string Shape<T>(T row, Func<T, string> describe) => describe(row);
}
