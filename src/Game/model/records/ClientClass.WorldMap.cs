/*
 * Builds the client's view of the plane map from the vote, the enter reply and the move reply.
 * Entering converts the base info and then the maps, each map into lands and each land into its
 * optional boss. The move reply reuses the same land and boss converters for the one land it
 * reports. Absent parts are treated differently: the enter and move converters log them, whereas a
 * land without a monster is accepted silently.
 */
using Engine;
using morvik;

/// <summary>Converters of the plane map: vote, map of lands and move reply.</summary>
public static partial class ClientClass
{
    public static C_PlanesVote S2C_Build_PlanesVote(PlanesVoteProto proto)
    {
        var vote = new C_PlanesVote { endTime = proto.endTime, voteValue = proto.voteValue, haveVoted = proto.haveVoted };
        // Converts the candidate planes in message order, each with its own item list.
        vote.planesVoteInfoList = proto.planes.Select(S2C_BuildPlaneVoteInfo).ToList();
        return vote;
    }

    public static C_PlaneVoteInfo S2C_BuildPlaneVoteInfo(PlanesVoteInfoProto proto)
    {
        return new C_PlaneVoteInfo
        {
            planeID = proto.planesId,
            planeName = proto.planesName,
            planeType = proto.planesType,
            itemList = proto.items.Select(S2C_Build_Item).ToList(),
            votes = proto.votes,
            guildTarget = proto.guildTarget,
            planesSqure = proto.planesSquare,
            guardEnemy = proto.guardEnemy,
            mainEnemy = proto.mainEnemy,
        };
    }

    /// <summary>A message without its base info or its maps logs the missing part and gives an empty one.</summary>
    public static C_EnterPlanesPVE S2C_BuildEnterPlanesPVE(EnterPlanesPVEProto proto)
    {
        // The base info is tested here because its converter reads the message straight away; the
        // maps go through untested because S2C_BuildPlaneMaps accepts null itself.
        return new C_EnterPlanesPVE
        {
            pveInfo = proto.baseInfo != null ? S2C_BuildEnterPlanesPVEInfo(proto.baseInfo) : MissingPart("proto.baseInfo", new C_PlanesPVEInfo()),
            planeMaps = S2C_BuildPlaneMaps(proto.planesMapsInfo),
        };
    }

    public static C_PlanesPVEInfo S2C_BuildEnterPlanesPVEInfo(PlanesPVEInfoProto proto)
    {
        // The player's position is the id of a land, so it is to be matched against C_Land.id and
        // not read as a coordinate.
        return new C_PlanesPVEInfo
        {
            playerPosID = proto.landId,
            SP = proto.SP,
            discoveredInfoList = proto.discoveredInfo.Select(S2C_BuildDiscoveredInfo).ToList(),
            transferInfoList = proto.transferList.Select(S2C_BuildTransferInfo).ToList(),
            isCollicting = proto.isCollecting,
        };
    }

    public static C_PlaneMaps S2C_BuildPlaneMaps(PlanesMapsProto? proto)
    {
        if (proto == null)
        {
            // Returns before the map list is read, which would throw on a null message.
            return MissingPart("proto.planesMapsInfo", new C_PlaneMaps());
        }
        // Two maps of three lands each give two C_PlaneMap records and six calls of S2C_BuildLand.
        return new C_PlaneMaps { planeMapList = proto.map.Select(S2C_BuildPlaneMap).ToList() };
    }

    public static C_PlaneMap S2C_BuildPlaneMap(MapProto proto)
    {
        return new C_PlaneMap { landList = proto.land.Select(S2C_BuildLand).ToList() };
    }

    public static C_DiscoveredInfo S2C_BuildDiscoveredInfo(DiscoveredProto proto)
    {
        return new C_DiscoveredInfo { discoveredId = proto.discoveredId, landType = proto.landType, buildingType = proto.buildingType };
    }

    public static C_PlaneTransferInfo S2C_BuildTransferInfo(TransferInfoProto proto)
    {
        return new C_PlaneTransferInfo { ID = proto.id, consume = proto.consume, canTransfer = proto.canTransfer, cannotTransferReason = proto.cannotTransferReason };
    }

    /// <summary>Treasure, transfer and mission blocks are not read; the layout state always starts at -1.</summary>
    public static C_Land S2C_BuildLand(LandProto proto)
    {
        // A null monsterInfo is kept as null without a log entry, so readers of monsterInfo must
        // test it first.
        return new C_Land
        {
            id = proto.id,
            landType = proto.landType,
            buildingType = proto.buildingType,
            monsterInfo = proto.monsterInfo != null ? S2C_BuildLandBoss(proto.monsterInfo) : null,
            ownerID = proto.ownerId,
            ownerName = proto.ownerName,
            buildingRootState = -1,
        };
    }

    public static C_LandBoss S2C_BuildLandBoss(LandBossProto proto)
    {
        // The message's values are copied except instID, which is 0 for each boss built here and
        // so cannot tell two bosses apart.
        return new C_LandBoss { instID = 0, bossID = proto.bossId, type = proto.type, level = proto.level, curHP = proto.curHP };
    }

    /// <summary>
    /// The result code is copied but not examined, and land and boss are tested separately: a reply
    /// with a land and no boss still yields the land and logs one error.
    /// </summary>
    public static C_PVEMoveResponse S2C_BuildPVEMoveResponse(PVEMoveResponseProto proto)
    {
        var move = new C_PVEMoveResponse { result = proto.result, sp = proto.sp };
        if (proto.landInfo != null)
        {
            move.landInfo = S2C_BuildLand(proto.landInfo);
        }
        else
        {
            // Only logs; landInfo keeps the value a new record starts with, and the boss is still
            // converted below.
            Log.Error("LandInfo == null");
        }
        if (proto.bossInfo != null)
        {
            // Fills landBoss from the reply's own boss block; a monster inside the land block goes
            // to landInfo.monsterInfo instead.
            move.landBoss = S2C_BuildLandBoss(proto.bossInfo);
        }
        else
        {
            Log.Error("LandBoss == null");
        }
        return move;
    }
}
