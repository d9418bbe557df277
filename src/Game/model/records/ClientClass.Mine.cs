/*
 * Converts the messages of three mining features: the miner, the backyard mines and the cliff
 * mountain. The cliff mountain is nested: the mountain holds areas, an area holds mines and a mine
 * holds its owner, with one converter per level that calls the next. Replies reuse these level
 * converters, so a change to one reaches the full snapshot and the replies together. Backyard and
 * cliff mines turn an absent message into a default record, and item lists go through
 * BuildItemList.
 */
using morvik;

public static partial class ClientClass
{
    public static C_MineResponse S2C_BuildMineResponse(MineResponseProto proto)
    {
        var response = new C_MineResponse
        {
            result = proto.result,
            mineTimes = proto.mineTimes,
            gold = proto.gold,
            level = proto.level,
            accumulatedTimes = proto.accumulateTimes,
        };
        // The results are added to the list that the new record already owns, so C_MineResponse
        // must create mineDetailList itself. The other AddRange calls below rely on the same rule.
        response.mineDetailList.AddRange(proto.detail.Select(S2C_BuildMineDetail));
        return response;
    }

    public static C_MineDetail S2C_BuildMineDetail(MineDetailProto proto) => new()
    {
        time = proto.time,
        critValue = proto.critValue,
        luckValue = proto.luckValue,
        itemList = BuildItemList(proto.items),
    };

    public static C_ResetMinerResponse S2C_BuildMineManulRest(ResetMinerResponseProto proto) => new() { result = proto.result, battleTimes = proto.battleTimes };

    public static C_BackYardMineInfo S2C_BuildBackyardMineInfo(BackyardMineProto proto)
    {
        var info = new C_BackYardMineInfo { getBackYardMineTime = proto.getBackyardMineTime };
        // A null entry becomes a default mine and keeps its place, so the count matches the
        // message.
        info.backyardMineDetailList.AddRange(proto.backyardMineDetail.Select(d => S2C_BuildBackYardMineDetailInfo(d)));
        return info;
    }

    public static C_BackYardMineDetailInfo S2C_BuildBackYardMineDetailInfo(BackyardMineDetailProto? proto)
    {
        if (proto == null)
        {
            return new C_BackYardMineDetailInfo();
        }
        return new C_BackYardMineDetailInfo
        {
            backyardMineID = proto.backyardMineId,
            backyardMineType = proto.backyardMineType,
            level = proto.level,
            curOutputNum = proto.curOutputNum,
        };
    }

    /// <summary>
    /// When the message holds no mine, the reply carries a default one and not null, so check
    /// result before using its level.
    /// </summary>
    public static C_BackYardMineUpgradeResponse S2C_BuildBackYardMineUpgradeResponse(BackyardMineUpgradeResponseProto proto) => new()
    {
        result = proto.result,
        backYardMineDetailInfo = S2C_BuildBackYardMineDetailInfo(proto.backyardMineDetail),
    };

    /// <summary>
    /// The preview has no result code, unlike the reply to the actual collection, but it does carry
    /// the next collection time.
    /// </summary>
    public static C_BackYardMineShowRewardResponse S2C_BuildBackyardMineShowRewardResponse(BackyardMineShowRewardProto proto) => new()
    {
        itemList = BuildItemList(proto.items),
        nextGetMineTime = proto.nextGetMineTime,
    };

    public static C_BackYardMineGetRewardResponse S2C_BuildBackyardMineGetRewardResponse(BackyardMineGetRewardProto proto) => new()
    {
        result = proto.result,
        itemList = BuildItemList(proto.items),
    };

    public static C_CliffMountainInfo S2C_BuildCliffMountainInfo(CliffMountainProto proto)
    {
        var info = new C_CliffMountainInfo();
        info.mountainDetailInfoList.AddRange(proto.detailProto.Select(S2C_BuildCliffMountainDetailInfo));
        return info;
    }

    /// <summary>An area without its mine block has key 0 and no mines.</summary>
    public static C_CliffMountainDetailInfo S2C_BuildCliffMountainDetailInfo(CliffMountainDetailProto proto)
    {
        var area = new C_CliffMountainDetailInfo { ID = proto.id, isOpen = proto.isOpen, freeTime = proto.freeTime };
        // Without this test, an area sent without its mine block would throw. ID, isOpen and
        // freeTime are set beforehand, so they survive in that case.
        if (proto.mineDetail != null)
        {
            area.key = proto.mineDetail.key;
            area.cliffMountainMineInfoList.AddRange(proto.mineDetail.CliffMountain.Select(m => S2C_BuildCliffMountainMineInfo(m)));
        }
        return area;
    }

    /// <summary>A mine without a holder message gets an empty holder (id 0: nobody).</summary>
    public static C_CliffMountainMineInfo S2C_BuildCliffMountainMineInfo(CliffMountainMineProto? proto)
    {
        if (proto == null)
        {
            return new C_CliffMountainMineInfo();
        }
        // opponentInfo is always an object on a mine built here, so test the owner's id for an
        // unheld mine, not null.
        return new C_CliffMountainMineInfo
        {
            id = proto.id,
            mineType = proto.mineType,
            level = proto.level,
            outputNum = proto.outPutNum,
            opponentInfo = proto.ownerInfo != null ? S2C_BuildOpponentInfo(proto.ownerInfo) : new C_OpponentInfo(),
            ownTime = proto.ownTime,
            remainNum = proto.remainNum,
            quitTime = proto.quitTime,
        };
    }

    public static C_OpenCliffMountainResponse S2C_BuildOpenCliffMountainResponse(OpenCliffMountainResponseProto proto)
    {
        var response = new C_OpenCliffMountainResponse { result = proto.result };
        // mineDetail holds whole areas in this reply, so the area converter is used. The refresh
        // reply has a field of the same name that holds single mines.
        response.detailInfoList.AddRange(proto.mineDetail.Select(S2C_BuildCliffMountainDetailInfo));
        return response;
    }

    /// <summary>
    /// Absent parts differ here: a missing newMineInfo gives a default mine, while a missing
    /// opponent gives null, although a mine's own holder is never null. battleInfo is passed on
    /// without a test.
    /// </summary>
    public static C_RobMineResponse S2C_BuildRobMineResponse(RobMineResponseProto proto) => new()
    {
        result = proto.result,
        isWin = proto.isWin,
        battleInfo = S2C_BuildArenaBattleInfo(proto.battleInfo),
        newMineInfo = S2C_BuildCliffMountainMineInfo(proto.newMineInfo),
        opponentInfo = proto.opponent != null ? S2C_BuildOpponentInfo(proto.opponent) : null,
    };

    public static C_TakeOrGiveUpMineResponse S2C_BuildTakeOrGiveUpMineResponse(TakeOrGiveUpResponseProto proto) => new()
    {
        result = proto.result,
        newCliffMountainMineInfo = S2C_BuildCliffMountainMineInfo(proto.newMineInfo),
    };

    public static C_CliffMountainShowReward S2C_BuildCliffMountainShowRewardResponse(CliffMountainShowRewardProto proto) => new()
    {
        itemList = BuildItemList(proto.items),
    };

    public static C_CliffMountainGetReward S2C_BuildCliffmountainGetRewardResponse(CliffMountainGetRewardProto proto) => new()
    {
        result = proto.result,
        itemList = BuildItemList(proto.items),
    };

    /// <summary>
    /// Returns a flat list of mines with neither area id nor key, so the caller must already know
    /// which area was refreshed.
    /// </summary>
    public static C_RefreshCliffMountainResponse S2C_BuildRefreshCliffMountainResponse(RefreshCliffMountainResponseProto proto)
    {
        var response = new C_RefreshCliffMountainResponse { result = proto.result };
        response.mineDetailList.AddRange(proto.mineDetail.Select(m => S2C_BuildCliffMountainMineInfo(m)));
        return response;
    }
}
