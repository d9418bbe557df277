/*
 * Builds the stage screen's tables from the top down: ranks list chapters, chapters list small
 * stages, and small stages name their monsters and boss, all by id. Difficulty makes the rows that
 * StageDifficulty's results number, and AddRanked uses it again for the survivor waves. Order
 * matters in two places: AddRanked extends the DifficultyConfig rows put here, and AddStageItems
 * extends ItemConfig rows that must already be in the dictionary.
 */
using System.Collections.Immutable;
namespace SampleData;

public static partial class SampleTables
{
    public const int FirstBigStage = 1;
    public const int SmallStagesPerChapter = 5;

    /// <summary>Big stages (chapters) of each difficulty rank.</summary>
    public const int BigStagesPerRank = 2;

    private static void AddStages(Dictionary<string, byte[]> tables)
    {
        // The difficulties the stage screen lists: the first open to a new player, the harder ones after reborns.
        string[] rankNames = ["普通", "困难", "噩梦", "地狱", "炼狱"];
        // Each rank offers the same chapters, only harder: its base rises by 2, one step for each
        // of the two chapters, so the ranks' difficulties follow on without overlap. Rank 2 on
        // small stage 7 gives 2 + 1 + 1 = 4 in StageDifficulty.
        Put(tables, "StageRankConfig", rankNames.Select((rankName, i) => new m.StageRankConfig
        {
            RankID = i + 1, Name = rankName, ContainingBigStageID = string.Join(";", Enumerable.Range(1, BigStagesPerRank)), Icon = "rank_" + (i + 1),
            DifficultyBase = 2 * i, RebornNeededBase = i, DifficultyBaseDMode = 10 + (2 * i), RebornTimesNeededBaseDMode = 1 + i,
            BonusStarNumReward1 = StarBoxRankRewards[0], BonusStarNumReward2 = StarBoxRankRewards[1], BonusStarNumReward3 = StarBoxRankRewards[2],
        }));
        // Chapter 2 starts at small stage (2 - 1) * 5 + 1 = 6 and so lists 6 to 10. Its death-mode
        // boss is 102, which needs a row in BossConfig.
        Put(tables, "BigStageConfig", Enumerable.Range(1, BigStagesPerRank).Select(big => new m.BigStageConfig
        {
            ID = big, Name = ChapterNames[big - 1],
            ContainingSmallStageID = string.Join(";", Enumerable.Range((big - 1) * SmallStagesPerChapter + 1, SmallStagesPerChapter)),
            Difficulty = big, RebornNeededBonus = 0, StarNumThreshold1 = 5, StarNumThreshold2 = 10, StarNumThreshold3 = 15, BossIDDmode = 100 + big,
        }));
        // Small stages are numbered through all chapters: stage 7 falls in the second chapter (6 /
        // 5 = 1) and is shown as its number 2 (6 % 5 + 1). The drop group stays within 1 to 8:
        // stage 7 gets 8, stage 8 gets 1. Odd stages can drop energy, even ones cannot.
        Put(tables, "SmallStageConfig", Enumerable.Range(1, BigStagesPerRank * SmallStagesPerChapter).Select(small => new m.SmallStageConfig
        {
            ID = small, Name = ChapterNames[(small - 1) / SmallStagesPerChapter] + " " + (((small - 1) % SmallStagesPerChapter) + 1), Terrain = "Stage001", availableEnemyIDList = "1001;1002;1003",
            Progress = 10, MonsterLevel = small, BossID = small, ChallengeTimes = 5, RelatedDropGroupID = 1 + (small % 8), CanDropEnergy = small % 2,
        }));
        // StageDifficulty reaches 1 to 10 with five ranks of two chapters, so more ranks or
        // chapters need more rows here.
        Put(tables, "DifficultyConfig", Enumerable.Range(1, 12).Select(Difficulty));
    }

    /// <summary>A small stage's difficulty: its rank's base and its chapter's own.</summary>
    public static int StageDifficulty(int rankID, int smallStageID) => (2 * (rankID - 1)) + ((smallStageID - 1) / SmallStagesPerChapter) + 1;

    /// <summary>The star boxes' two items (type:id:count, empty for none): each rank's bonus and each difficulty's reward, boxes 1 to 3.</summary>
    public static readonly ImmutableArray<string> StarBoxRankRewards = ["9:9:50", "9:9:100", "5:50002:1"];
    /// <summary>
    /// Every difficulty row reads these by position, the survivor waves' rows included, so the list
    /// must keep three entries.
    /// </summary>
    public static readonly ImmutableArray<string> StarBoxStageRewards = ["9:9:10", "", "5:50002:2"];

    /// <summary>
    /// Needs a name for each chapter up to BigStagesPerRank, or building the stage tables throws.
    /// </summary>
    private static readonly ImmutableArray<string> ChapterNames = ["幽暗森林", "荒芜山谷"];

    /// <summary>
    /// The expected player grows in step with the id, and the second set of figures is twice the
    /// first: id 3 expects 300 attack and 3000 life, then 600 and 6000. Relics drop from id 6 on.
    /// AddRanked calls this with ids from 101 and overwrites only the level bonus, the relic rate
    /// and the first three multipliers, so any other change here reaches the survivor waves too.
    /// </summary>
    private static m.DifficultyConfig Difficulty(int id) => new()
    {
        ID = id, MonsterLevelBonous = 0,
        MonsterHpMultiplier = 1, MonsterAbilityMultiplier = 1, MonsterCriticalParryRateMultiplier = 1,
        ExpectedPlayerAttackF = 100 * id, ExpectedPlayerDefendG = 50 * id, ExpectedPlayerHPH = 1000 * id, ExpectedPlayerAgilityI = 10,
        ExpectedRankFactorJ = 1, ExpectedStarFactorK = 1, ExpectedEqRetFactorL = 1, ExpectedFixSoulFactorM = 1, ExpectedTalentFactorN = 1, ExtraMultiplier = 1,
        MonsterHpMultiplierDMode = 1, MonsterAbilityMultiplierDMode = 1, MonsterCriticalParryRateMultiplierDMode = 1,
        ExpectedPlayerAttackS = 200 * id, ExpectedPlayerDefendT = 100 * id, ExpectedPlayerHPU = 2000 * id, ExpectedPlayerAgilityV = 20,
        ExpectedRankFactorW = 1, ExpectedStarFactorX = 1, ExpectedEqRetFactorY = 1, ExpectedFixSoulFactorZ = 1, ExpectedTalentFactorAA = 1,
        ExpectedRuleFactorAB = 1, ExpectedShinningFactorAC = 1, GoldMultiplier = 1,
        DropGroupID1 = "5:13", DropGroupID2 = "5:50002", DropGroupID3 = "6:1", DropGroupID4 = "6:2",
        DropGroupID5 = "7:1", DropGroupID6 = "7:2", DropGroupID7 = "3:1", DropGroupID8 = "", DropGroupIDd = "5:50002;6:3",
        RelicDropRate = id > 5 ? 10 : 0, RelicDropInfo = "1:3:1;2:3:1", RuneEnergyDrop = 5 * id,
        StarNumReward1 = StarBoxStageRewards[0], StarNumReward2 = StarBoxStageRewards[1], StarNumReward3 = StarBoxStageRewards[2],
    };

    /// <summary>The stamina potion's row, after the filled items: its attribute bonus names the stamina it gives.</summary>
    private static void AddStageItems(Dictionary<string, byte[]> tables)
    {
        // Reads back the rows already put, so this has to run after the other items are in; a
        // missing table is read as empty bytes.
        List<m.ItemConfig> items = TableFile.DecodeRows<m.ItemConfig>("ItemConfig", tables.GetValueOrDefault("ItemConfig") ?? []);
        // Drops any filled row with the potion's id first, so that the id stays unique.
        items.RemoveAll(row => row.ID == Peers.PlayerStamina.PotionID);
        m.ItemConfig potion = Item(Peers.PlayerStamina.PotionID, "体力药水", Peers.PlayerStamina.PotionItemType);
        potion.GemAttributeBonus = "0:" + Peers.PlayerStamina.PerPotion.ToString(System.Globalization.CultureInfo.InvariantCulture);
        items.Add(potion);
        Put(tables, "ItemConfig", items);
    }
}
