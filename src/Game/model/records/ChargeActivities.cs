// Cumulative recharge, spending, single-recharge and flash-sale activities. Time texts are shown
// as the server formats them; singleStartTime and singleEndTime are game-clock milliseconds.

/// <summary>A step of the cumulative recharge activity.</summary>
public class C_TLRechargeItem
{
    public int id;
    public string? endTime;
    public int currentNum;
    public int maxNum;
    public List<C_ActivityItem>? reward;
    public bool rewardGotten;
    public string? startTime;
}

/// <summary>A step of the spending activity.</summary>
public class C_TLActivitySpendItem
{
    public int id;
    public string? endTime;
    public int currentNum;
    public int maxNum;
    public List<C_ActivityItem>? reward;
    public bool rewardGotten;
    public string? startTime;
}

public class C_TLActivityRechargeInfo
{
    public int mainID;
    public List<C_TLRechargeItem>? itemList;
}

public class C_TLActivitySpendInfo
{
    public int mainID;
    public List<C_TLActivitySpendItem>? itemList;
}

public class C_ActivitySingleChargeInfo
{
    public int mainID;
    public List<C_ActivitySingleChargeItem> singleChargeItemList = new();
}

/// <summary>A reward tier of the single-recharge activity; the tab shows currentNum / (maxNum - rewardGotten).</summary>
public class C_ActivitySingleChargeItem
{
    public int id;
    public string? endTime;

    /// <summary>Claims available now: qualifying single recharges not yet claimed.</summary>
    public int currentNum;

    /// <summary>Most claims allowed.</summary>
    public int maxNum;
    public List<C_ActivityItem>? reward;

    /// <summary>Claims already made (a count, not a flag).</summary>
    public int rewardGotten;
    public string? startTime;

    /// <summary>The single recharge amount that qualifies.</summary>
    public int needRechargeNum;
}

public class C_TLSecKillInfo
{
    public int mainID;
    public List<C_TLSecKillItem>? itemList;
    public string? startTime;
    public string? endTime;
}

/// <summary>One flash-sale offer; the tab shows maxNum - currentNum left.</summary>
public class C_TLSecKillItem
{
    public int id;
    public string? startTime;
    public string? endTime;
    public int currentNum;
    public int maxNum;

    /// <summary>The goods; null when the offer came without any.</summary>
    public C_ActivityItem? target;

    /// <summary>The price: items paid.</summary>
    public List<C_ActivityItem>? provide;
    public bool bought;
    public long singleStartTime;
    public long singleEndTime;
}

/// <summary>Purchase count push of a flash-sale offer.</summary>
public class C_SecKillNumChange
{
    public int id;
    public int currentNum;
    public int mainID;
}

/// <summary>Declared; nothing builds or reads it.</summary>
public class C_SecKillBuyRequest
{
    public int activityID;
    public List<int>? provideCardInstIDList;
}

public class C_ActivityRechargeGetRewardResult
{
    public int result;
    public C_Reward? reward;
    public int mainID;
    public int activityID;
}

public class C_ActivitySpendGetRewardResult
{
    public int result;
    public C_Reward? reward;
    public int mainID;
    public int activityID;
}

public class C_ActivitySingleChargeGetRewardResponse
{
    public int result;
    public C_Reward? reward;
    public int mainID;
    public int activityID;
}

public class C_SecKillBuyResult
{
    public int result;
    public C_Reward? reward;
    public int mainID;
    public int activityID;
}
