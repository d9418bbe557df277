using morvik;

// Entering the peak arena and its smaller replies, and the cross-server schedule.

public class C_EnterPeakArenaResponse
{
    public int result;

    /// <summary>Null unless <see cref="result"/> is 0.</summary>
    public C_PeakArenaInfoResponse? peakArenaInfo;
}

public class C_PeakArenaInfoResponse
{
    public int totalChallengeTimes;
    public int totalBuyTimes;

    /// <summary>Season end, game-clock milliseconds.</summary>
    public long endTimeMS;
    public C_PAPlayerInfo? paPlayerInfo;
    public int totalPlayerNum;
    public int upGradePercent;

    /// <summary>100 minus the demotion share, at most 100.</summary>
    public int stayGradePercent;
}

public class C_PAPlayerInfo
{
    public int points;
    public int rank;

    /// <summary>Challenges left: allowed minus used.</summary>
    public int challengeTimes;

    /// <summary>Purchases left: allowed minus used.</summary>
    public int buyTimes;
    public int remainRefreshTimes;
    public int warriorGold;
    public int grade;
    public List<C_PAOpponent> paOpponents = null!;
    public List<C_PARewardInfo> paRewards = null!;
    public List<C_PAShopInfo> shopInfos = null!;
    public bool bossDefeated;
    public int killerID;

    /// <summary>"S" and the server number.</summary>
    public string? killerServer;
    public string? killerName;

    /// <summary>The next time a boss challenge is allowed.</summary>
    public long cdTime;
}

public class C_PAOpponent
{
    public int instanID;
    public int serverID;
    public string? serverName;
    public bool hasDefeated;
    public bool isMale;
    public string? name;
    public int points;
    public int grade;
}

/// <summary>A reward with a target.</summary>
public class C_PARewardInfo
{
    public int id;
    public int type;
    public int reachNum;
    public int totalNum;
    public List<C_Item> rewards;
    public bool hasGot;

    /// <summary>Item counts come from the double <c>dNum</c>; no item-table lookup.</summary>
    public C_PARewardInfo(PARewardProto proto)
    {
        id = proto.id;
        type = proto.type;
        reachNum = proto.reachNum;
        totalNum = proto.totalNum;
        hasGot = proto.hasGot;
        rewards = proto.reward.Select(r => new C_Item { ItemID = r.id, Num = r.dNum, type = r.type }).ToList();
    }
}

/// <summary>An exchange offer of the peak shop.</summary>
public class C_PAShopInfo
{
    public int id;
    public List<C_Item> sourceItems;
    public List<C_Item> targetItems;
    public int exchangeTimes;
    public int totalTimes;
    public int gradeNeeded;

    /// <summary>Unlike the reward record, counts come from the integer <c>num</c>.</summary>
    public C_PAShopInfo(ShopInfoProto proto)
    {
        id = proto.id;
        exchangeTimes = proto.exchangeNum;
        totalTimes = proto.totalNum;
        gradeNeeded = proto.needGrade;
        sourceItems = proto.source.Select(ShopItem).ToList();
        targetItems = proto.target.Select(ShopItem).ToList();
    }

    private static C_Item ShopItem(ActivityItemProto item) => new() { ItemID = item.id, type = item.type, Num = item.num };
}

public class C_PARefreshOpponent
{
    public int result;
    public List<C_PAOpponent> paOpponents = null!;
}

public class C_PeakArenaRewardResponse
{
    public int result;
    public List<C_PARewardInfo> reward = null!;
}

public class C_OverServerResponse
{
    public List<C_OverServerItem> overServerItems = null!;
}

/// <summary>One cross-server battle window; id 1 is the peak arena's.</summary>
public class C_OverServerItem
{
    public int id;
    public long beginTime;
    public long endTime;
}
