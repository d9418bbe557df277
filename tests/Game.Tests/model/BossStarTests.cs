/*
 * Checks the star-box, clearing, update, reset, ladder and conversion rules of the boss records. A
 * record holds entries found by rank and big stage; an entry holds its small-stage bosses and the
 * box levels already claimed. Tests build entries with Entry or UpdateInfo, and AddBigStage puts
 * the thresholds and expected bosses into the static stage tables. A test that depends on
 * thresholds must add its row first, or the default row with zero thresholds applies.
 */
using Engine;
using morvik;
using Testing;

namespace Game.Tests.Model;

/// <summary>
/// xUnit runs classes of one collection one after another, which matters here because the tests
/// write to static tables and to the shared player.
/// </summary>
[Collection(StaticsCollection.Name)]
public class BossStarTests : StaticStateTest
{
    /// <summary>
    /// UpdateInfo receives only a small-stage ID such as 301, and the tests then look for the boss
    /// under this big stage, so the two must stay in step.
    /// </summary>
    private const int BigStage = 3;

    /// <summary>Big stage 3 holds small stages 301 to 303 (or more) with star thresholds 3, 6, 9.</summary>
    private static void AddBigStage(int id = BigStage, int thresholds3 = 9, params int[] smallStages)
    {
        // Without a smallStages argument the params array is empty and the row lists 301 to 303.
        // Thresholds 1 and 2 are fixed, so a test can vary only box 3 and the number of bosses.
        var row = new StageConfigManager.BigStageConfig
        {
            ID = id,
            starNumThreshold1 = 3,
            starNumThreshold2 = 6,
            starNumThreshold3 = thresholds3,
            containingSmallStageList = smallStages.Length > 0 ? smallStages.ToList() : [301, 302, 303],
        };
        // The row goes into both the dictionary and the list, so lookup by ID and enumeration
        // agree.
        StageConfigManager.bigStageConfigDic.AddOrMoveToEnd(id, row);
        StageConfigManager.bigStageConfigList.Add(row);
    }

    /// <summary>
    /// Star counts map to bosses by position: Entry([3, 1]) gives boss 301 three stars and boss 302
    /// one. The rank is fixed at 1.
    /// </summary>
    private static C_BossIroIroInfoOfTargetBigStage Entry(int[] stars, params int[] sentLevels)
    {
        var entry = new C_BossIroIroInfoOfTargetBigStage(1, BigStage) { sentLevels = sentLevels.ToList() };
        for (int i = 0; i < stars.Length; i++)
        {
            entry.smallStageIroIroInfoList.Add(new C_BossIroIroInfoOfTargetSmallStage(301 + i) { star = stars[i] });
        }
        return entry;
    }

    /// <summary>
    /// In the first row 3 + 3 + 0 = 6 reaches thresholds 3 and 6; level 1 is claimed, so level 2 is
    /// what remains. In the third row full stars are not enough, because level 3 is still
    /// unclaimed.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 3, 0 }, new[] { 1 }, 9, true, false)]        // sum 6: box 2 open
    [InlineData(new[] { 3, 3, 3 }, new[] { 1, 2, 3 }, 9, false, true)]
    [InlineData(new[] { 3, 3, 3 }, new[] { 1, 2 }, 9, true, false)]     // box 3 open
    [InlineData(new[] { 3, 3, 3 }, new[] { 1, 2 }, 0, false, true)]     // threshold 0 never opens box 3
    [InlineData(new[] { 0, 0, 0 }, new int[0], 9, false, false)]
    public void StarBoxes_OpenByStarSum_ClearedNeedsAllThreeStarsAndNoOpenBox(int[] stars, int[] sent, int threshold3, bool reward, bool cleared)
    {
        AddBigStage(thresholds3: threshold3);
        C_BossIroIroInfoOfTargetBigStage entry = Entry(stars, sent);

        Assert.Equal((reward, cleared), (entry.ContainsRewardToClaim(), entry.isCleared()));
    }

    [Fact]
    public void BigStageWithMoreSmallStagesThanBosses_IsNotCleared_AndThresholdZeroOpensBoxOne()
    {
        // The row expects four bosses while Entry supplies three. Stars are full and the three
        // levels are claimed, so the missing boss 304 alone keeps the entry from being cleared.
        AddBigStage(smallStages: [301, 302, 303, 304]);
        Assert.False(Entry([3, 3, 3], 1, 2, 3).isCleared());
        // Unknown big stage: the default row has thresholds 0, so box 1 counts as open until claimed.
        var unknown = new C_BossIroIroInfoOfTargetBigStage(1, 77);
        Assert.True(unknown.ContainsRewardToClaim());
        // Once level 1 is claimed the answer turns false, although thresholds 2 and 3 are zero
        // too: a zero threshold opens box 1 only.
        unknown.sentLevels.Add(1);
        Assert.False(unknown.ContainsRewardToClaim());
    }

    [Fact]
    public void UpdateInfo_AppendsEntriesAndBosses_ThenOverwritesOnlyWhatTheCallerSends()
    {
        AddBigStage();
        var info = new C_BossIroIroInfo();

        // Arguments run rank, small stage, stars, tries, purchases. A -1 for stars or purchases
        // means "not sent", and a newly appended boss then holds 0 there, as 302 does for its
        // stars.
        info.UpdateInfo(1, 301, 2, 1, -1);
        info.UpdateInfo(1, 302, -1, 1, -1);
        Assert.Equal(new[] { (301, 1, 2, 0), (302, 1, 0, 0) }, Assert.Single(info.bossInfoOfBigStageList).smallStageIroIroInfoList.Select(b => (b.stageID, b.times, b.star, b.buyTimes)));

        info.UpdateInfo(1, 301, -1, 2, -1);          // only the tries change
        // Tries use int.MinValue as their "not sent" mark, since a record may hold negative tries,
        // as the Reset test shows.
        info.UpdateInfo(1, 301, 0, int.MinValue, 0); // nothing changes
        info.UpdateInfo(1, 301, 3, int.MinValue, 4);
        // The tries 2 come from the third call and survive the two later ones; stars 3 and
        // purchases 4 come from the last call.
        C_BossIroIroInfoOfTargetSmallStage boss = info.GetInfo(1, BigStage).GetInfo(301);
        Assert.Equal((2, 3, 4), (boss.times, boss.star, boss.buyTimes));
    }

    [Fact]
    public void BossReplies_FeedTheNormalAndHardRecords_AsTheirHandlersPassThem()
    {
        AddBigStage();
        C_PlayerInfo player = GameData.Instance.playerInfo;
        player.bossIroIroInfo = new C_BossIroIroInfo();
        player.hardStageBossIroIroInfo = new C_BossIroIroInfo();
        // Stars 2 and best stars 3 differ on purpose of the check: the record must end with 3,
        // because maxStar is what gets passed on.
        C_StageBossBattleResult result = ClientClass.S2C_Build_StageBossBattleResult(new StageBossBattleResultProto
        {
            rankid = 1, stageId = 301, star = 2, maxStar = 3, stageTimes = 1, nextRankId = 1, nextStageId = 302, nextBigStageId = BigStage,
        });
        C_BuyStageBossResponse bought = ClientClass.S2C_BuildBuyStageBossResponse(new BuyBossTimesResponseProto { rankId = 1, stageId = 301, buyTimes = 2, battleTimes = 1 });
        C_BossAchievementGetRewardResponse box = ClientClass.S2C_BuildBossAchievementGetRewardResponse(new BossAchievementGetRewardResponseProto { rankId = 1, bigStageId = BigStage, level = 1 });

        player.bossIroIroInfo.UpdateInfo(result.rankID, result.stageID, result.maxStar, result.stageTimes, -1);
        // A purchase reply carries no stars, so -1 is passed and the 3 stars stored by the battle
        // result stay.
        player.bossIroIroInfo.UpdateInfo(bought.rankID, bought.stageID, -1, bought.battleTimes, bought.buyTimes);
        player.bossIroIroInfo.UpdateSentLevel(box.rankID, box.bigStageID, box.level);
        player.hardStageBossIroIroInfo.UpdateInfo(result.rankID, result.stageID, result.maxStar, result.stageTimes, -1);
        // Zeros still append an entry for the newly opened boss 302, which is how the next stage
        // shows up in the hard record.
        player.hardStageBossIroIroInfo.UpdateInfo(result.nextRankID, result.nextSmallStageID, 0, 0, 0);

        C_BossIroIroInfoOfTargetBigStage normal = player.bossIroIroInfo.GetInfo(1, BigStage);
        Assert.Equal((1, 3, 2), (normal.GetInfo(301).times, normal.GetInfo(301).star, normal.GetInfo(301).buyTimes));
        Assert.Equal(new[] { 1 }, normal.sentLevels);
        Assert.Equal(new[] { 301, 302 }, player.hardStageBossIroIroInfo.GetInfo(1, BigStage).smallStageIroIroInfoList.Select(b => b.stageID));
    }

    [Fact]
    public void UpdateSentLevel_TwiceOrWithoutEntry_LogsEpicFailAndChangesNothing()
    {
        var info = new C_BossIroIroInfo();
        info.bossInfoOfBigStageList.Add(Entry([3], 1));
        using var cap = Log.Capture();

        // The first call repeats a level that is already claimed, the second names a rank and big
        // stage without an entry. Both log the same form of error line and leave the list as it
        // was.
        info.UpdateSentLevel(1, BigStage, 1);
        info.UpdateSentLevel(2, 9, 1);

        Assert.Equal(new[] { 1 }, info.bossInfoOfBigStageList[0].sentLevels);
        Assert.Equal(new[] { "EpicFail inputRankID = 1 bigStageID = 3", "EpicFail inputRankID = 2 bigStageID = 9" }, cap.Lines(LogLevel.Error));
    }

    [Fact]
    public void Reset_ClearsPositiveTriesAndPurchases_KeepsNegativeTriesAndStars()
    {
        C_BossIroIroInfoOfTargetBigStage entry = Entry([3, 1]);
        entry.smallStageIroIroInfoList[0].times = 2;
        entry.smallStageIroIroInfoList[0].buyTimes = 5;
        entry.smallStageIroIroInfoList[1].times = -1;
        var info = new C_BossIroIroInfo();
        info.bossInfoOfBigStageList.Add(entry);

        // Tries 2 and purchases 5 drop to 0, while tries of -1 pass through because only positive
        // ones are cleared.
        info.Reset();

        Assert.Equal(new[] { (0, 0, 3), (-1, 0, 1) }, entry.smallStageIroIroInfoList.Select(b => (b.times, b.buyTimes, b.star)));
    }

    [Fact]
    public void LadderQueries_FinalLevelOpenedStagesAndRanks()
    {
        var info = new C_BossIroIroInfo();
        Assert.Equal(0, info.GetMaxOpendRank());
        Assert.False(info.IsTargetLongIDOpend(1));
        foreach (int big in new[] { 1, 2, 3 })
        {
            info.bossInfoOfBigStageList.Add(new C_BossIroIroInfoOfTargetBigStage(1, big));
        }
        // A long ID is rank * 10000 + big stage * 100 + small stage, so boss 5 of big stage 2 in
        // rank 1 is 10205. Nothing holds boss 6, hence 10206 is not open.
        info.bossInfoOfBigStageList[0].smallStageIroIroInfoList.Add(new C_BossIroIroInfoOfTargetSmallStage(1));
        info.bossInfoOfBigStageList[1].smallStageIroIroInfoList.Add(new C_BossIroIroInfoOfTargetSmallStage(5));

        Assert.True(info.IsFinalLevel(1, 3));
        Assert.False(info.IsFinalLevel(1, 2));
        Assert.False(info.IsFinalLevel(1, 4));
        Assert.True(info.IsTargetLongIDOpend(10205) && info.IsTargetLongIDStageBossUnlocked(10101));
        Assert.False(info.IsTargetLongIDOpend(10206));
        // An entry in rank 2 takes the final place away from big stage 3 of rank 1 and raises the
        // highest open rank to 2.
        info.bossInfoOfBigStageList.Add(new C_BossIroIroInfoOfTargetBigStage(2, 1));
        Assert.False(info.IsFinalLevel(1, 3));
        Assert.Equal(2, info.GetMaxOpendRank());
    }

    [Fact]
    public void RankIsCleared_OnlyWithAClearedEntryForEveryBigStageOfItsRow()
    {
        AddBigStage();
        // The rank row names big stages 3 and 4, but only 3 gets an entry, so the rank is not
        // cleared even though that entry is.
        StageRankConfigManager.stageRankConfigDic.AddOrMoveToEnd(1, new StageRankConfigManager.StageRankConfig { rankID = 1, containingBigStageIDList = [BigStage, 4] });
        var info = new C_BossIroIroInfo();
        info.bossInfoOfBigStageList.Add(Entry([3, 3, 3], 1, 2, 3));

        Assert.False(info.targetRankisCleared(1));
        Assert.False(info.targetRankContainsRewardToClaim(1));
        // Withdrawing level 3 leaves nine stars against an unclaimed threshold of 9, so the rank
        // reports a reward.
        info.bossInfoOfBigStageList[0].sentLevels.Remove(3);
        Assert.True(info.targetRankContainsRewardToClaim(1));
    }

    [Fact]
    public void Converter_KeepsServerOrder_AndAbsentRecordIsLoggedEmpty()
    {
        var proto = new BossInfoProto();
        var detail = new BossInfoDetailProto { rankId = 2, bigStageId = 4 };
        // The levels are sent in descending order so that any sorting during conversion would
        // show.
        detail.sentLevels.AddRange(new[] { 2, 1 });
        detail.detail.Add(new BossSmallStageDetailProto { stageId = 401, times = 1, star = 3, buyTimes = 2 });
        proto.detail.Add(detail);
        using var cap = Log.Capture();

        C_BossIroIroInfo info = ClientClass.S2C_BuildBossIroIroInfo(proto);
        C_BossIroIroInfo missing = ClientClass.S2C_BuildBossIroIroInfo(null);

        C_BossIroIroInfoOfTargetBigStage entry = Assert.Single(info.bossInfoOfBigStageList);
        Assert.Equal((2, 4), (entry.rankID, entry.bigStageID));
        Assert.Equal(new[] { 2, 1 }, entry.sentLevels);
        Assert.Equal((401, 1, 3, 2), (entry.smallStageIroIroInfoList[0].stageID, entry.smallStageIroIroInfoList[0].times, entry.smallStageIroIroInfoList[0].star, entry.smallStageIroIroInfoList[0].buyTimes));
        Assert.Equal(" bigStageID = 4 stageID = 401 star  = 3", info.ToString());
        Assert.Empty(missing.bossInfoOfBigStageList);
        // Just one error is logged for the two conversions, which ties it to the null message;
        // that one still yields a usable empty record.
        Assert.Single(cap.Lines(LogLevel.Error));
    }
}
