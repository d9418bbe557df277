/*
 * Covers how far a player has come in the normal stages: the long id that orders stages, the tests
 * that compare a target with the opened stage, and the builders for stage, brief, slot, hang-up
 * and stage-state records. OpenedAt prepares the opened stage for the comparison tests, while the
 * others start from wire records. Several cases also read the captured log, because the code
 * reports odd input there and carries on instead of throwing.
 */
using Engine;
using morvik;
using Testing;

namespace Game.Tests.Model;

/// <summary>
/// Kept in the shared collection because the tests touch process-wide state: the game clock, the
/// item table and the log.
/// </summary>
[Collection(StaticsCollection.Name)]
public class StageProgressTests : StaticStateTest
{
    /// <summary>
    /// Gives a stage record whose opened stage has the given position. CalculateLongID has to
    /// follow the initializer, as the comparisons work on longID and a new record starts with the
    /// one for 1-1-1.
    /// </summary>
    private static C_NormalStage OpenedAt(int rank, int big, int small, double process = 0, int bossFighted = 0)
    {
        var open = new C_NormalStageOpenInfo { rankID = rank, bigStageId = big, smallStageId = small, process = process, bossFighted = bossFighted };
        open.CalculateLongID();
        return new C_NormalStage { opendStageDetail = open };
    }

    [Fact]
    public void LongID_IsRankBigAndSmallStage_DefaultIsTheFirstStage()
    {
        // 2 × 10000 + 3 × 100 + 5 = 20305. Since rank weighs most and small stage least, comparing
        // two long ids as numbers compares their progress.
        Assert.Equal(20305, OpenedAt(2, 3, 5).opendStageDetail!.longID);
        Assert.Equal(10101, new C_NormalStageOpenInfo().longID);
    }

    [Theory]
    [InlineData(20305, 99.9, 0, true, false, false)]
    [InlineData(20305, 100.0, 0, true, true, false)]
    [InlineData(20305, 0.0, 1, true, false, true)]
    [InlineData(20304, 0.0, 0, true, true, true)]   // an earlier stage: open, unlocked and fought whatever the record says
    [InlineData(20306, 100.0, 1, false, false, false)]
    public void LongIDTests_CompareWithTheOpenedStage(int target, double process, int bossFighted, bool open, bool unlocked, bool fought)
    {
        C_NormalStage stage = OpenedAt(2, 3, 5, process, bossFighted);

        Assert.Equal((open, unlocked, fought),
            (stage.IsTargetLongIDOpend(target), stage.IsTargetLongIDStageBossUnlocked(target), stage.IsTargetLongIDStageBossFighted(target)));
    }

    [Fact]
    public void WithoutAnOpenedStage_NothingIsOpen_AndAProgressUpdateIsSkipped()
    {
        var stage = new C_NormalStage();
        // Opened before the calls because it collects what is logged from here on; the one error
        // expected is for the update, while the three queries answer false without an error.
        using var cap = Log.Capture();

        stage.UpdateOpenStageDetailProgress(50);

        Assert.False(stage.IsTargetLongIDOpend(10101) || stage.IsTargetLongIDStageBossUnlocked(1) || stage.IsTargetLongIDStageBossFighted(1));
        Assert.Single(cap.Lines(LogLevel.Error));
    }

    [Fact]
    public void NormalStage_TakesTheOpenedStageAndComputesItsLongID()
    {
        // Rank and bossFighted are given other values here (5 and 7) than in the opened stage
        // below (2 and 1), so a mix-up between the two levels would show in the long id or the
        // fought flag.
        var proto = new NormalStageProto { currentStageId = 4, level = 20, bossId = 9, progress = 33.5, difficulty = 2, bossFighted = 7, rankid = 5 };
        proto.openedStageDetail = new NormalStageOpenedProto { rankId = 2, bigStageId = 3, smallStageId = 5, process = 40, bossFighted = 1 };

        C_NormalStage stage = ClientClass.S2C_Build_NormalStage(proto);

        Assert.Equal((4, 20, 9, 33.5, 2), (stage.currentStageID, stage.level, stage.bossID, stage.progress, stage.difficulty));
        Assert.Equal((20305, 40.0, 1), (stage.opendStageDetail!.longID, stage.opendStageDetail.process, stage.opendStageDetail.bossFighted));
        // No opened stage on the wire gives null, not an empty record, which is the state the test
        // above starts from.
        Assert.Null(ClientClass.S2C_Build_NormalStageOpenInfo(null));
    }

    [Fact]
    public void StageBrief_ReplacesThePlaceholders_AndStartsAtTheFirstSlot()
    {
        // A new brief already holds four placeholder slots, so the builder has to clear them;
        // appending three slots would leave seven.
        Assert.Equal(new[] { 0, 1, 2, 3 }, new C_NormalStageBrief().normalStageDetailList.Select(s => s.enemyID));
        // The wire slot carries item ids without a type, so the type expected below has to come
        // from this row.
        ModelTables.AddItem(501, (int)REWARD_ITEM_TYPE.Gem);
        var proto = new NormalStageBriefProto { currentStageId = 7, rankid = 2, progress = 45, level = 30, bossId = 11, difficulty = 2, stageType = 1 };
        for (int slot = 0; slot < 3; slot++)
        {
            proto.detail.Add(new NormalStageDetailProto { enemyId = 100 + slot, enemyIdProfix = 900, enemyLevel = 30, gold = 10, exp = 5 });
        }
        // The same id twice stays two entries of one piece each; they are not merged into a count
        // of 2.
        proto.detail[0].itemId.AddRange(new[] { 501, 501 });

        C_NormalStageBrief brief = ClientClass.S2C_Build_NormalStageBrief(proto);

        Assert.Equal(new[] { 100, 101, 102 }, brief.normalStageDetailList.Select(s => s.enemyID));
        // recentProgress starts equal to the brief's progress, and recentFightingEnemyID starts at
        // 0, the index of the first slot.
        Assert.Equal((7, 2, 45.0, 45.0, 0), (brief.stageID, brief.rankID, brief.progress, brief.recentProgress, brief.recentFightingEnemyID));
        Assert.Equal(new[] { (501, 3, 1.0), (501, 3, 1.0) }, brief.normalStageDetailList[0].itemlist.Select(i => (i.ItemID, i.type, i.Num)));
    }

    [Fact]
    public void SlotDetail_WithoutGold_IsLoggedAndConverted_AMissingSlotIsEmpty()
    {
        using var cap = Log.Capture();

        // Zero gold is reported as an error, but the slot is still converted. A null slot is
        // reported too and becomes an empty record, so callers get an object either way.
        C_NormalStageDetail slot = ClientClass.S2C_Build_NormalStageDetail(new NormalStageDetailProto { enemyId = 5, gold = 0 });
        C_NormalStageDetail missing = ClientClass.S2C_Build_NormalStageDetail(null);

        Assert.Equal(5, slot.enemyID);
        Assert.Equal((0, 0), (missing.enemyID, missing.itemlist.Count));
        Assert.Equal(new[] { "Build NormalStageDetail Error gold = 0", "proto == null" }, cap.Lines(LogLevel.Error));
    }

    [Fact]
    public void HangUp_PostProcess_DatesTheRunningPeriodOnTheGameClock()
    {
        // Fixes the game clock so the expected start time is exact: 5,000,000 − 600,000 ms already
        // hung up = 4,400,000.
        GameTimeManager.instance.Local_MS = 5_000_000;
        // The wire's own last calculation time is 1, far from the expected value, so a copied
        // field cannot pass for a computed one.
        var proto = new NormalStageHangupProto { currentHangupTime = 600_000, lastCalcucationTime = 1, killNum = 3, gold = 12 };
        proto.items.Add(new ItemProto { id = 40001, num = 2, type = 5 });
        using var cap = Log.Capture();

        C_NormalStageHangUpInfo info = ClientClass.S2C_Build_HangUpInfo(proto);
        info.PostProcess();

        Assert.Equal(4_400_000, info.lastCalculationTime);
        Assert.Equal((3, 12.0, 40001), (info.killMonsterNum, info.gold, Assert.Single(info.itemList).ItemID));
        Assert.Contains("proto.currentHangupTime = 600000", cap.Lines(LogLevel.Warning));
    }

    [Fact]
    public void StageState_Missing_HasStageIDMinusOne_PresentCopiesBlocksAndHps()
    {
        var proto = new StageStateBriefProto { stageId = 3, stageType = 2, energy = 1.5, curHps = new VariableValuesProto() };
        // The blocks differ in awaken: 1 reads as true and 2 as false, so the flag means "equals
        // 1", not "is non-zero".
        proto.blocks.Add(new StageBlockBriefProto { index = 1, type = 4, enemyId = 77, awaken = 1 });
        proto.blocks.Add(new StageBlockBriefProto { index = 2, type = 3, awaken = 2 });
        proto.curHps.values.Add(new VariableValueProto { id = 1, value = 900 });

        C_StageStateBrief state = ClientClass.S2C_Build_StageStateBrief(proto);

        // A missing state is an object with StageID -1, so callers test the id and not for null.
        Assert.Equal(-1, ClientClass.S2C_Build_StageStateBrief(null).StageID);
        Assert.Equal((3, ACTIVITY_TYPE.Scuffle, 1.5), (state.StageID, state.StageType, state.Energy));
        Assert.Equal(new[] { (EVENT_TYPE.ENEMY, 77, true), (EVENT_TYPE.GOLD_BOX, 0, false) }, state.Blocks.Select(b => (b.Type, b.EnemyID, b.Awaken)));
        Assert.Equal(900, Assert.Single(state.CurHps).Value);
    }

    [Fact]
    public void Stages_CopiesTheirListsAndExploreCounts_MissingListsAddNothing()
    {
        var proto = new StagesProto { currentStageId = 8, pvpContNum = 2, openedStageList = new IntValuesProto() };
        proto.openedStageList.values.AddRange(new[] { 1, 2 });
        // A pair of stage id and count: it becomes entry 5 with value 3 in SmallStageExploreNum.
        proto.stageIdExploreNum.Add(new IntIntProto { intValue1 = 5, intValue2 = 3 });

        C_Stages stages = ClientClass.S2C_Build_Stages(proto);

        Assert.Equal((8, 2), (stages.CurrentStageID, stages.PvPContNum));
        Assert.Equal(new[] { 1, 2 }, stages.OpenedStageList);
        // The reward list was left out of the message, and the result is an empty list, not null.
        Assert.Empty(stages.RewardGottenList);
        Assert.Equal(3, stages.SmallStageExploreNum[5]);
    }
}
