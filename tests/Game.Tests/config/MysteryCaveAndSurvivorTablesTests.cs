/*
 * Checks how the mystery cave, survivor trial, arena reward and secret place managers turn table
 * rows into what their lookups return. Each test puts rows into an in-memory source, runs the
 * manager's Init, and then queries its static state. The source must be in place before Init,
 * because Init reads the rows from it. Tests that count log entries open the capture before the
 * call expected to log.
 */
using Engine;
using Testing;
using SampleData;

namespace Game.Tests.Config;

[Collection(StaticsCollection.Name)]
public sealed class MysteryCaveAndSurvivorTablesTests : StaticStateTest
{
    /// <summary>
    /// Replaces the static source with an empty one, so that an Init after it sees only the rows
    /// the test puts in. Returning the source lets Put calls be chained.
    /// </summary>
    private static MemoryResourceSource Install()
    {
        var source = new MemoryResourceSource();
        ConfigResources.Source = source;
        return source;
    }

    private static void LoadCaveGoods()
    {
        // Preview ID 1 is shared by rows of level 2 and level 3, so one toggle has to act across
        // levels. The second row has a count of zero.
        Install().Put("goodsconfig",
            new m.goodsconfig { PreviewID = 1, Level = 2, ItemType = 5, ItemID = 100, ItemNum = 3 },
            new m.goodsconfig { PreviewID = 2, Level = 2, ItemType = 5, ItemID = 101, ItemNum = 0 },
            new m.goodsconfig { PreviewID = 1, Level = 3, ItemType = 8, ItemID = 1, ItemNum = 50 },
            new m.goodsconfig { PreviewID = 1, Level = 2, ItemType = 9, ItemID = 1, ItemNum = 7 });
        MysteryCaveConfigManager.Init();
    }

    /// <summary>
    /// Keeps the order the manager returns, so comparing these arrays checks order as well as
    /// content.
    /// </summary>
    private static int[] PreviewIDs(int level) => MysteryCaveConfigManager.GetMysteryCaveGoodsRewardItemByCurLevel(level).Select(i => i.ItemID).ToArray();

    [Fact]
    public void GoodsPreview_BeforeAnyActivation_ShowsEveryRowOfTheLevelInFileOrder_ZeroCountIncluded()
    {
        LoadCaveGoods();

        Assert.Equal([100, 101, 1], PreviewIDs(2));
        // The query hands out the reward object held by the config row, not a copy, so a change
        // made through one is seen through the other.
        Assert.Same(MysteryCaveConfigManager.mysteryCaveGoodConfigList[0].rewardItem, MysteryCaveConfigManager.GetMysteryCaveGoodsRewardItemByCurLevel(2)[0]);
    }

    [Fact]
    public void ApplyAgeEffect_TogglesRowsSharingAPreviewIdTogether_AndAnEmptyListHidesAll()
    {
        LoadCaveGoods();

        // Only the row with item 101 has preview ID 2, so level 3 is left with nothing to show.
        MysteryCaveConfigManager.ApplyAgeEffect([2]);
        Assert.Equal([101], PreviewIDs(2));
        Assert.Empty(PreviewIDs(3));

        // The new list replaces the earlier one: item 101 disappears again instead of staying
        // active beside the others.
        MysteryCaveConfigManager.ApplyAgeEffect([1]);
        Assert.Equal([100, 1], PreviewIDs(2));
        Assert.Equal([1], PreviewIDs(3));

        // An empty list differs from never having called this method, when all rows are shown.
        MysteryCaveConfigManager.ApplyAgeEffect([]);
        Assert.Empty(PreviewIDs(2));
        Assert.Empty(PreviewIDs(3));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void LuckyBuffByTypeAndLevel_ProbesIdsBelowTheRowCount(int firstID, bool lastRowFound)
    {
        // Three rows make the probed IDs 0 to 2. Starting at 0, the last row has ID 2 and is
        // found; starting at 1, it has ID 3 and is missed.
        Install().Put("luckybuffconfig", Enumerable.Range(firstID, 3).Select(id => new m.luckybuffconfig { ID = id, ToolType = 1, ToolLevel = id }).ToArray());
        MysteryCaveConfigManager.Init();
        using var cap = Log.Capture();

        var last = MysteryCaveConfigManager.GetMysteryCaveLuckyBuffConfigByTypeAndLevel(1, firstID + 2);

        // A miss gives an object with ID 0, not null, and leaves one log entry.
        Assert.Equal(lastRowFound ? firstID + 2 : 0, last.ID);
        Assert.Equal(lastRowFound ? 0 : 1, cap.Entries.Count);
    }

    [Fact]
    public void GetAllBossID_GivesEachBossOnceInLevelOrder()
    {
        Install().Put("SurvivorTrialConfig",
            new m.SurvivorTrialConfig { ID = 1, BossIDList = "1;2", PrefixIDList = "7", AddtiveSkillIDList = "8", talentMultiple = 1.5f },
            new m.SurvivorTrialConfig { ID = 2, BossIDList = "2;3", PrefixIDList = "7", AddtiveSkillIDList = "8", talentMultiple = 2f });
        SurvivorConfigManager.Init();

        // Boss 2 stands in both rows and is kept only where it is first met.
        Assert.Equal([1, 2, 3], SurvivorConfigManager.GetAllBossID());
        Assert.Equal(1.5f, SurvivorConfigManager.GetSurvivorTrialConfig(1).talentMultiple);
    }

    [Fact]
    public void SurvivorLevel_WithAnEmptyPieceInItsBossList_KeepsTheOtherBossesAndLogsTheBadPiece()
    {
        // The cell splits into 5, an empty piece and 6; the empty piece is no number, so it is
        // skipped.
        Install().Put("SurvivorTrialConfig", new m.SurvivorTrialConfig { ID = 4, BossIDList = "5;;6", PrefixIDList = "1", AddtiveSkillIDList = "2" });
        using var cap = Log.Capture();

        SurvivorConfigManager.Init();

        Assert.Equal([5, 6], SurvivorConfigManager.GetSurvivorTrialConfig(4).BossIDList);
        Assert.Single(cap.Lines(LogLevel.Error), t => t.StartsWith("SurvivorTrialConfig row 4: BossIDList", StringComparison.Ordinal));
    }

    [Fact]
    public void RewardTables_AreKeyedByRowPosition_EvenWhenRankingsRepeat()
    {
        // Ranking 50 stands at positions 3 and 4. Keying by ranking would leave five entries, not
        // six.
        int[] rankings = [1, 2, 3, 50, 50, -1];
        Install()
            .Put("SurvivorTrialRankRewardConfig", rankings.Select((r, i) => new m.SurvivorTrialRankRewardConfig { Ranking = r, TalentReward = 10 * i }).ToArray())
            .Put("ArenaRewardConfig", rankings.Select((r, i) => new m.ArenaRewardConfig { Ranking = r, ArenaCoin = i }).ToArray());
        SurvivorRewardConfigManager.Init();
        ArenaRewardConfigManager.Init();

        Assert.Equal(6, SurvivorRewardConfigManager.survivorRewardConfigDic.Count);
        Assert.Equal(rankings, Enumerable.Range(0, 6).Select(i => SurvivorRewardConfigManager.GetSurvivorTrialRewardConfig(i).ranking));
        // Position 4 was given 10 * 4, so 40 proves that the lookup took the second of the two
        // rows ranked 50.
        Assert.Equal(40, SurvivorRewardConfigManager.GetSurvivorTrialRewardConfig(4).talentReward);
        Assert.Equal(4, ArenaRewardConfigManager.GetArenaRewardConfig(4).arenaCoin);
    }

    [Fact]
    public void TableFile_RepeatingAKey_KeepsTheLastRowAndLogsOnce()
    {
        Install().Put("FamConfig",
            new m.FamConfig { FloorID = 1, AvailableGem = "0", EnemyID = 3, Energy = 10 },
            new m.FamConfig { FloorID = 1, AvailableGem = "", BossID = 4, Energy = 20 });
        using var cap = Log.Capture();

        SecretPlaceInfoConfigManager.Init();

        var floor = SecretPlaceInfoConfigManager.GetSecretPlaceInfo(1);
        // The later row replaces the earlier one whole: its empty gem text wins over "0" instead
        // of being filled in from the first row.
        Assert.Equal((4, 20.0, ""), (floor.bossID, floor.energy, floor.availableGem));
        Assert.Single(cap.Lines(LogLevel.Error));
    }
}
