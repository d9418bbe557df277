using morvik;

/// <summary>The profile's digging state.</summary>
public partial class C_MineInfo
{
    /// <summary>Ore level.</summary>
    public int level;

    /// <summary>Digs counted towards the next ore level.</summary>
    public int mineTimes;

    /// <summary>Digs made today; the next dig is priced from it.</summary>
    public int todayMineTimes;
}

public static partial class ClientClass
{
    public static C_MineInfo S2C_BuildMineInfo(MinerProto? proto)
    {
        var mine = new C_MineInfo();
        if (proto == null)
        {
            return mine;
        }
        mine.level = proto.level;
        mine.mineTimes = proto.mineTimes;
        mine.todayMineTimes = proto.totalTimes;
        return mine;
    }
}
