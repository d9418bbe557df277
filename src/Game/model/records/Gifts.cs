using System.Globalization;

// VIP gift activities (weekly, daily, one-time gifts by VIP level) and the gift packs on sale.
// hasGot is 0 while a level's gift is not claimed.

public class C_WeeklyGift
{
    public List<C_WeeklyGiftItem> itemList = new();
}

public class C_WeeklyGiftItem
{
    /// <summary>VIP level of the gift.</summary>
    public int level;
    public List<C_ActivityItem> activityItemList = new();
    public int oldPrice;
    public int newPrice;
    public int hasGot;
}

public class C_WeeklyGiftResponse
{
    public int result;
    public int level;
    public List<C_ActivityItem> rewardItemList = new();
}

public class C_DailyGift
{
    public List<C_DailyGiftItem> itemList = new();
}

public class C_DailyGiftItem
{
    public int level;
    public List<C_ActivityItem> itemList = new();
    public int hasGot;
}

public class C_DailyGiftResponse
{
    public int result;
    public int level;
    public List<C_ActivityItem> itemList = new();
}

public class C_OnceGift
{
    public List<C_OnceGiftItem> itemList = new();
}

public class C_OnceGiftItem
{
    public int level;
    public List<C_ActivityItem> itemList = new();
    public int hasGot;
}

public class C_OnceGiftResponse
{
    public int result;
    public int level;
    public List<C_ActivityItem> itemList = new();
}

/// <summary>One gift pack on sale.</summary>
public class C_GiftInfo
{
    /// <summary>1 on sale; above 1 locked (limited-gift screen).</summary>
    public int state;

    /// <summary>Seconds until the pack resets (sent as a 32-bit value).</summary>
    public long leftTime;

    /// <summary>Price in money units; 0 means free.</summary>
    public int rmb;
    public int rechargeId;
    public C_Reward? reward;
    public int limitCnt;
    public int userCnt;

    /// <summary>1 upgrade, 2 lifelong, 3 limited, 4 assist, 5 discount gift.</summary>
    public int type;
    public int subType;
    public string? name;
    public int preId;

    /// <summary>Pack id, the product id of the payment.</summary>
    public int id;
    public string? tag;

    public override string ToString()
    {
        return string.Format(CultureInfo.InvariantCulture,
            "state: {0}, leftTime: {1}, rmb: {2}, rechargeId: {3}, limitCnt: {4}, userCnt: {5}, type: {6}, subType: {7}, name: {8}, preId: {9}, id: {10}, tag: {11}",
            state, leftTime, rmb, rechargeId, limitCnt, userCnt, type, subType, name, preId, id, tag);
    }
}
