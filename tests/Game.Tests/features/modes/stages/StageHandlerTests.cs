/*
 * Feeds server messages to the client's handlers and checks what they leave in the static player
 * profile and GameData store. A test seeds the fields it will read, wraps a message with Received,
 * or Bodiless when it has no payload, and hands it to Drain, which has run the handler by the time
 * it returns. Seeds differ from the expected outcome wherever a change must be proved, since a
 * field that already held the answer would prove nothing. Where a handler must leave something
 * alone, the test compares with the earlier object or value instead.
 */
using Game.Tests.Net.Dispatch;
using Engine;
using Game.Tests.Model;
using morvik;

namespace Game.Tests.Features.Modes.Stages;

/// <summary>Stage, boss, daily-reset and hang-up handlers change the store as their messages say.</summary>
public sealed class StageHandlerTests : DispatchTest
{
    private const int RareChest = 30001;

    /// <summary>
    /// The old level is fixed at 6, so newLevel 6 is a step without a level-up and 7 is one with
    /// it. Enemy 42 is filled in even when nextProcess is 0, so nextProcessId alone decides whether
    /// 42 may reach the enemy slots.
    /// </summary>
    private static StageStepProto Step(int newLevel, int nextProcess = 0) => new()
    {
        currentStageId = 3, rankId = 1, progress = 60,
        levelupHero = new HeroLevelUpProto { oldLevel = 6, newLevel = newLevel, newExp = 77, increaseExp = 5 },
        nextProcessId = nextProcess, nextDetail = new NormalStageDetailProto { enemyId = 42 },
    };

    [Fact]
    public void StageStep_StoresProgressExperienceAndTheNextEnemy()
    {
        Profile.Lv = 6;
        GameData.Instance.recentNormalStageBrief.recentFightingEnemyID = 1;

        Drain(Received(ProtoMsgDefine.S2C_STAGE_STEP_STATE, Step(6, nextProcess: 1)));

        C_NormalStageBrief brief = GameData.Instance.recentNormalStageBrief;
        Assert.Equal(60, brief.recentProgress);
        Assert.Equal(77, Profile.Exp);
        Assert.Equal(6, Profile.Lv);
        Assert.Equal(5, GameData.Instance.newlyGetExpNum);
        // The step named process 1 as the next one, and its enemy is read back at index 1 of the
        // list.
        Assert.Equal(42, brief.normalStageDetailList[1].enemyID);
    }

    [Fact]
    public void StageStep_WithoutNextProcess_LeavesTheEnemySlots()
    {
        // Passing the level the player already has keeps the stored level unchanged, leaving the
        // missing next process as the point of the test.
        Drain(Received(ProtoMsgDefine.S2C_STAGE_STEP_STATE, Step(Profile.Lv)));

        Assert.DoesNotContain(GameData.Instance.recentNormalStageBrief.normalStageDetailList, d => d.enemyID == 42);
    }

    [Fact]
    public void StageStep_ToLevelSevenWithTheUpgradeBarOpen_SkipsTutorialEleven()
    {
        Profile.Lv = 6;
        BattleManager.Instance = new BattleManager();
        // The bar must be open before the message arrives, because the handler looks at its state
        // while it takes the player from 6 to 7.
        BattleManager.Instance.theFastImprovementHUD.RecentImprovementState = FastImprovementState.Equipment;
        // Capturing starts ahead of Drain; a line logged earlier than the capture would be missed
        // by the assertion below.
        using var cap = Log.Capture();

        Drain(Received(ProtoMsgDefine.S2C_STAGE_STEP_STATE, Step(7)));

        Assert.Equal(7, Profile.Lv);
        Assert.True(cap.Contains(LogLevel.Error, "Tutorial11 当前下方FastImprovementHUD"));
    }

    [Fact]
    public void StaleBossEntry_SendsAgainInsteadOfLoading()
    {
        // Starts as true so that false afterwards can only come from the handler.
        GameData.Instance.bossBattleResultIsWin = true;
        C_BossStageBrief before = GameData.Instance.recentBossStageBrief;

        Drain(Received(ProtoMsgDefine.S2C_STAGE_BOSS_INFO, new StageBossBattleInfoProto { stageId = 3, rankid = 1, result = 5 }));

        // Reference identity shows that the brief was not replaced, which a comparison of its
        // fields could miss.
        Assert.Same(before, GameData.Instance.recentBossStageBrief);
        Assert.False(GameData.Instance.bossBattleResultIsWin); // the battle end went out as a loss
    }

    [Fact]
    public void HardBossResult_StoresTheFailureCooldown()
    {
        Profile.hardStageBossIroIroInfo = new C_BossIroIroInfo();

        Drain(Received(ProtoMsgDefine.S2C_HARDSTAGE_BOSS_RESULT, new StageBossBattleResultProto { stageId = 3, rankid = 1, lastChallengeFailTime = 1234, failTimesToday = 2 }));

        Assert.Equal(1234, Profile.hardStageLastChallengeFailTime);
        Assert.Equal(2, Profile.hardStageFailTimesToday);
    }

    [Fact]
    public void TotalTimesReset_ReplacesKnownKindsAndSkipsOthers()
    {
        // The old reference is kept because the handler swaps in a new object instead of editing
        // this one.
        C_ChallengeInfo? formerRule = Profile.ruleBuyTimesChallengeInfo;
        var reset = new ChallengeTimesProto();
        reset.challenges.Add(new ChallengeInfoProto { id = 12, battleTimes = 4 });
        // Id 7 is of a kind the handler does not take over; it rides along to show that such an
        // entry does not disturb the 4 battle times of id 12.
        reset.challenges.Add(new ChallengeInfoProto { id = 7, battleTimes = 9 });
        Profile.beliefInfo = new C_BeliefInfo { buyDiceTimes = 2, buyControlledDiceTimes = 1 };

        Drain(Received(ProtoMsgDefine.S2C_TOTALTIMES_RESET, reset));

        Assert.NotSame(formerRule, Profile.ruleBuyTimesChallengeInfo);
        Assert.Equal(4, Profile.ruleBuyTimesChallengeInfo!.battleTimes);
        // The two counters start at 2 and 1, so a sum of 0 covers both at once.
        Assert.Equal(0, Profile.beliefInfo.buyDiceTimes + Profile.beliefInfo.buyControlledDiceTimes);
    }

    [Fact]
    public void HardBossTimesReset_ClearsTheFailureCooldown()
    {
        Profile.hardStageBossIroIroInfo = new C_BossIroIroInfo();
        Profile.hardStageLastChallengeFailTime = 99;
        Profile.hardStageFailTimesToday = 3;

        Drain(Bodiless(ProtoMsgDefine.S2C_HARDSTAGEBOSS_TIMES_RESET));

        Assert.Equal((0L, 0), (Profile.hardStageLastChallengeFailTime, Profile.hardStageFailTimesToday));
    }

    [Fact]
    public void HangUpItemChange_MovesTheChestTotalsByTheChange()
    {
        ModelTables.AddItem(RareChest, (int)REWARD_ITEM_TYPE.GiftBox, chestBoxLevel: 3);
        // The list and the total live in static state, and both must start empty for the single
        // item and the exact total below to hold.
        Profile.hangUpPackageItemList.Clear();
        Profile.hangUpItemRareChestLevelNum = 0;
        var change = new HangupItemNumChangeProto();
        change.items.Add(new ItemProto { id = RareChest, num = 5 });
        Drain(Received(ProtoMsgDefine.S2C_HANGUP_ITEMNUM_CHANGE, change));

        // The message carries the new count, not a difference: going from 5 to 3 moves the total
        // by -2, from 5 to 3, where adding the count would give 8. The total counts chests and is
        // not multiplied by their level 3.
        change.items[0].num = 3;
        Drain(Received(ProtoMsgDefine.S2C_HANGUP_ITEMNUM_CHANGE, change));

        Assert.Equal(3, Assert.Single(Profile.hangUpPackageItemList).Num);
        Assert.Equal(3, Profile.hangUpItemRareChestLevelNum);
    }

    /// <summary>
    /// Result 0 is success and stores the start time 5000; with result 1 the period stays at the 0
    /// of a fresh info object.
    /// </summary>
    [Theory]
    [InlineData(0, 5000)]
    [InlineData(1, 0)]
    public void HangUpBegin_SetsThePeriodOnlyOnSuccess(int result, long expected)
    {
        Profile.hangUpInfo = new C_NormalStageHangUpInfo();

        Drain(Received(ProtoMsgDefine.S2C_HANGUP_BEGIN, new HangupBeginResponseProto { result = result, startTime = 5000 }));

        Assert.Equal(expected, Profile.hangUpInfo.currentHangUpTime);
    }

    [Fact]
    public void HangUpBagReceive_EmptiesTheBagAndItsTotals()
    {
        Profile.hangUpInfo = new C_NormalStageHangUpInfo { currentHangUpTime = 77 };
        Profile.hangUpPackageItemList.Add(new C_Item { ItemID = 1, Num = 2 });
        Profile.hangUpGold = 10;
        Profile.hangUpItemRareChestLevelNum = 4;

        Drain(Received(ProtoMsgDefine.S2C_HANGUP_RECEIVE, new HangupBagReceiveProto()));

        Assert.Empty(Profile.hangUpPackageItemList);
        Assert.Equal((0.0, 0.0, 0L), (Profile.hangUpGold, Profile.hangUpItemRareChestLevelNum, Profile.hangUpInfo.currentHangUpTime));
    }

    [Fact]
    public void MidnightRefresh_CopiesTheCounters()
    {
        Profile.wantedInfo = new C_Wanted();
        // One claimed entry is seeded so that the empty list below proves a clearing. The kill
        // count, by contrast, is copied from the message and not zeroed.
        Profile.wantedInfo.alreadyGotList.Add(1);
        var reset = new ZeroOclockRefreshProto { wishTimes = 3, killNum = 6 };

        Drain(Received(ProtoMsgDefine.S2C_ZERO_OCLOCK_REFRESH, reset));

        Assert.Equal(3, Profile.buyWishTimes);
        Assert.Equal(6, Profile.wantedInfo.killNum);
        Assert.Empty(Profile.wantedInfo.alreadyGotList);
    }
}
