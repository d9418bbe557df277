// Wanted-boss records. The fields the store's wanted mutators use are declared here; the
// group's converters and the alert counts join them.

/// <summary>The profile's wanted-boss state.</summary>
public partial class C_Wanted
{
    public List<C_WantedBoss> wantedList = new();
    public List<C_WantedBoss> shareList = new();
    public List<C_WantedReward> rewardList = new();
    public List<int> alreadyGotList = new();
    public int diamondTimes;
    public int killNum;
}

/// <summary>One boss on the board or in the boss list, keyed by <see cref="instanceID"/>.</summary>
public partial class C_WantedBoss
{
    public int instanceID;
    public int bossID;
    public int level;
    public int rarity;
    public BigDecimal maxHp;

    /// <summary>0 or less: dead.</summary>
    public BigDecimal curHp;

    /// <summary>Server time (ms) at which the boss escapes.</summary>
    public long escapeTime;
    public int finderID;
    public string? finderName;
    public bool isAttack;
    public int killerID;
    public string? killerName;
    public bool isShare;
}

/// <summary>One kill-count reward.</summary>
public partial class C_WantedReward
{
    public int id;
    public List<C_Item> rewards = new();
    public int killNum;
    public bool hasGot;
}

/// <summary>The boss of a fight that is starting.</summary>
public partial class C_WantedBossInfo
{
    public int instanceID;
    public int bossID;
    public int level;
    public BigDecimal curHp;
    public int quality;
    public int finderID;
    public string? finderName;
    public bool hasShared;
    public int difficulty;
    public int multiValue;
}

public partial class C_WantedBattleBegin
{
    public int result;
    public int battleType;
    public C_WantedBossInfo? bossInfo;
}

public partial class C_WantedBattleEnd
{
    public int result;
    public int instanceID;
    public bool hasShared;

    /// <summary>0 means killed.</summary>
    public BigDecimal bossCurHp;
    public BigDecimal playerHp;
    public int finderID;
    public C_Item? findReward;
    public C_Item? attackReward;
    public C_Item? killReward;
    public C_Item? attendReward;
    public int killNum;
}

public partial class C_WantedDamageReward
{
    public int result;
    public C_WantedReward? reward;
}

public partial class C_RefreshWanted
{
    public int result;
    public bool isAuto;
    public List<C_WantedBoss> wantedList = new();
}

/// <summary>One boss-list change: 1 add, 2 update, 3 remove.</summary>
public partial class C_BossListChange
{
    public int changeType;
    public C_WantedBoss? BossInfo;
}

public partial class C_BossOperate
{
    public int result;
    public int instanceID;
    public bool isAuto;
    public List<C_Item> rewards = new();
}
