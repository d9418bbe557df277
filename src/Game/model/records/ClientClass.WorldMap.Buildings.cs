/*
 * Turns the building side of the plane map from messages into client records by copying fields and
 * running nested lists through other converters of this class. A treasure cave is built from the
 * top down: cave, then treasure libs, then treasures. Discovered places and mission items go to
 * S2C_BuildDiscoveredInfo and S2C_Build_Item. ToList runs each conversion at once, so a record
 * holds finished entries in message order.
 */
using morvik;

/// <summary>Plane-map converters that no message is routed to yet.</summary>
public static partial class ClientClass
{
    /// <summary>
    /// The message says union where the record mostly says guild: oldUnionNum fills oldGuildNum,
    /// while unionIncreaseNum keeps its name.
    /// </summary>
    public static C_PVESynchronizeMapResponse S2C_BuildPVESynchronizeMapResponse(PVESynchronizeMapResponseProto proto)
    {
        return new C_PVESynchronizeMapResponse
        {
            result = proto.result,
            unionIncreaseNum = proto.unionIncreaseNum,
            oldPlayerNum = proto.oldPlayerNum,
            curPlayerNum = proto.curPlayerNum,
            oldGuildNum = proto.oldUnionNum,
            curGuildNum = proto.curUnionNum,
            guildGoldNum = proto.guildGoldNum,
            discoveredInfoList = proto.discoveredInfo.Select(S2C_BuildDiscoveredInfo).ToList(),
        };
    }

    /// <summary>The message's station list is not read.</summary>
    public static C_PVEStationResponse S2C_BuildPVEStationResponse(PVEStationResponseProto proto)
    {
        return new C_PVEStationResponse { result = proto.result };
    }

    public static C_PlaneStationInfo S2C_BuildPlaneStationInfo(StationedProto proto)
    {
        var station = new C_PlaneStationInfo { allApptitude = proto.allAptitude, ownProfit = proto.ownProfit };
        // Copies the ids into the record's own list, so later changes to the message's list do not
        // reach the station.
        station.idList.AddRange(proto.id);
        return station;
    }

    /// <summary>The open time is not read.</summary>
    public static C_PlaneTreasureInfo S2C_BuildPlaneTreasureInfo(TreasureProto proto)
    {
        return new C_PlaneTreasureInfo
        {
            id = proto.id,
            playerID = proto.ownerId,
            playerName = proto.ownerName,
            belongID = proto.belongId,
            belongName = proto.belongName,
            beginCollectTime = proto.beginCollectTime,
            playerReborns = proto.playerReborns,
        };
    }

    public static C_PlaneTreasureLibInfo S2C_BuildPlaneTreasureLibInfo(TreasureLibProto proto)
    {
        return new C_PlaneTreasureLibInfo { planeTreasureInfoList = proto.treasures.Select(S2C_BuildPlaneTreasureInfo).ToList() };
    }

    public static C_PlaneTreasureCaveInfo S2C_BuildPlaneTreasureCaveInfo(TreasureCaveProto proto)
    {
        // A cave with two libs of three and zero treasures gives two lib records, the second with
        // an empty list.
        return new C_PlaneTreasureCaveInfo { planeTreasureLibInfoList = proto.treasureLibs.Select(S2C_BuildPlaneTreasureLibInfo).ToList() };
    }

    public static C_PlaneTransfer S2C_BuildPlaneTransfer(TransferProto proto)
    {
        return new C_PlaneTransfer { occupyGuildID = proto.occupyGuildId, occupyGuildName = proto.occupyGuildName };
    }

    /// <summary>
    /// The two lists are converted independently, so nothing here pairs a needed item with a
    /// committed one by position.
    /// </summary>
    public static C_PlaneMission S2C_buildPlaneMission(MissionProto proto)
    {
        return new C_PlaneMission
        {
            needStuffList = proto.needStuff.Select(S2C_Build_Item).ToList(),
            commitStuffList = proto.commitStuff.Select(S2C_Build_Item).ToList(),
        };
    }
}
