// Plane map records: the vote, the map of lands and the move reply. The map screen holds them;
// nothing goes into the state store.

public class C_PlanesVote
{
    public List<C_PlaneVoteInfo> planesVoteInfoList = new();
    public long endTime;
    public int voteValue;
    public bool haveVoted;
}

public class C_PlaneVoteInfo
{
    public int planeID;
    public string? planeName;
    public int planeType;
    public List<C_Item> itemList = new();
    public int votes;
    public bool guildTarget;
    public int planesSqure;
    public int guardEnemy;
    public string? mainEnemy;
}

public class C_EnterPlanesPVE
{
    public C_PlanesPVEInfo? pveInfo;
    public C_PlaneMaps? planeMaps;
}

public class C_PlanesPVEInfo
{
    /// <summary>The land the player stands on.</summary>
    public int playerPosID;
    public int SP;
    public List<C_DiscoveredInfo> discoveredInfoList = new();

    /// <summary>Never filled: the message's station list is not read.</summary>
    public List<C_PlayerStationInfo> playerStationInfoList = new();
    public List<C_PlaneTransferInfo> transferInfoList = new();
    public bool isCollicting;
}

public class C_PlaneMaps
{
    public List<C_PlaneMap> planeMapList = new();
}

public class C_PlaneMap
{
    public List<C_Land> landList = new();
}

public class C_DiscoveredInfo
{
    public int discoveredId;
    public int landType;
    public int buildingType;
}

public class C_PlaneTransferInfo
{
    public int ID;
    public int consume;
    public bool canTransfer;
    public int cannotTransferReason;
}

public class C_Land
{
    public int id;
    public int landType;

    /// <summary>0 or below: no building.</summary>
    public int buildingType;

    /// <summary>Absent when the land has no boss.</summary>
    public C_LandBoss? monsterInfo;
    public int ownerID;
    public string? ownerName;
    public C_PlaneTreasureInfo? treasureInfo;
    public C_PlaneTreasureLibInfo? treasureLibInfo;
    public C_PlaneTreasureCaveInfo? treasureCaveInfo;
    public C_PlaneTransfer? transferInfo;
    public C_PlaneMission? missionInfo;

    /// <summary>
    /// Set by the map screen when it lays out the lands: -1 not laid out yet, 2 no building,
    /// 0 the land a building is anchored on, 1 a further land the building covers.
    /// </summary>
    public int buildingRootState = -1;
}

public class C_LandBoss
{
    /// <summary>Always 0: the message carries no instance id.</summary>
    public int instID;
    public int bossID;
    public int type;
    public int level;
    public long curHP;
}

public class C_PVEMoveResponse
{
    public int result;

    /// <summary>The player's SP left.</summary>
    public int sp;
    public C_Land? landInfo;
    public C_LandBoss? landBoss;
}

public class C_PVESynchronizeMapResponse
{
    public int result;
    public int unionIncreaseNum;
    public int oldPlayerNum;
    public int curPlayerNum;
    public int oldGuildNum;
    public int curGuildNum;
    public int guildGoldNum;
    public List<C_DiscoveredInfo> discoveredInfoList = new();
}

public class C_PVEStationResponse
{
    public int result;
    public List<C_PlayerStationInfo> stationInfo = new();
}
