/*
 * Loads small guild tables from memory and checks the lookups of GuildConfigManager, then the rows
 * that ReceiveNewData lays over the loaded ones. Load puts the source in place and runs Init, so
 * each test that uses the tables calls it first. The override takes levels, marks, donations and
 * bands in that order, with null for a table that is not sent. Replacement differs by table: marks
 * and bands keep their place, while levels move to the end.
 */
using Engine;
using Testing;
using SampleData;

namespace Game.Tests.Config;

/// <summary>
/// Tests of one xUnit collection do not run in parallel, which matters here because the manager's
/// tables and ConfigResources.Source are static.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class GuildConfigManagerTests : StaticStateTest
{
    private static m.GuildBossMarkConfig Mark(double damage, int point) => new() { Damage = damage, Point = point };

    /// <summary>
    /// The contribution is the third part of the cell, so Band(4, 200) gives "24:1:200", which
    /// loads as 200.
    /// </summary>
    private static m.GuildBossRankConfig Band(int no, int contribution) => new() { No = no, Contribution = "24:1:" + contribution };

    /// <summary>Levels 1 to 10 (level n opens boss 100 + n at difficulty n), marks 1000, 5000, 20000, bands from ranks 1, 4, 11 plus a skipped band 0.</summary>
    private static void Load(params m.GuildBossMarkConfig[] marks)
    {
        var source = new MemoryResourceSource();
        source.Put("GuildRankConfig", Enumerable.Range(1, 10).Select(n => new m.GuildRankConfig { GuildLevel = n, GuildExp = 100 * n, OpenBossID = 100 + n, BossDifficulty = n }).ToArray());
        source.Put("GuildContributionConfig", new m.GuildContributionConfig { Type = 1, ContributionGot = 10, Cost = "8:8:1000", CriticalRate = 0.25f });
        // A call without marks gets the three standard ones, so a test cannot use this helper to
        // load an empty mark table.
        source.Put("GuildBossMarkConfig", marks.Length > 0 ? marks : [Mark(1000, 1), Mark(5000, 2), Mark(20000, 3)]);
        source.Put("GuildBossRankConfig", Band(0, 999), Band(1, 300), Band(4, 200), Band(11, 100));
        // The source has to be set before Init, which reads the tables from it.
        ConfigResources.Source = source;
        GuildConfigManager.Init();
    }

    private static (int Reached, int Next) Marks(BigDecimal damage) =>
        (GuildConfigManager.GetGuildBossMarkConfig(damage).point, GuildConfigManager.GetNextGuildBossMarkConfig(damage).point);

    /// <summary>
    /// 999 lies below the first mark of 1000 and still gives that mark as reached, with the second
    /// as next. 5000 reaches its mark exactly, 19999.5 stays just under the third, and beyond the
    /// last mark both lookups give the last.
    /// </summary>
    [Theory]
    [InlineData(999.0, 1, 2)]
    [InlineData(5000.0, 2, 3)]
    [InlineData(19999.5, 2, 3)]
    [InlineData(1e9, 3, 3)]
    public void BossMarks_ReachedAndNext(double damage, int reached, int next)
    {
        Load();

        Assert.Equal((reached, next), Marks(damage));
    }

    [Fact]
    public void BossMarks_WithOneEntry_GiveThatEntryForAnyDamage()
    {
        Load(Mark(500, 9));

        Assert.Equal((9, 9), Marks(0));
        Assert.Equal((9, 9), Marks(1e12));
    }

    [Fact]
    public void Loading_SkipsBandsBelowRankOne_AndReadsTheirContribution()
    {
        Load();

        // Four bands are loaded and three remain: band 0 is dropped, and the others keep file
        // order.
        Assert.Equal([(1, 300), (4, 200), (11, 100)], GuildConfigManager.guildbossRankConfigList.Select(b => (b.rank, b.guildAttribute)));
        Assert.Equal(0.25f, GuildConfigManager.GetGuildContributionConfig(1).criticalRate);
    }

    [Fact]
    public void RankMiss_LogsAndGivesTheTopLevel_AndUnknownBossGivesDifficultyOne()
    {
        Load();
        using var cap = Log.Capture();

        // Level 11 is above the top level 10, so the lookup logs and gives level 10. Boss 107 is
        // opened by level 7, whose difficulty is 7; boss 99 is opened by no level, so it logs and
        // gives 1.
        Assert.Equal(10, GuildConfigManager.GetGuildRankConfig(11).guildLevel);
        Assert.Equal(7, GuildConfigManager.GetGuildBossDifficultyFromGuildBossID(107));
        Assert.Equal(1, GuildConfigManager.GetGuildBossDifficultyFromGuildBossID(99));
        Assert.Equal(["GetGuildRankConfig failed inputLevel = 11", "TragetGuildBoss Not Found"], cap.Lines(LogLevel.Error));
    }

    [Fact]
    public void Override_ReplacesMarksInPlaceByDamage_AppendsNewOnes_AndDoesNotResort()
    {
        Load();

        GuildConfigManager.ReceiveNewData(null, [Mark(5000, 20), Mark(7000, 30)], null, null);

        // The 5000 mark keeps second place with its new point, while 7000 goes last although it is
        // smaller than 20000.
        Assert.Equal([(1000.0, 1), (5000.0, 20), (20000.0, 3), (7000.0, 30)], GuildConfigManager.guildBossMarkConfigList.Select(m => (m.damage, m.point)));
        // The walk stops at 20000, so the appended 7000 mark is never reached before it.
        Assert.Equal(20, GuildConfigManager.GetGuildBossMarkConfig(10000.0).point);
    }

    [Fact]
    public void Override_MarkWhoseDamageMatchesTwoEntries_ReplacesBoth()
    {
        Load(Mark(1000, 1), Mark(5000, 2), Mark(5000, 3), Mark(20000, 4));

        GuildConfigManager.ReceiveNewData(null, [Mark(5000, 50)], null, null);

        // Damage is the key of a mark, and the search does not stop at the first match, so both
        // 5000 entries take the new point.
        Assert.Equal([1, 50, 50, 4], GuildConfigManager.guildBossMarkConfigList.Select(m => m.point));
    }

    [Fact]
    public void Override_ReplacesBandsByRank_AndAppendsABandOfRankZero()
    {
        Load();

        GuildConfigManager.ReceiveNewData(null, null, null, [Band(4, 250), Band(0, 5)]);

        // Rank 0 is skipped when loading but accepted from an override, where it matches no band
        // and is appended.
        Assert.Equal([(1, 300), (4, 250), (11, 100), (0, 5)], GuildConfigManager.guildbossRankConfigList.Select(b => (b.rank, b.guildAttribute)));
    }

    [Fact]
    public void Override_OfLevelsAndDonations_ReplacesByKey_MovingReplacedLevelsToTheEnd()
    {
        Load();

        GuildConfigManager.ReceiveNewData(
            [new m.GuildRankConfig { GuildLevel = 3, GuildCapacity = 40, OpenBossID = 103, BossDifficulty = 9 }, new m.GuildRankConfig { GuildLevel = 11, GuildCapacity = 60 }],
            null,
            [new m.GuildContributionConfig { Type = 1, ContributionGot = 25, Cost = "8:8:2000" }],
            null);

        // Level 3 is taken out and added again after 10, followed by the new level 11. The list is
        // therefore not in level order after an override, and position must not be used as level.
        Assert.Equal([1, 2, 4, 5, 6, 7, 8, 9, 10, 3, 11], GuildConfigManager.guildRankConfigList.Select(l => l.guildLevel));
        Assert.Equal(11, GuildConfigManager.guildRankConfigDic.Count);
        Assert.Equal(40, GuildConfigManager.GetGuildRankConfig(3).guildCapacity);
        // Boss 103 had difficulty 3 from the load; the lookup must now see the 9 of the replaced
        // row.
        Assert.Equal(9, GuildConfigManager.GetGuildBossDifficultyFromGuildBossID(103));
        Assert.Equal((25, "8:8:2000"), (GuildConfigManager.GetGuildContributionConfig(1).contributionGot, GuildConfigManager.GetGuildContributionConfig(1).cost));
        // Marks were passed as null, so the three loaded ones stay.
        Assert.Equal(3, GuildConfigManager.guildBossMarkConfigList.Count);
    }

    [Fact]
    public void Override_RepeatingALevelOrADamageInOneArray_LastRowWins_WithOneLogEach()
    {
        Load();
        using var cap = Log.Capture();

        GuildConfigManager.ReceiveNewData(
            [new m.GuildRankConfig { GuildLevel = 2, GuildCapacity = 1 }, new m.GuildRankConfig { GuildLevel = 2, GuildCapacity = 2 }],
            [Mark(5000, 7), Mark(5000, 8)],
            null,
            null);

        Assert.Equal(2, GuildConfigManager.GetGuildRankConfig(2).guildCapacity);
        Assert.Single(GuildConfigManager.guildRankConfigList, l => l.guildLevel == 2);
        Assert.Equal([1, 8, 3], GuildConfigManager.guildBossMarkConfigList.Select(m => m.point));
        // One error for the repeated level and one for the repeated damage; replacing a loaded row
        // is not itself logged as an error.
        Assert.Equal(2, cap.Lines(LogLevel.Error).Count());
    }

    /// <summary>
    /// Only the third part is read, so letters in the first two parts and an extra fourth part do
    /// no harm. A third part that is missing, empty or not wholly a number gives 0 and one error,
    /// and so does a null cell.
    /// </summary>
    [Theory]
    [InlineData("24:1:300", 300, false)]
    [InlineData("x:y:300", 300, false)]
    [InlineData("24:1:300:9", 300, false)]
    [InlineData("24:1:", 0, true)]
    [InlineData("24:1", 0, true)]
    [InlineData("24:1:3x", 0, true)]
    [InlineData(null, 0, true)]
    public void BandReward_IsTheThirdPartOfItsCell_OrNothingWithOneError(string? text, int expected, bool logged)
    {
        using var cap = Log.Capture();

        // The row is built directly, without a load, so the key 3 in the expected log line comes
        // from No.
        var band = new GuildConfigManager.GuildBossRankConfig(new m.GuildBossRankConfig { No = 3, Contribution = text });

        Assert.Equal(expected, band.guildAttribute);
        Assert.Equal(logged ? 1 : 0, cap.Lines(LogLevel.Error).Count(line => line.StartsWith("GuildBossRankConfig row 3: Contribution", StringComparison.Ordinal)));
    }
}
