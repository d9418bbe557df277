/*
 * Converts the player's place on the stage ladder, the brief of the current stage and the idle
 * rewards. S2C_Build_NormalStageDetail and BuildItemList are the shared pieces: the stage brief,
 * stage steps and stage completion use the first, and idle and boss replies use the second. Absent
 * input is answered with a logged empty record for the position and the stage detail, but with
 * null for the open stage info. The methods hold no state, though item rows are looked up in
 * ItemConfigManager.
 */
using Engine;
using morvik;

/// <summary>Stage ladder, stage brief and idle converters.</summary>
public static partial class ClientClass
{
    /// <summary>An absent message (a snapshot without it) is logged and gives a position with no opened stage.</summary>
    public static C_NormalStage S2C_Build_NormalStage(NormalStageProto? proto)
    {
        var stage = new C_NormalStage();
        if (proto == null)
        {
            MissingPart("proto.normalstage");
            return stage;
        }
        stage.currentStageID = proto.currentStageId;
        // Stays null when the message has no opened stage, because S2C_Build_NormalStageOpenInfo
        // returns null for null.
        stage.opendStageDetail = S2C_Build_NormalStageOpenInfo(proto.openedStageDetail);
        stage.level = proto.level;
        stage.bossID = proto.bossId;
        stage.progress = proto.progress;
        stage.difficulty = proto.difficulty;
        return stage;
    }

    public static C_NormalStageOpenInfo? S2C_Build_NormalStageOpenInfo(NormalStageOpenedProto? proto)
    {
        if (proto == null)
        {
            return null;
        }
        var open = new C_NormalStageOpenInfo
        {
            rankID = proto.rankId,
            bigStageId = proto.bigStageId,
            smallStageId = proto.smallStageId,
            process = proto.process,
            bossFighted = proto.bossFighted,
        };
        // Must follow the initializer: the call takes no arguments, so the rank and stage ids have
        // to be on the record before it runs.
        open.CalculateLongID();
        return open;
    }

    public static C_NormalStageBrief S2C_Build_NormalStageBrief(NormalStageBriefProto proto)
    {
        // The message's progress fills both progress and recentProgress, so the two start equal.
        // The recent enemy starts at 0 because the message supplies no value for it.
        var brief = new C_NormalStageBrief
        {
            stageID = proto.currentStageId,
            stageType = proto.stageType,
            level = proto.level,
            bossID = proto.bossId,
            progress = proto.progress,
            recentProgress = proto.progress,
            difficulty = proto.difficulty,
            rankID = proto.rankid,
            normalStageDetailList = new List<C_NormalStageDetail>(),
            result = proto.result,
            recentFightingEnemyID = 0,
        };
        foreach (NormalStageDetailProto detail in proto.detail)
        {
            brief.normalStageDetailList.Add(S2C_Build_NormalStageDetail(detail));
        }
        return brief;
    }

    public static C_NormalStageDetail S2C_Build_NormalStageDetail(NormalStageDetailProto? proto)
    {
        // Made before the null test so that callers get a record in either case; for null it is
        // returned with its initial values after an error is logged.
        var detail = new C_NormalStageDetail();
        if (proto == null)
        {
            Log.Error("proto == null");
            return detail;
        }
        // Gold of zero or less is only reported; the conversion goes on and keeps the value as
        // sent.
        if (proto.gold <= 0)
        {
            Log.Error("Build NormalStageDetail Error gold = " + proto.gold);
        }
        detail.process = proto.process;
        detail.enemyID = proto.enemyId;
        detail.enemyPrefixID = proto.enemyIdProfix;
        // Each id gives its own entry with count 1, so a repeated id gives two entries and not one
        // with count 2.
        foreach (int itemID in proto.itemId)
        {
            // A missing row gives the manager's default row, whose id and type the entry then carries.
            ItemConfigManager.ItemConfig row = ItemConfigManager.GetItemConfig(itemID);
            detail.itemlist.Add(new C_Item { ItemID = row.ID, type = row.itemType, Num = 1 });
        }
        detail.enemyLevel = proto.enemyLevel;
        detail.gold = proto.gold;
        detail.exp = proto.exp;
        detail.type = proto.type;
        return detail;
    }

    public static C_NormalStageHangUpInfo S2C_Build_HangUpInfo(NormalStageHangupProto proto)
    {
        var info = new C_NormalStageHangUpInfo
        {
            hangUpBeginTime = proto.hangupBeginTime,
            hangUpEndTime = proto.hangupEndTime,
            lastCalculationTime = proto.lastCalcucationTime,
            isHangUp = proto.isHangup,
            killMonsterNum = proto.killNum,
            itemList = BuildItemList(proto.items),
            gold = proto.gold,
            exp = proto.exp,
        };
        // Written on each call, whatever the value, so this warning in the log does not by itself
        // mean that something went wrong.
        Log.Warning("proto.currentHangupTime = " + proto.currentHangupTime);
        info.accumulatedHangUpTime = proto.accumulatedHangupTime;
        info.currentHangUpTime = proto.currentHangupTime;
        return info;
    }

    /// <summary>
    /// Gold and experience stay in their own fields and are not turned into item entries.
    /// </summary>
    public static C_HangUpBagReceive S2C_BuildHangUpBagReceive(HangupBagReceiveProto proto)
    {
        return new C_HangUpBagReceive { result = proto.result, itemList = BuildItemList(proto.items), gold = proto.gold, exp = proto.exp };
    }

    public static C_HangUpItemNumChange S2C_BuildHangUpItemNumChange(HangupItemNumChangeProto proto)
    {
        return new C_HangUpItemNumChange { itemList = BuildItemList(proto.items) };
    }

    public static C_MonsterKillInfo S2C_BuildMonsterKillInfo(MonsterKillInfoProto proto)
    {
        return new C_MonsterKillInfo { monsterNum = proto.monsterNum, eliteMonsterNum = proto.eliteNum, bossNum = proto.bossNum };
    }

    /// <summary>One <see cref="C_Item"/> per message item, in order, through <see cref="S2C_Build_Item(ItemProto)"/>.</summary>
    private static List<C_Item> BuildItemList(List<ItemProto> items)
    {
        // The capacity is set from the count, so the list does not grow while it is filled. The
        // argument must not be null, as Count is read first. Each call returns a new list, which
        // lets S2C_Build_StageBossClearResult append to it.
        var list = new List<C_Item>(items.Count);
        foreach (ItemProto item in items)
        {
            list.Add(S2C_Build_Item(item));
        }
        return list;
    }
}
