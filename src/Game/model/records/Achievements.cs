// Achievements (chains of targets grouped in series) and the era targets with the current era.

public class C_AchievementInfo
{
    public List<C_AchievementSeries>? achievementSeriesList;
}

public class C_AchievementSeries
{
    /// <summary>Series category.</summary>
    public int type;
    public List<C_AchievementItem>? achievementItemList;
}

/// <summary>Reach push of achievements.</summary>
public class C_AchievementReach
{
    public List<C_AchievementItem>? achievementItemList;
}

public class C_AchievementGetReward
{
    public int result;
    public C_Reward? reward;
}

/// <summary>One achievement; a list-row data item so that a recycling list shows it directly.</summary>
public class C_AchievementItem : ImprovedUICustomPropData
{
    /// <summary>Not set by the converter: the achievement screen copies its series' type into it.</summary>
    public int seriesCatagoryID;
    public int id;

    /// <summary>The decimal text of the message's icon number.</summary>
    public string? icon;
    public string? title;
    public string? description;
    public BigDecimal currentNum;
    public BigDecimal maxNum;
    public int achievementType;
    public bool achieved;
    public bool gotten;
    public C_Reward? reward;

    /// <summary>The chain's next achievement; -1 none (a message without it gives 0).</summary>
    public int nextAchievementID;
    public bool isRootAchievement;

    /// <summary>Not set by the converter: the achievement screen links the chain.</summary>
    public C_AchievementItem? nextAchievement;
}

/// <summary>Era targets: one peak target, personal targets and server-wide targets.</summary>
public class C_TimesTargetInfo
{
    public List<C_TimesTargetItem> peakItemList = new();
    public List<C_TimesTargetItem> personalItemList = new();
    public List<C_TimesTargetItem> serverItemList = new();
}

public class C_TimesTargetReach
{
    public List<C_TimesTargetItem> peakItemList = new();
    public List<C_TimesTargetItem> personalItemList = new();
    public List<C_TimesTargetItem> serverItemList = new();
}

public class C_TimesTargetItem
{
    public int id;
    public string? description;
    public int type;
    public BigDecimal maxNum;
    public BigDecimal currentNum;
    public bool achieved;
    public bool gotten;
    public string? peakName;
    public C_Reward? rewardItem;
    public int peakID;
}

/// <summary>The current era.</summary>
public class C_TimesBriefInfo
{
    public int id;
    public string? name;
    public string? tab;
    public string? desc;
    public int leftDay;
    public double rate1;
    public double rate2;
    public double rate3;
}

public class C_TimesGetReward
{
    public int result;

    /// <summary>Tier of the target claimed: 1 the peak target, 2 and 3 the list targets.</summary>
    public int type;
    public int id;
    public C_Reward? reward;
}
