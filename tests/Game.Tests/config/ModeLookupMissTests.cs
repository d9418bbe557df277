/*
 * Checks what the mode table lookups return and log when their tables hold no rows. Cases maps a
 * name to the call, the expected log text and a predicate for the result; the theory receives only
 * the name and fetches the rest from the dictionary. Nothing here installs a source or runs an
 * Init, so the tests depend on the managers' static tables being empty when they start. The last
 * test uses one guild lookup to show that a miss leaves no trace in the table.
 */
using Engine;
using Testing;

namespace Game.Tests.Config;

/// <summary>The miss rule of every lookup of the mode, peak, guild, deity, temple and black-market tables, on empty tables.</summary>
[Collection(StaticsCollection.Name)]
public sealed class ModeLookupMissTests : StaticStateTest
{
    /// <summary>
    /// Lookup returns object, so numeric results arrive boxed and Shape has to match their exact
    /// type: "r is 0" accepts a boxed int 0 but not a float or long 0. Log is null where the miss
    /// must be silent. Shape must accept null for lookups whose miss result is null.
    /// </summary>
    private sealed record MissCase(Func<object?> Lookup, string? Log, Func<object?, bool> Shape);

    /// <summary>
    /// The delegates run only inside a test, so building this dictionary performs no lookup. Keys
    /// must be unique: the indexer form overwrites an earlier entry without an error, and that case
    /// would vanish from the run. Some neighbouring entries differ on purpose. Ore level 0 silently
    /// gives 0, while level 9 logs and gives 1. The peak passive list is empty on a miss, but its
    /// first and last lookups give null. NextBeliefSpecial expects the message of the current-row
    /// lookup, just once. With no last row to fall back on, the mining cost is 0.
    /// </summary>
    private static readonly Dictionary<string, MissCase> Cases = new()
    {
        ["LuckyBuff"] = new(() => MysteryCaveConfigManager.GetMysteryCaveLuckyBuffConfig(5), "GetMysteryCaveLuckyBuffConfig failed ID = 5",
            r => r is MysteryCaveConfigManager.MysteryCaveLuckyBuffConfig { ID: 0, toolType: 0, gainValue: 0f }),
        ["LuckyBuffByTypeAndLevel"] = new(() => MysteryCaveConfigManager.GetMysteryCaveLuckyBuffConfigByTypeAndLevel(2, 3),
            "GetMysteryCaveLuckyBuffConfigByTypeAndLevel failed toolType = 2; toolLevel3", r => r is MysteryCaveConfigManager.MysteryCaveLuckyBuffConfig { ID: 0 }),
        ["CaveLevel"] = new(() => MysteryCaveConfigManager.GetMysteryCaveLevelConfig(4), "GetMysteryCaveLevelConfig failed Rank = 4",
            r => r is MysteryCaveConfigManager.MysteryCaveLevelConfig { rank: 0, value: 0 }),
        ["SecretPlace"] = new(() => SecretPlaceInfoConfigManager.GetSecretPlaceInfo(31), "GetSecretPlaceInfo failed inputFloorID = 31",
            r => r is SecretPlaceInfoConfigManager.SecretPlaceInfoConfig { availableGem: null, energy: 0, enemyID: 0, bossID: 0 }),
        ["SurvivorLevel"] = new(() => SurvivorConfigManager.GetSurvivorTrialConfig(9), "GetSurvivorTrialConfig failed ID = 9",
            r => r is SurvivorConfigManager.SurvivorTrialConfig { talentMultiple: 0f, BossIDList.Count: 0 }),
        ["SurvivorAltar"] = new(() => SurvivorConfigManager.GetSurvivorTrialAltarConfig(9), "GetSurvivorTrialAltarConfig failed ID = 9",
            r => r is SurvivorConfigManager.SurvivorAltarConfig { id: 0, name: null, statusID: 0 }),
        ["SurvivorReward"] = new(() => SurvivorRewardConfigManager.GetSurvivorTrialRewardConfig(3), "GetSurvivorTrialRewardConfig failed ID = 3",
            r => r is SurvivorRewardConfigManager.SurvivorRewardConfig { ranking: 0, talentReward: 0, ruleReward: 0 }),
        ["SkillReward"] = new(() => SkillRewardConfigManager.GetSkillBattleRewardConfig(3), "GetSkillBattleRewardConfig failed ID = 3",
            r => r is SkillRewardConfigManager.SkillBattleRewardConfig { ranking: 0, equipmentRSReward: 0, retinueRSReward: 0 }),
        ["MineType"] = new(() => MineConfigManager.GetMineTypeConfig(7), "GetMineTypeConfig failed ID = 7",
            r => r is MineConfigManager.MineTypeConfig { mineID: 0, mineName: null, mineProduction: null }),
        ["MineLevel"] = new(() => MineConfigManager.GetMineLevelConifg(7), "GetMineLevelConifg failed ID = 7",
            r => r is MineConfigManager.MineLevelConfig { productionAmount: 0, buildNeededItemList.Count: 0 }),
        ["OreLevelZero"] = new(() => MiningConfigManager.GetOreLevelNeedTimes(0), null, r => r is 0),
        ["OreLevel"] = new(() => MiningConfigManager.GetOreLevelNeedTimes(9), "GetOreLevelConfig failed oreLevel = 9", r => r is 1),
        ["MiningCostEmptyTable"] = new(() => MiningConfigManager.GetMiningCost(3), "GetMiningCost failed inputMiningTimes = 3", r => r is BigDecimal cost && (double)cost == 0),
        ["PlanePuzzle"] = new(() => PlaneConfigManager.GetPlanePuzzleConfig(3), null, r => r is PlaneConfigManager.PlanePuzzleConfig { puzzleID: 0, icon: null }),
        ["PlaneBuilding"] = new(() => PlaneConfigManager.GetPlaneBuildingConfig(3), null,
            r => r is PlaneConfigManager.PlaneBuildingConfig { width: 0, height: 0, icon: null, functionIDList.Count: 0 }),
        ["BeliefConstructionEmptyTable"] = new(() => PreachingConfigManager.GetBeliefConstructionConfig(5), "GetBeliefConstructionConfig failed ID = 5",
            r => r is PreachingConfigManager.BeliefConstructionConfig { ID: -1, buildingCostItemList.Count: 0 }),
        ["BeliefSpecial"] = new(() => PreachingConfigManager.GetBeliefSpecialConstructionConfig(5), "GetBeliefSpecialConstructionConfig failed ID = 5",
            r => r is PreachingConfigManager.BeliefSpecialConstructionConfig { ID: -1, icon: "", constructionType: 0, constructionLevel: 0 }),
        ["NextBeliefSpecial"] = new(() => PreachingConfigManager.GetNextBeliefSpecialConstructionConfig(5), "GetBeliefSpecialConstructionConfig failed ID = 5",
            r => r is PreachingConfigManager.BeliefSpecialConstructionConfig { ID: -1 }),
        ["BeliefEvent"] = new(() => PreachingConfigManager.GetBeliefEventConfig(5), "GetBeliefEventConfig failed ID = 5",
            r => r is PreachingConfigManager.BeliefEventConfig { ID: 0, description: null, eventType: 0, eventValue: 0 }),
        ["PeakActiveSkill"] = new(() => PeakConfigManager.GetPeakASkillConfig(12), "PeakActiveSkillConfig not found : id = 12",
            r => r is PeakConfigManager.PeakActiveSkillConfig { id: 0, useProbability: 0, name: "", desc: "" }),
        ["PeakBuff"] = new(() => PeakConfigManager.GetPeakBuffConfig(12), "PeakBuffConfig not found : id = 12",
            r => r is PeakConfigManager.PeakBuffConfig { id: -1, stayParticleId: -1, addOnParticleId: -1, effectParticleId: -1, type: 0, icon: "", name: "" }),
        ["PeakPassiveList"] = new(() => PeakConfigManager.GetPeakPSkillConfigs(7), null, r => r is List<PeakConfigManager.PeakPassiveSkillConfig> { Count: 0 }),
        ["PeakPassiveFirst"] = new(() => PeakConfigManager.GetTheRetinueFirstPeakPSkillConfig(7), null, r => r == null),
        ["PeakPassiveLast"] = new(() => PeakConfigManager.GetTheRetinueLastPeakPSkillConfig(7), null, r => r == null),
        ["PeakMonster"] = new(() => PeakMonsterConfigManager.GetPeakMonsterConfig(3), "PeakMonsterConfig failed ID = 3", r => r == null),
        ["PeakMonsterGroup"] = new(() => PeakMonsterConfigManager.GetPeakMonsterGroupConfig(3), "PeakMonsterGroupConfig failed ID = 3", r => r == null),
        ["PeakBoss"] = new(() => PeakArenaConfigManager.GetPeakBossConfig(3), "GetPeakBossConfig failed ID = 3", r => r == null),
        ["ArenaReward"] = new(() => ArenaRewardConfigManager.GetArenaRewardConfig(6), "GetArenaRewardConfig failed ID = 6",
            r => r is ArenaRewardConfigManager.ArenaRewardConfig { ranking: 0, arenaCoin: 0, raiseStone: 0 }),
        ["LadderReward"] = new(() => LadderRewardConfigManager.GetLadderRewardConfig(6), "GetLadderRewardConfig failed ID = 6",
            r => r is LadderRewardConfigManager.LadderRewardConfig { ranking: 0, ladderCoin: 0, raiseStone: 0 }),
        ["GuildRankEmptyTable"] = new(() => GuildConfigManager.GetGuildRankConfig(11), "GetGuildRankConfig failed inputLevel = 11",
            r => r is GuildConfigManager.GuildRankConfig { guildLevel: 0, guildCapacity: 0 }),
        ["GuildContribution"] = new(() => GuildConfigManager.GetGuildContributionConfig(4), "GetGuildContributionConfig failed inputType = 4",
            r => r is GuildConfigManager.GuildContributionConfig { type: 0, cost: "", contributionGot: 0 }),
        ["GuildBossDifficulty"] = new(() => GuildConfigManager.GetGuildBossDifficultyFromGuildBossID(77), "TragetGuildBoss Not Found", r => r is 1),
        ["Deity"] = new(() => DeityConfigManager.GetDeityConfig(2), "GetDeityConfig failed ID = 2",
            r => r is DeityConfigManager.DeityConfig { deityID: 0, deityIcon: "", deityName: "" }),
        ["DeitySlotCost"] = new(() => DeityConfigManager.GetDeityLevelConfig(3), "GetDeityLevelConfig level = 3",
            r => r is DeityConfigManager.DeityLevelConfig { deityLevel: 0, deityCost: 0 }),
        ["TempleExchange"] = new(() => TempleConfigManager.GetTempleConfig(4), null,
            r => r is TempleConfigManager.TempleConfig { useTime: -1, beliefPtCost: 0, diamondCost: 0 }),
        ["TempleStatue"] = new(() => TempleConfigManager.GetTempleStatueConfig(4), null, r => r is TempleConfigManager.TempleStatueConfig { statueID: 0, statueName: null }),
        ["StatueExp"] = new(() => TempleConfigManager.GetStatueExpConfig(4), null, r => r is TempleConfigManager.StatueExpConfig { levelUpExp: 0 }),
        ["BlackMarketReward"] = new(() => BlackMarketConfigManager.GetBlackMarketConfig(8), "GetBlackMarketConfig failed ID = 8",
            r => r is BlackMarketConfigManager.BlackMarketConfig { ID: 0, item: null, itemLevel: 0, probabilityPercentage: 0 }),
        ["BlackMarketAllowanceAboveTop"] = new(() => BlackMarketConfigManager.GetBlackMarketRefreshTimesByVipLevel(21), "GetBlackMarketRefreshTimesByVipLevel fail vipLevel = 21", r => r is 0),
        ["BlackMarketAllowanceNegative"] = new(() => BlackMarketConfigManager.GetBlackMarketRefreshTimesByVipLevel(-1), "GetBlackMarketRefreshTimesByVipLevel fail vipLevel = -1", r => r is 0),
        ["BlackMarketCost"] = new(() => BlackMarketConfigManager.GetBlackMarketCostConfig(0), "GetBlackMarketCostConfig ConsumeTimes = 0", r => r is 0),
    };

    /// <summary>
    /// Passing names instead of delegates keeps the theory data serializable, so xUnit can list and
    /// run each case separately. The names come from the dictionary's keys, so a new entry in Cases
    /// becomes a test without further changes.
    /// </summary>
    public static TheoryData<string> CaseNames => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void Lookup_OfMissingKey_FollowsItsMissRule(string caseName)
    {
        // The indexer throws for an unknown name, but the names are taken from the same
        // dictionary, so each one is found.
        MissCase missCase = Cases[caseName];
        // Capture has to begin before the lookup runs, because the miss is logged during that
        // call.
        using var cap = Log.Capture();

        // The lookup runs once, so a text logged twice for a single miss would fail the comparison
        // below. That matters for lookups that may go through another one, such as
        // NextBeliefSpecial.
        object? result = missCase.Lookup();

        // Entries of every level are compared here, not just errors, so a silent case fails even
        // on a warning. For a logging case the list must hold exactly one entry with the full
        // text, key included: ore level 9 must give "GetOreLevelConfig failed oreLevel = 9" and
        // nothing else.
        Assert.Equal(missCase.Log == null ? [] : new[] { missCase.Log }, cap.Entries.Select(e => e.Text));
        // Assert.All passes on an empty collection, so silent cases need no branch of their own
        // here.
        Assert.All(cap.Entries, e => Assert.Equal(LogLevel.Error, e.Level));
        // The predicate returns only true or false, so the case name is added to show which lookup
        // gave the wrong result.
        Assert.True(missCase.Shape(result), caseName + " returned an unexpected row");
    }

    /// <summary>
    /// Covers what a single call cannot show: whether a miss changes the state that the next lookup
    /// sees. Two misses on the same key must behave alike.
    /// </summary>
    [Fact]
    public void LoggedMiss_CalledTwice_LogsTwiceAndGivesTwoFreshRows()
    {
        using var cap = Log.Capture();

        var first = GuildConfigManager.GetGuildContributionConfig(4);
        var second = GuildConfigManager.GetGuildContributionConfig(4);

        // Each miss builds its own row, so a caller may alter the one it received without changing
        // the result of the next miss.
        Assert.NotSame(first, second);
        // A count of two rules out both a log-once rule and a cached default, since a cached row
        // would turn the second call into a silent hit.
        Assert.Equal(2, cap.Lines(LogLevel.Error).Count(t => t == "GetGuildContributionConfig failed inputType = 4"));
        // The lookup must not store its default under key 4. If it did, the key would look like a
        // loaded row to code that reads the dictionary directly.
        Assert.Empty(GuildConfigManager.guildContributionConfigDic);
    }
}
