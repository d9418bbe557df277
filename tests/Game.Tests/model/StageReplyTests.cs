/*
 * Checks the records built from stage, boss and block replies and how a step reply changes the
 * stored progress. Most tests build a wire record, convert it with ClientClass and compare, paying
 * attention to which absent parts become null and which become empty records. The step test also
 * updates GameData's brief and opened stage in the handler's order, and the retry test follows
 * StageBossRetryGate through a run of result codes.
 */
using Engine;
using morvik;
using Testing;

namespace Game.Tests.Model;

/// <summary>
/// Two of the tests work on GameData.Instance, and one of them resets it, so this class must not
/// run alongside others that use it.
/// </summary>
[Collection(StaticsCollection.Name)]
public class StageReplyTests : StaticStateTest
{
    /// <summary>
    /// A slot with non-zero gold, since the slot builder logs an error when gold is 0 and some
    /// tests here count errors.
    /// </summary>
    private static NormalStageDetailProto Slot(int enemy) => new() { enemyId = enemy, gold = 10, exp = 2, enemyLevel = 3 };

    [Fact]
    public void StageStep_WithoutNextSlot_LeavesItAbsent_WithOneConvertsIt()
    {
        var proto = new StageStepProto { currentStageId = 5, rankId = 2, progress = 100, result = 0, detail = Slot(7) };
        // Converted before the next slot and level-up are added to the same message, so this
        // result shows the reply without them.
        C_StageStep plain = ClientClass.S2C_Build_StageStep(proto);
        // Position 0 is a valid next slot: the slot must be converted and not taken as missing
        // because its position is zero.
        proto.nextProcessId = 0;
        proto.nextDetail = Slot(8);
        proto.levelupHero = new HeroLevelUpProto { oldLevel = 20, newLevel = 21, newExp = 5, increaseExp = 40 };
        C_StageStep withNext = ClientClass.S2C_Build_StageStep(proto);

        Assert.Null(plain.nextDetail);
        Assert.Null(plain.heroLevelUp);
        Assert.Equal((5, 2, 100.0, 7), (plain.currentStageID, plain.rankID, plain.progress, plain.detail.enemyID));
        Assert.Equal(8, withNext.nextDetail!.enemyID);
        Assert.True(withNext.heroLevelUp!.IsLevelUp);
        // Unlike the next slot, a missing fought slot becomes an empty record with enemyID 0, so
        // detail can be read without a null check.
        Assert.Equal(0, ClientClass.S2C_Build_StageStep(new StageStepProto()).detail.enemyID);
    }

    [Fact]
    public void StageStep_UpdatesTheBriefAndTheOpenedStage_AndItsNextSlotTakesTheFoughtPlace()
    {
        GameData store = GameData.Instance;
        store.playerInfo.normalStageInfo = ClientClass.S2C_Build_NormalStage(new NormalStageProto
        {
            openedStageDetail = new NormalStageOpenedProto { rankId = 2, bigStageId = 1, smallStageId = 5, process = 10 },
        });
        var briefProto = new NormalStageBriefProto { currentStageId = 5, rankid = 2, progress = 10 };
        briefProto.detail.AddRange(new[] { Slot(1), Slot(2), Slot(3) });
        store.recentNormalStageBrief = ClientClass.S2C_Build_NormalStageBrief(briefProto);
        // Despite its name this is an index into the brief's slots, not an enemy id: 1 points at
        // the second slot, which holds enemy 2.
        store.recentNormalStageBrief.recentFightingEnemyID = 1;
        C_StageStep step = ClientClass.S2C_Build_StageStep(new StageStepProto { currentStageId = 5, rankId = 2, progress = 60, nextProcessId = 1, nextDetail = Slot(9) });

        // What the step handler does with the reply, in its order.
        store.recentNormalStageBrief.recentProgress = step.progress;
        // The same object the update below changes, so its process can be checked through this
        // variable afterwards.
        C_NormalStageOpenInfo open = store.playerInfo.normalStageInfo.opendStageDetail!;
        // A step moves the opened stage's progress only if it was fought there. Here rank 2 and
        // small stage 5 match, so process goes from 10 to 60; a replayed earlier stage must not
        // overwrite it.
        if (step.rankID == open.rankID && step.currentStageID == open.smallStageId)
        {
            store.playerInfo.normalStageInfo.UpdateOpenStageDetailProgress(step.progress);
        }
        // The position comes from recentFightingEnemyID, not from the reply, so it must still
        // point at the fought slot when this runs. Enemy 2 at index 1 gives way to enemy 9, and
        // its neighbours stay.
        store.recentNormalStageBrief.ReplaceSlotBeingFought(step.nextDetail);

        Assert.Equal(60, store.recentNormalStageBrief.recentProgress);
        Assert.Equal(60, open.process);
        Assert.Equal(new[] { 1, 9, 3 }, store.recentNormalStageBrief.normalStageDetailList.Select(s => s.enemyID));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    public void NextSlot_ForAPositionOutsideTheBrief_IsLoggedAndSkipped(int position)
    {
        // The nested initializer adds to the message's existing list. Two slots make 0 and 1 the
        // valid positions, so 3 lies past the end and -1 before the start.
        var brief = ClientClass.S2C_Build_NormalStageBrief(new NormalStageBriefProto { detail = { Slot(1), Slot(2) } });
        brief.recentFightingEnemyID = position;
        using var cap = Log.Capture();

        brief.ReplaceSlotBeingFought(new C_NormalStageDetail { enemyID = 9 });
        // A null slot must be tolerated as well: the two calls log two errors between them, and
        // the slots keep enemies 1 and 2.
        brief.ReplaceSlotBeingFought(null);

        Assert.Equal(new[] { 1, 2 }, brief.normalStageDetailList.Select(s => s.enemyID));
        Assert.Equal(2, cap.Lines(LogLevel.Error).Count());
    }

    [Fact]
    public void StageComplete_SlotsReplaceTheBriefsList()
    {
        var proto = new StageCompleteProto { result = 0, stageId = 5, rankId = 3 };
        proto.detail.AddRange(new[] { Slot(4), Slot(5) });

        C_StageComplete complete = ClientClass.S2C_Build_StageComplete(proto);

        Assert.Equal((0, 5), (complete.result, complete.stageID));
        // Exactly the slots sent, in their order, with no placeholders before or after them.
        Assert.Equal(new[] { 4, 5 }, complete.detailList.Select(s => s.enemyID));
    }

    [Fact]
    public void BossInfo_RankIsAlsoTheDifficulty_SweepEndsItsLootWithTheGold()
    {
        var info = new StageBossBattleInfoProto { stageId = 12, rankid = 4, bossId = 70, bossLevel = 9, gold = 3, result = 5 };
        var sweep = new StageBossClearResultProto { stageId = 12, gold = 1500, stageTimes = 2 };
        sweep.item.Add(new ItemProto { id = 40001, num = 1, type = 5 });
        sweep.item.Add(new ItemProto { id = 40002, num = 2, type = 5 });

        C_BossStageBrief brief = ClientClass.S2C_Build_StageBossInfo(info);
        // Built while gold is still 1500; the message is then set to 0 and converted again below
        // for the case without gold.
        C_StageBossClearResult clear = ClientClass.S2C_Build_StageBossClearResult(sweep);
        sweep.gold = 0;

        // The message has one rank, 4, which fills both rankID and difficulty.
        Assert.Equal((4, 4, 70, 9, 5), (brief.rankID, brief.difficulty, brief.enemyID, brief.enemyLevel, brief.result));
        // The gold is appended after the items as a loot entry with id and type 8 and the amount
        // as its number. With gold 0 that entry is left out, so the second conversion has two
        // entries, not three.
        Assert.Equal(new[] { (40001, 5, 1.0), (40002, 5, 2.0), (8, 8, 1500.0) }, clear.itemList.Select(i => (i.ItemID, i.type, i.Num)));
        Assert.Equal(2, ClientClass.S2C_Build_StageBossClearResult(sweep).itemList.Count);
        Assert.Equal((1, 1, 1), (new C_BossStageBrief().stageID, new C_BossStageBrief().difficulty, new C_BossStageBrief().enemyLevel));
    }

    [Fact]
    public void StaleBossFight_IsRetriedOncePerPlayerChallenge()
    {
        StageBossRetryGate gate = GameData.Instance.stageBossRetryGate;
        using var cap = Log.Capture();

        // Code 5 is granted one retry, then refused until the gate is re-armed. PlayerChallenged
        // re-arms it, code 3 gets no retry, and once code 0 has also gone through, code 5 is
        // granted again.
        bool first = gate.ShouldRetryStaleFight(5);
        bool second = gate.ShouldRetryStaleFight(5);
        gate.PlayerChallenged();
        bool afterChallenge = gate.ShouldRetryStaleFight(5);
        bool otherError = gate.ShouldRetryStaleFight(3);
        gate.ShouldRetryStaleFight(0);
        bool afterSuccess = gate.ShouldRetryStaleFight(5);

        Assert.Equal((true, false, true, false, true), (first, second, afterChallenge, otherError, afterSuccess));
        // Three retries are granted in this run but one warning is logged, so a warning does not
        // accompany each grant.
        Assert.Single(cap.Lines(LogLevel.Warning));
        GameData.ResetGameData();
        // Read from GameData.Instance again, as gate still refers to the old object, whose retry
        // was just used up. A fresh grant shows that the reset also replaces the gate's state.
        Assert.True(GameData.Instance.stageBossRetryGate.ShouldRetryStaleFight(5));
    }

    [Fact]
    public void StageBlock_PositionsEnemiesFromOne_OptionalPartsStayAbsent()
    {
        var proto = new StageBlockProto { index = 2, type = 4, enemy = new StageBattleBlockEnemyProto(), staminaInfo = new StaminaChangeProto { stamina = 9 } };
        for (int i = 0; i < 3; i++)
        {
            // Only the card is set, so the ids 1, 2 and 3 expected below have to come from the
            // position in the list, counted from one.
            proto.enemy.enemies.Add(new StageBattleEnemyProto { cardId = 50 + i });
        }

        C_StageBlock block = ClientClass.S2C_Build_StageBlock(proto);

        Assert.Equal(new[] { (1, 50), (2, 51), (3, 52) }, block.Enemy.Enemies.Select(e => (e.ID, e.CardID)));
        Assert.Equal(EVENT_TYPE.ENEMY, block.Type);
        // Parts missing from the block stay null, so code that handles a block must check for them
        // before use.
        Assert.Null(block.PvpBrief);
        Assert.Null(block.Boss);
        Assert.Null(block.PlayerInfo);
        Assert.Equal(9, block.StaminaChange!.Stamina);
        // Here null gives an object with an empty enemy list, which can be looped over directly.
        Assert.Empty(ClientClass.S2C_Build_StageBattleBlockEnemy(null).Enemies);
    }

    [Fact]
    public void WorldBoss_AbsentPartsGiveEmptyRecords()
    {
        C_BossListDetail list = ClientClass.S2C_Build_BossListDetail(new BossListDetailProto());
        C_BossAttackResult attack = ClientClass.S2C_Build_BossAttackResult(new BossAttackResultProto { battleType = 2 });

        // A boss that was not sent is an empty record marked by InstanceID -1, so test the id to
        // learn whether there is one.
        Assert.Equal(-1, list.MyBoss.InstanceID);
        Assert.Empty(list.MyBoss.DamageList);
        Assert.Equal((2, -1, 0), (attack.BatttleType, attack.EvolutionBoss.InstanceID, attack.levelStatus.MasterLv));
        Assert.Empty(attack.Reward.AttackReward.Items);
        // These two break the pattern: a missing level-up and a missing boss in a note are null,
        // and reading them unchecked would throw.
        Assert.Null(attack.LevelUpMaster);
        Assert.Null(ClientClass.S2C_Build_BossNote(new BossNoteProto()).BossInfo);
    }
}
