/*
 * Checks how PeakConfigManager loads active skills, passive skill levels and buffs, and how
 * override rows are merged into them. Load fills an in-memory source and runs Init; each test then
 * queries the manager or first calls ReceiveNewData. Active skills and buffs have one row per ID,
 * while a passive skill has a list of level rows whose order settles ties.
 */
using Engine;
using Testing;
using SampleData;

namespace Game.Tests.Config;

[Collection(StaticsCollection.Name)]
public sealed class PeakConfigManagerTests : StaticStateTest
{
    private static m.PeakPSkillConfig Passive(int id, int level, int unlockRank, string name = "") =>
        new() { ID = id, Level = level, UnlockNeedRank = unlockRank, Name = name };

    /// <summary>Skill 7 at levels 1, 2, 3 unlocked at ranks 0, 3, 6; skill 9 with two level-1 rows.</summary>
    private static void Load()
    {
        var source = new MemoryResourceSource();
        // Two rows share ID 12, so the test of repeated IDs can see which one is kept.
        source.Put("PeakASkillConfig",
            new m.PeakASkillConfig { ID = 12, SkillName = "first", UseProbability = 30 },
            new m.PeakASkillConfig { ID = 12, SkillName = "second", UseProbability = 40 });
        source.Put("PeakPSkillConfig", Passive(7, 1, 0), Passive(7, 2, 3), Passive(7, 3, 6), Passive(9, 1, 0, "early"), Passive(9, 1, 0, "late"));
        source.Put("PeakBuffConfig", new m.PeakBuffConfig { BuffID = 4, BuffName = "burn", Type = 2, StaySkillParticleID = 0 });
        ConfigResources.Source = source;
        PeakConfigManager.Init();
    }

    /// <summary>
    /// Lists the levels in stored order, not sorted, so a row that was moved shows up.
    /// </summary>
    private static int[] Levels(int id) => PeakConfigManager.GetPeakPSkillConfigs(id).Select(r => r.level).ToArray();

    [Fact]
    public void ActiveSkillFile_RepeatingAnId_KeepsTheFirstRow()
    {
        Load();

        var skill = PeakConfigManager.GetPeakASkillConfig(12);
        // Both probability members are filled from UseProbability, which is 30 in the first row.
        Assert.Equal(("first", 30, 30), (skill.name, skill.useProbability, skill.probability));
    }

    /// <summary>
    /// Skill 7 unlocks at ranks 0, 3 and 6. Rank 4 has reached level 2, and the next need is 6. At
    /// rank 6 nothing is left to unlock, and the result stays at 6. Rank -1 has reached no level,
    /// so the row is null and the next need is 0.
    /// </summary>
    [Theory]
    [InlineData(4, 2, 6)]
    [InlineData(6, 3, 6)]
    [InlineData(-1, null, 0)]
    [InlineData(0, 1, 3)]
    public void CurrentPassiveLevel_AndNextUnlockRank(int rank, int? expectedLevel, int expectedNextRank)
    {
        Load();

        var current = PeakConfigManager.GetTheRetinueCurrentPeakPSkillConfig(7, rank, out int nextNeedRank);

        Assert.Equal(expectedLevel, current?.level);
        Assert.Equal(expectedNextRank, nextNeedRank);
    }

    [Fact]
    public void PassiveQueries_ResolveEqualLevelsByListOrder_AndUnknownSkillsGiveNone()
    {
        Load();

        // Both rows of skill 9 have level 1. On a tie the earlier row stays, even in the query for
        // the last level.
        Assert.Equal("early", PeakConfigManager.GetTheRetinueCurrentPeakPSkillConfig(9, 5)!.name);
        Assert.Equal("early", PeakConfigManager.GetTheRetinueFirstPeakPSkillConfig(9)!.name);
        Assert.Equal("early", PeakConfigManager.GetTheRetinueLastPeakPSkillConfig(9)!.name);
        Assert.Equal(3, PeakConfigManager.GetTheRetinueLastPeakPSkillConfig(7)!.level);
        Assert.Null(PeakConfigManager.GetTheRetinueCurrentPeakPSkillConfig(8, 5, out int next));
        // For a skill without rows the out value is the rank passed in, here 5, not 0.
        Assert.Equal(5, next);
        // Skill 7 at level 3 gives 73; with ID 0 only the level is left, so level 9 gives 9.
        Assert.Equal(73, PeakConfigManager.GetPeakPSkillConfigs(7)[2].uniqueID);
        Assert.Equal(9, new PeakConfigManager.PeakPassiveSkillConfig(Passive(0, 9, 0)).uniqueID);
    }

    [Fact]
    public void Override_MovesReplacedPassiveLevelsToTheEnd_AppendsNewOnes_AndReplacesByKey()
    {
        Load();
        using var cap = Log.Capture();

        PeakConfigManager.ReceiveNewData(
            [new m.PeakASkillConfig { ID = 12, SkillName = "server", UseProbability = 55 }, new m.PeakASkillConfig { ID = 13, SkillName = "new" }],
            [Passive(7, 2, 2, "server"), Passive(7, 4, 9)],
            null);

        // Level 2 leaves its place and returns at the end, and the new level 4 follows it: 1, 2, 3
        // becomes 1, 3, 2, 4.
        Assert.Equal([1, 3, 2, 4], Levels(7));
        // The new level 2 row unlocks at rank 2 instead of 3, so rank 2 now reaches it.
        Assert.Equal("server", PeakConfigManager.GetTheRetinueCurrentPeakPSkillConfig(7, 2)!.name);
        Assert.Equal(55, PeakConfigManager.GetPeakASkillConfig(12).useProbability);
        Assert.Equal("new", PeakConfigManager.GetPeakASkillConfig(13).name);
        Assert.Equal("burn", PeakConfigManager.GetPeakBuffConfig(4).name);
        // Replacing a loaded row is what an override is for, so it is not logged as a repeat.
        Assert.Empty(cap.Entries);
    }

    [Fact]
    public void Override_RepeatingAPassivePairInOneArray_AppendsBothRowsAsAFileLoadDoes()
    {
        Load();
        using var cap = Log.Capture();

        // The loaded level 2 row goes away, but the second new row does not replace the first.
        // Buffs are keyed by ID, so there the last row wins.
        PeakConfigManager.ReceiveNewData(null, [Passive(7, 2, 1, "a"), Passive(7, 2, 1, "b")], [new m.PeakBuffConfig { BuffID = 4, BuffName = "x" }, new m.PeakBuffConfig { BuffID = 4, BuffName = "y" }]);

        Assert.Equal([1, 3, 2, 2], Levels(7));
        Assert.Equal(["a", "b"], PeakConfigManager.GetPeakPSkillConfigs(7).Skip(2).Select(r => r.name));
        // Both level-2 rows unlock at rank 1; the current query keeps the earlier one on the tie.
        Assert.Equal("a", PeakConfigManager.GetTheRetinueCurrentPeakPSkillConfig(7, 2)!.name);
        Assert.Equal("y", PeakConfigManager.GetPeakBuffConfig(4).name);
        // The whole call logs one error, although both arrays repeat a key.
        Assert.Single(cap.Lines(LogLevel.Error));
    }
}
