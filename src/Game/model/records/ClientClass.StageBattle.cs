/*
 * Converts the replies to stage steps, stage completion and stage boss actions into client
 * records. Most methods copy fields one to one under the client's names. Nested stage details,
 * hero level-ups and item lists go to helpers shared with the other stage converters,
 * S2C_Build_NormalStageDetail, S2C_Build_HeroLevelUp and BuildItemList. Only the boss clear reply
 * adds something of its own, a gold entry at the end of its loot.
 */
using morvik;

/// <summary>Stage stepping and stage boss reply converters.</summary>
public static partial class ClientClass
{
    public static C_StageStep S2C_Build_StageStep(StageStepProto proto)
    {
        // The current detail is expected, so it is passed on untested and
        // S2C_Build_NormalStageDetail logs an error if it is absent. The next detail may be
        // missing, so it is tested here; without that test a step with no next detail would log an
        // error and give an empty record instead of null.
        return new C_StageStep
        {
            currentStageID = proto.currentStageId,
            rankID = proto.rankId,
            progress = proto.progress,
            detail = S2C_Build_NormalStageDetail(proto.detail),
            heroLevelUp = S2C_Build_HeroLevelUp(proto.levelupHero),
            result = proto.result,
            nextProcessID = proto.nextProcessId,
            nextDetail = proto.nextDetail != null ? S2C_Build_NormalStageDetail(proto.nextDetail) : null,
        };
    }

    public static C_StageComplete S2C_Build_StageComplete(StageCompleteProto proto)
    {
        var complete = new C_StageComplete { result = proto.result, stageID = proto.stageId };
        // Details keep the message order, and a completion without any leaves the list as the
        // record created it.
        foreach (NormalStageDetailProto detail in proto.detail)
        {
            complete.detailList.Add(S2C_Build_NormalStageDetail(detail));
        }
        return complete;
    }

    public static C_StagePVEBeginResponse S2C_BuildStagePVEBeginResponse(StagePveBeginResponseProto proto)
    {
        return new C_StagePVEBeginResponse { result = proto.result, stageID = proto.stageId, rankID = proto.rankId, seed = proto.seed };
    }

    public static C_BossStageBrief S2C_Build_StageBossInfo(StageBossBattleInfoProto proto)
    {
        // The message's rankid fills both rankID and difficulty, so a rankid of 2 gives 2 in each.
        // Gold stays a separate field here and is not added to itemList, unlike in the clear
        // result.
        return new C_BossStageBrief
        {
            stageID = proto.stageId,
            rankID = proto.rankid,
            difficulty = proto.rankid,
            enemyID = proto.bossId,
            enemyLevel = proto.bossLevel,
            itemList = BuildItemList(proto.item),
            gold = proto.gold,
            exp = proto.exp,
            result = proto.result,
        };
    }

    public static C_StageBossBattleResult S2C_Build_StageBossBattleResult(StageBossBattleResultProto proto)
    {
        // The message's nextStageId is the small stage, so it goes to nextSmallStageID, next to
        // the separate big stage id.
        return new C_StageBossBattleResult
        {
            result = proto.result,
            rankID = proto.rankid,
            stageID = proto.stageId,
            nextRankID = proto.nextRankId,
            nextBigStageID = proto.nextBigStageId,
            nextSmallStageID = proto.nextStageId,
            battleTimes = proto.battleTimes,
            stageTimes = proto.stageTimes,
            star = proto.star,
            maxStar = proto.maxStar,
            lastChallengeFailTime = proto.lastChallengeFailTime,
            hardStageFailTimesToday = proto.failTimesToday,
        };
    }

    /// <summary>The gold, when there is any, ends the loot list as item 8 so the loot pop-up shows it.</summary>
    public static C_StageBossClearResult S2C_Build_StageBossClearResult(StageBossClearResultProto proto)
    {
        // BuildItemList returns a new list, so the gold entry added below does not change the
        // message's own items.
        var clear = new C_StageBossClearResult
        {
            stageID = proto.stageId,
            rankID = proto.rankid,
            result = proto.result,
            battleTimes = proto.battleTimes,
            bossID = proto.bossId,
            bossLevel = proto.bossLevel,
            gold = proto.gold,
            exp = proto.exp,
            stageTimes = proto.stageTimes,
            itemList = BuildItemList(proto.item),
        };
        // A clear with two items and 500 gold gives three entries, the last with count 500; zero
        // gold adds none. The amount also stays in clear.gold, so code that credits the player
        // must use one of the two, or the gold counts twice.
        if (proto.gold > 0)
        {
            clear.itemList.Add(new C_Item { ItemID = (int)SPECIAL_ITEM_ID.Gold, type = (int)REWARD_ITEM_TYPE.Gold, Num = proto.gold });
        }
        return clear;
    }

    public static C_BuyStageBossResponse S2C_BuildBuyStageBossResponse(BuyBossTimesResponseProto proto)
    {
        return new C_BuyStageBossResponse { result = proto.result, stageID = proto.stageId, rankID = proto.rankId, buyTimes = proto.buyTimes, battleTimes = proto.battleTimes };
    }

    public static C_BossAchievementGetRewardResponse S2C_BuildBossAchievementGetRewardResponse(BossAchievementGetRewardResponseProto proto)
    {
        return new C_BossAchievementGetRewardResponse { result = proto.result, rankID = proto.rankId, bigStageID = proto.bigStageId, level = proto.level };
    }
}
