// Exchange, level-target (upgrade) and log-in activities: steps with progress and a reward.
// Time texts are shown as the server formats them; long times are server milliseconds.

public class C_TLActivityExchangeInfo
{
    public int mainID;
    public List<C_TLActivityExchangeItem>? itemList;
    public string? startTime;
    public string? endTime;
}

/// <summary>An exchange offer: targetItem for the items of provideItemList, within its own window.</summary>
public class C_TLActivityExchangeItem
{
    public int id;
    public string? endTime;

    /// <summary>Exchanges done.</summary>
    public int currentNum;

    /// <summary>Exchange limit.</summary>
    public int maxNum;

    /// <summary>Null when the offer came without any target.</summary>
    public C_ActivityItem? targetItem;
    public List<C_ActivityItem>? provideItemList;
    public string? startTime;
    public long singleStartTime;
    public long singleEndTime;
}

public class C_ActivityExchangeExchangeResult
{
    public int result;
    public C_Reward? reward;
    public int mainID;

    /// <summary>The offer's id.</summary>
    public int activityID;

    /// <summary>Exchanges the request made.</summary>
    public int times;
}

public class C_TLActivityUpgradeInfo
{
    public int mainID;
    public List<C_TLActivityUpgradeItem>? itemList;
}

public class C_TLActivityUpgradeItem
{
    public int id;
    public string? endTime;
    public int currentNum;
    public int maxNum;
    public List<C_ActivityItem>? reward;
    public bool rewardGotten;
    public string? startTime;
}

public class C_ActivityUpgradeGetRewardResult
{
    public int result;
    public C_Reward? reward;
    public int mainID;

    /// <summary>The claimed step's id.</summary>
    public int activityID;
}

public class C_TLActivityLoginInfo
{
    public int mainID;
    public List<C_TLActivityLoginItem>? itemList;
}

public class C_TLActivityLoginItem
{
    public int id;
    public string? endTime;
    public int currentNum;
    public int maxNum;
    public List<C_ActivityItem>? reward;
    public bool rewardGotten;
    public string? startTime;
}

public class C_ActivityLogInGetRewardResult
{
    public int result;
    public C_Reward? reward;
    public int mainID;
    public int activityID;
}

/// <summary>Declared; nothing builds or reads it.</summary>
public class C_ActivityLoginGetRewardResult
{
    public int result;
    public C_Reward? reward;
}
