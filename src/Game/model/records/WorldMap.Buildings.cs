// Stations, treasures, transfers and missions of a land. Their converters exist but no message
// is routed to them yet.

public class C_PlaneStationInfo
{
    public List<int> idList = new();
    public int allApptitude;
    public int ownProfit;
}

public class C_PlayerStationInfo
{
    public int stationID;
    public C_PlaneStationInfo? stationInfo;
}

public class C_PlaneTreasureInfo
{
    public int id;
    public int playerID;
    public string? playerName;
    public int belongID;
    public string? belongName;
    public long beginCollectTime;

    /// <summary>Not read from the message; stays 0.</summary>
    public long openTime;
    public int playerReborns;
}

public class C_PlaneTreasureLibInfo
{
    public List<C_PlaneTreasureInfo> planeTreasureInfoList = new();
}

public class C_PlaneTreasureCaveInfo
{
    public List<C_PlaneTreasureLibInfo> planeTreasureLibInfoList = new();
}

public class C_PlaneTransfer
{
    public int occupyGuildID;
    public string? occupyGuildName;
}

public class C_PlaneMission
{
    public List<C_Item> needStuffList = new();
    public List<C_Item> commitStuffList = new();
}

public class C_PlaneDiscoverProto
{
    public List<int> discoveredIdList = new();
}
