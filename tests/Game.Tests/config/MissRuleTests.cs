/*
 * Calls table lookups with keys that the sample tables lack, and checks both the returned default
 * and the error log. Misses supplies the cases, each with a label, a deferred call, the expected
 * error text or null, and a predicate for the result. The theory method loads the tables, makes
 * the call twice, and then compares the log and the identity of the two results. The label is more
 * than a name: SharesItsDefaultRow reads it to decide which identity rule applies.
 */
using Engine;
using Testing;
using SampleData;

namespace Game.Tests.Config;

/// <summary>Every lookup's miss rule on the sample set: the logged text (or none) and the default row's shape.</summary>
[Collection(StaticsCollection.Name)]
public sealed class MissRuleTests : StaticStateTest
{
    /// <summary>
    /// The calls are wrapped in delegates because theory data is built outside the test body,
    /// before the tables it needs are loaded. A null log text means that no error may be logged.
    /// The type patterns also check the runtime type, so a null or a row of another class fails the
    /// predicate instead of passing by accident. Defaults differ between lookups and have to be
    /// stated case by case: a missing stage has ID -1, a missing boss has ID 0, and a missing error
    /// code yields text built from the code itself, such as "ErrorCode901".
    /// </summary>
    public static TheoryData<string, Func<object>, string?, Func<object, bool>> Misses => new()
    {
        { "GetLS", () => LSCManager.GetLS((LSInfo)5000), "GetLS failed ID = 5000", r => (string)r == "未找到语言替换文本" },
        { "GetStringUnitNameConfig", () => GStringUnitConfigManager.GetStringUnitNameConfig(99), null, r => r is GStringUnitConfigManager.GStringUnitConfig { GStringUnitID: -1, GStringUnitString: "Quiven" } },
        { "GetErrorCode", () => ErrorCodeConfigManager.GetErrorCode(901), "GetErrorCodeConfig failed errorCode = 901", r => (string)r == "ErrorCode901" },
        { "GetTips", () => TipsConfigManager.GetTips(42), null, r => r is TipsConfigManager.TipsConfig { ID: 0, functionVersionNeeded: 0, tipsString: "小技巧：你知道吗？Loading界面上会出现小技巧" } },
        {
            "GetBigStageConfig", () => StageConfigManager.GetBigStageConfig(77), "GetBigStageConfig failed ID = 77",
            r => r is StageConfigManager.BigStageConfig { ID: -1, name: "", difficulty: 0 } big && big.containingSmallStageList.SequenceEqual([1])
        },
        {
            "GetBigStageConfigWithSmallStageID", () => StageConfigManager.GetBigStageConfigWithSmallStageID(555), "GetBigStageConfigWithSmallStageID failed inputSmallStageID = 555",
            r => r is StageConfigManager.BigStageConfig { ID: -1 }
        },
        {
            "GetSmallStageConfig", () => StageConfigManager.GetSmallStageConfig(0), "GetSmallStageConfig ID = 0",
            r => r is StageConfigManager.SmallStageConfig { ID: -1, progress: 10, monsterLevel: 1, bossID: 1, challengeTimes: 5, challengeTimes_DMode: 99, relatedDropGroupID: 1, canDropEnergy: false } s && s.availableEnemyIDList.Count == 0
        },
        {
            "GetStageRankConfig", () => StageRankConfigManager.GetStageRankConfig(9), "GetStageRankConfig failed inputRAnkID = 9",
            r => r is StageRankConfigManager.StageRankConfig { rankID: -1, icon: null, bonusStarNumRewardItem1: null } rank && rank.containingBigStageIDList.Count == 0
        },
        {
            "GetMonsterActiveSkill", () => MosASkillConfigManager.GetMonsterActiveSkill(9), "try to find skillID = 9 NotFound in MonsterActiveSkill",
            r => r is MosASkillConfigManager.MonsterActiveSkillConfig { ID: -1, damageMultiplier: 0f } a && a.debuffList.Count == 0
        },
        {
            "GetMonsterPassiveSkill (id only active)", () => MosASkillConfigManager.GetMonsterPassiveSkill(301), "try to find skillID = 301 NotFound in MonsterPassiveSkill",
            r => r is MosASkillConfigManager.MonsterPassiveSkillConfig { ID: -1, name: "" }
        },
        { "GetBossConfig", () => BossConfigManager.GetBossConfig(999), null, r => r is BossConfigManager.BossConfig { ID: 0, HPMultiplier: 0f, attackDamageDelayInSecond: 0f, name: null } },
        {
            "GetTriggerConfig", () => TriggerConfigManager.GetTriggerConfig(7), "GetTriggerConfig failed ID = 7",
            r => r is TriggerConfigManager.TriggerConfig { triggerID: -1, triggerTiming: 0, triggerActiveSkillID: -1, triggerCoolDownInMilliSecond: 0, maxTriggerTimesEveryBattle: -1, triggerIcon: null }
        },
        { "GetProfixConfig 0", () => ProfixConfigManager.GetProfixConfig(0), null, IsNeutralPrefix },
        { "GetProfixConfig -1", () => ProfixConfigManager.GetProfixConfig(-1), null, IsNeutralPrefix },
        { "GetProfixConfig 7", () => ProfixConfigManager.GetProfixConfig(7), "GetProfixConfig failed ID = 7", IsNeutralPrefix },
        { "LoadSkillParticle", () => SkillParticleConfigManager.LoadSkillParticle(9), null, r => r is SkillParticleConfigManager.SKILL_PARTICLE { skillID: -1, Orbs: null, InitVelocity: 20f, Acceleration: 20f, MaxVelocity: 40f } p && p.ActionParticleList.Count == 0 },
        { "LoadParticleData", () => SkillParticleConfigManager.LoadParticleData(9), null, r => r is SkillParticleConfigManager.PARTICLE_DATA { id: 0, particle: null, socketName: "", attach: false, time: 0f } },
        { "GetUnlockConfig", () => UnlockConfigManager.GetUnlockConfig(999), null, r => r is UnlockConfigManager.UnlockConfig { unlockFunctionID: -1, functionVersionNeeded: -1, needLevel: 0 } },
        { "GetNewbiePlayerConfig", () => NewbieConfigManager.GetNewbiePlayerConfig(150), null, r => r is NewbieConfigManager.NewbiePlayerConfig { newbiePlayerLevel: -1, newbiePlayerHP: 1000, newbiePlayerDamageAttack: 10, newbiePlayerCriticalRate: 1, newbiePlayerParryRate: 1, newbiePlayerNeedExp: 0 } },
        { "GetNewbieMonsterConfig", () => NewbieConfigManager.GetNewbieMonsterConfig(0), null, r => r is NewbieConfigManager.NewbieMonsterConfig { newbieMonsterLevel: -1, newbieMonsterDamageAttack: 10, newbieMonsterHP: 1000, newbieMonsterCritialLevel: 1, newbieMonsterParryLevel: 1 } },
        { "GetNewbieBossConfig", () => NewbieConfigManager.GetNewbieBossConfig(500), null, r => r is NewbieConfigManager.NewbieBossConfig { newbieBossID: -1, newbieBossDamageAttack: 100, newbieBossHP: 10000, newbieBossCriticalRate: 1, newbieBossParryRate: 1 } },
        { "GetGuideConfig", () => GuideConfigManager.GetGuideConfig(99), "GetGuideConfig failed guideID = 99", r => r is List<GuideConfigManager.GUIDE_ITEM> { Count: 0 } },
        { "GetStoryConfig", () => GuideConfigManager.GetStoryConfig(99), "GetStoryConfig failed guideStoryID = 99", r => r is List<GuideConfigManager.STORY_ITEM> { Count: 0 } },
        { "GetExpConfig", () => PlayerEXPConfigManager.GetExpConfig(100), "GetExpConfig failed targetLevel = 100", r => r is PlayerEXPConfigManager.PlayerEXPConfig { level: 0, needEXPBase: 0f } },
        { "GetRebornConfig", () => PlayerEXPConfigManager.GetRebornConfig(50), "GetRebornConfig failed rebornTimes = 50", r => r is PlayerEXPConfigManager.RebornConfig { rebornTimes: 0, needExpMultiplier: 0, talentPt: 0 } rb && rb.rebornUnlockFunctionInfoList.Count == 0 },
        {
            "GetLevelRebornMutiplierConfig", () => PlayerEXPConfigManager.GetLevelRebornMutiplierConfig(5000), "GetLevelRaiseConfig failed inputLevelOrRebornTimes = 5000",
            r => r is PlayerEXPConfigManager.LevelRebornMultiplierConfig { levelAttributeMultiplier: 1f, rebornAttributeMultiplier: 1.0 }
        },
    };

    /// <summary>
    /// Shared by the three prefix cases, which expect the same row but not the same logging: keys 0
    /// and -1 are silent, while 7 logs an error. The multipliers are 1 and the extra values 0, so
    /// multiplying or adding them leaves a stat as it was.
    /// </summary>
    private static bool IsNeutralPrefix(object r) => r is ProfixConfigManager.ProfixConfig
    {
        // The constants must match exactly, which works for floats here because 0 and 1 have exact
        // representations. The skill list is read only after the pattern has matched, so p is set
        // by then.
        ID: 0, prefixRarity: 0, name: "", alternativePrefabName: "", prefixHPMultiplier: 1f, prefixDamageMultiplier: 1f, prefixSpeedMultiplier: 1f,
        prefixCriticalRateMultiplier: 1f, prefixParryRateMultiplier: 1f, prefixExtraCriticalDamage: 0, prefixExtraParryDamage: 0f,
    } p && p.extraSkillIDList.Count == 0;

    [Theory]
    [MemberData(nameof(Misses))]
    public void Lookup_OfMissingKey_TakesItsMissRule(string lookup, Func<object> call, string? logText, Func<object, bool> isDefaultRow)
    {
        // The sample source must be installed before LoadAllTables reads from it. Capture starts
        // after loading, so messages written during the load do not count towards the expected
        // lines.
        SampleTables.Install();
        ConfigInit.LoadAllTables();
        using var cap = Log.Capture();

        object first = call();
        // The second call shows whether a miss is logged again and whether it returns the same
        // object as the first.
        object second = call();

        Assert.True(isDefaultRow(first), lookup + " returned an unexpected default row");
        // Both calls log, so a text is expected twice. With a null text the expected list is
        // empty, and a single error line from either call fails the test. The comparison covers
        // error lines only, in exact wording and number.
        string[] expected = logText == null ? [] : [logText, logText];
        Assert.Equal(expected, cap.Lines(LogLevel.Error).ToArray());
        // The shared rule is chosen by the label prefix "GetProfixConfig " with its trailing
        // space. Renaming those labels would send them to the NotSame check, which fails for a
        // shared row. A lookup that starts sharing its default needs its label recognised there
        // too.
        if (SharesItsDefaultRow(lookup))
        {
            // With one shared object, a change made by any caller would show up in the result of
            // later misses, so callers must treat the row as read-only.
            Assert.Same(first, second);
        }
        else if (first is not string)
        {
            // A separate object per miss means that a caller changing its default row does not
            // affect the next one. Strings are left out because two calls may well return the same
            // string instance, which tells nothing about rows.
            Assert.NotSame(first, second);
        }
    }

    // Lookups the battle makes every spawn or frame hand out one shared, read-only default row.
    private static bool SharesItsDefaultRow(string lookup) => lookup.StartsWith("GetProfixConfig ", StringComparison.Ordinal);
}
