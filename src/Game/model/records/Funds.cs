using morvik;

// The growth fund and the foundation activities of the activity hub.

/// <summary>One growth-fund row with its two reward parts (states: 0 not met, 1 claimable, 2 claimed).</summary>
public class C_FundGrowItemInfo
{
    public int id;

    /// <summary>Fund type the row belongs to.</summary>
    public int type;
    public string? desc;
    public C_Reward? reward1;
    public C_Reward? reward2;
    public int state1;
    public int state2;

    /// <summary>1 when the player bought this fund.</summary>
    public int isBuy;
}

public class C_ActivityFoundationInfo
{
    public int result;
    public List<C_TLActivityUpgradeItem> itemList = new();
    public int mainID;
    public bool isBuy;
}

/// <summary>The foundation whose steps depend on how often it was bought.</summary>
public class C_ActivityFoundationNumProto
{
    public int result;
    public List<C_TLActivityUpgradeItem> itemList = new();
    public int mainID;

    /// <summary>Purchase count as counted by the server.</summary>
    public int totalBuyNum;
    public bool isBuy;
}

public static partial class ClientClass
{
    public static List<C_FundGrowItemInfo> S2C_BuildFundGrowInfo(FundGrowInfoProto proto)
    {
        return proto.list.Select(row => new C_FundGrowItemInfo
        {
            id = row.id,
            type = row.type,
            desc = row.desc,
            reward1 = S2C_Build_Reward(row.rewardInfo1),
            reward2 = S2C_Build_Reward(row.rewardInfo2),
            state1 = row.state1,
            state2 = row.state2,
            isBuy = row.isBuy,
        }).ToList();
    }

    public static C_ActivityFoundationInfo S2C_BuildActivityFoundationInfo(ActivityFoundationProto proto)
    {
        return new C_ActivityFoundationInfo
        {
            result = proto.result,
            itemList = proto.items.Select(S2C_Build_UpgradeItem).ToList(),
            mainID = proto.mainId,
            isBuy = proto.isBuy,
        };
    }

    public static C_ActivityFoundationNumProto S2C_BuildActivityFoundationNumProto(ActivityFoundationNumProto proto)
    {
        return new C_ActivityFoundationNumProto
        {
            result = proto.result,
            itemList = proto.items.Select(S2C_Build_UpgradeItem).ToList(),
            mainID = proto.mainId,
            totalBuyNum = proto.totalBuyNum,
            isBuy = proto.isBuy,
        };
    }
}
