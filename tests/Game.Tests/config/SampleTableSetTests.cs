/*
 * Shows that the sample table set is complete: the lint finds no missing or mistyped column,
 * loading logs no warning or error, and the rows behind the first stage can be followed from rank
 * to boss. A hand-built broken table shows that the lint does report problems.
 */
using Engine;
using SampleData;
using Testing;
using Testing.Config;

namespace Game.Tests.Config;

[Collection(StaticsCollection.Name)]
public sealed class SampleTableSetTests : StaticStateTest
{
    [Fact]
    public void SampleSet_EveryRowCarriesEveryColumn_AndLoadsWithoutErrors()
    {
        Dictionary<string, byte[]> tables = SampleTables.Create();

        List<TableLint.Problem> problems = TableLint.Check(tables);
        Assert.True(problems.Count == 0, string.Join("\n", problems));

        ConfigResources.Source = new MemoryResourceSource(tables);
        using var cap = Log.Capture();
        ConfigInit.LoadAllTables();
        Assert.True(!cap.Lines(LogLevel.Error).Any(), string.Join("\n", cap.Lines(LogLevel.Error)));
        Assert.Empty(cap.Lines(LogLevel.Warning));
    }

    [Fact]
    public void Lint_NamesTableRowAndField_OfBrokenRows()
    {
        // Rows count from 0. Row 0 is whole, though its first value is zero; row 1 lacks field 2;
        // row 2 writes field 2 as a varint (wire type 0) where a fixed 64-bit value (wire type 1)
        // is expected.
        var tables = new Dictionary<string, byte[]>
        {
            ["ExpDecayConfig"] = RowBytes.Table(
                new RowBytes().Varint(1, 0).Fixed64(2, 1),
                new RowBytes().Varint(1, 1),
                new RowBytes().Varint(1, 2).Varint(2, 1)),
        };

        string[] problems = TableLint.Check(tables).Select(p => p.ToString()).ToArray();

        Assert.Equal(
        [
            "ExpDecayConfig row 1 field DecayFactor: missing",
            "ExpDecayConfig row 2 field DecayFactor: wire type 0, expected 1",
        ], problems);
    }

    [Fact]
    public void SampleSet_HoldsEverythingTheFirstStageLooksUp()
    {
        SampleTables.Install();
        ConfigInit.LoadAllTables();
        // Starts after the load, so the final check sees lines from the lookups alone.
        using var cap = Log.Capture();

        StageRankConfigManager.StageRankConfig rank = StageRankConfigManager.GetStageRankConfig(1);
        StageConfigManager.BigStageConfig big = StageConfigManager.GetBigStageConfig(rank.containingBigStageIDList[0]);
        StageConfigManager.SmallStageConfig small = StageConfigManager.GetSmallStageConfig(big.containingSmallStageList[0]);
        // A difficulty row's ID is the rank's base plus the big stage's own difficulty.
        DifficultyConfigManager.DifficultyConfig difficulty = DifficultyConfigManager.GetDifficultyConfig(rank.difficultyBase + big.difficulty);
        foreach (int enemy in small.availableEnemyIDList)
        {
            MonsterConfigManager.MonsterConfig monster = MonsterConfigManager.GetMonsterConfig(enemy);
            // A skill ID of 0 or less counts as an unused slot and is not looked up.
            foreach (int skill in new[] { monster.skillID1, monster.skillID2 }.Where(id => id > 0))
            {
                MosASkillConfigManager.GetMonsterActiveSkill(skill).debuffList.ForEach(debuff => Assert.True(MonsterConfigManager.GetBuffConfig(debuff.debuffID).buffID > 0));
            }
        }
        BossConfigManager.BossConfig boss = BossConfigManager.GetBossConfig(small.bossID);

        Assert.Equal(small.bossID, boss.ID);
        // relatedDropGroupID counts from 1 and the list from 0, so group 1 is element 0.
        Assert.NotEmpty(difficulty.dropGroupIDListList[small.relatedDropGroupID - 1]);
        Assert.True(PlayerEXPConfigManager.GetExpNeedForLevel(1) > 0);
        // 101 is big stage 1 times 100 plus small stage 1.
        Assert.Equal(101, StageConfigManager.longIDSequenceList[0]);
        Assert.Empty(cap.Lines(LogLevel.Error));
    }
}
