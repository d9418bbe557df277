// Daily tasks (vitality) and the seven-day targets with their store.

public class C_VitalityInfo
{
    public int result;
    public List<C_VitalityItem>? vitalityItemList;
}

/// <summary>One daily task.</summary>
public class C_VitalityItem
{
    public int vitalityID;
    public string? vitalityIcon;
    public string? description;
    public int currentNum;
    public int maxNum;
    public string? unit;
    public bool isFinished;

    /// <summary>Reward claimed.</summary>
    public bool isGotten;
    public C_Reward? reward;
}

public class C_VitalityGetReward
{
    public int result;

    /// <summary>The task claimed.</summary>
    public int id;
    public C_Reward? reward;
}

/// <summary>Progress push of a daily task.</summary>
public class C_VitalityChange
{
    public int id;
    public int currenNum;
    public bool isFinished;
}

/// <summary>Declared; nothing builds or reads it.</summary>
public class C_VitalityReward
{
    public int requireValue;
    public bool isClaimed;
    public C_Reward? reward;
}

public class C_SevenDaysTargetInfo
{
    public List<C_SevenDaysTargetItem>? itemList;
}

/// <summary>The reach push has the same shape as the target list.</summary>
public class C_SevenDaysReachInfo
{
    public List<C_SevenDaysTargetItem>? itemList;
}

public class C_SevenDaysTargetItem
{
    public int id;

    /// <summary>Day of the seven-day event the target belongs to.</summary>
    public int day;
    public int type;

    /// <summary>Tab of the day page that lists the target.</summary>
    public int tab;
    public string? title;
    public string? desc;
    public double currentNum;
    public double maxNum;
    public bool achieved;
    public bool gotten;
    public C_Reward? rewardItems;
}

public class C_SevenDaysGetReward
{
    public int result;
    public int id;
    public C_Reward? reward;
}

public class C_SevenDaysStoreInfo
{
    public List<C_SevenDaysStoreItem>? storeItemList;
}

/// <summary>One offer of the seven-day store.</summary>
public class C_SevenDaysStoreItem
{
    public int id;
    public int day;
    public string? title;

    /// <summary>The goods; null when the message has none.</summary>
    public C_ActivityItem? item;

    /// <summary>Bought so far.</summary>
    public int currentNum;

    /// <summary>Purchase limit.</summary>
    public int maxNum;
    public int price;
    public bool bought;
}

public class C_SevenDaysStoreBuyResult
{
    public int result;

    /// <summary>The goods received; null when the message has none (a failure reply, say).</summary>
    public C_Item? item;
}

/// <summary>Purchase count push of a seven-day offer.</summary>
public class C_SevenDaysStoreNumChange
{
    public int day;
    public int itemID;
    public int currenNum;
}
