// Guild boss and guild shop records.

/// <summary>A guild boss: status 0 locked, 1 and 2 open, 3 and 4 the same while it is the target; 2 and 4 can be attacked.</summary>
public partial class C_UnionSingleBossInfo
{
    public int instID;
    public int bossID;
    public int level;
    public int points;
    public int status;
    public int needGuildLevel;
    public bool hasEnoughPoints;
    public bool hasReward;
    public int requeiredPoints;
}

public class C_UnionBossList
{
    /// <summary>Not filled by the converter.</summary>
    public int guildID;
    public List<C_UnionSingleBossInfo> unionSingleBossInfoList = new();

    /// <summary>The player's challenges of the day.</summary>
    public int challengeTimes;
}

public class C_UnionBossSetTargetResponse
{
    public int result;
    public int instID;
    public C_UnionSingleBossInfo? unionSingleBossInfo;
}

/// <summary>Declared; nothing builds or reads it.</summary>
public class C_UnionAttackInfo
{
    public int ID;
    public double damage;
    public bool gottenMyTreasure;
    public bool gottenTotalTreasure;
}

public class C_GuildBossBegin
{
    public int result;
    public C_UnionSingleBossInfo? bossInfo;
}

public class C_GuildBossEnd
{
    public int result;
    public BigDecimal newDamage;
    public int unionGold;
    public int instID;
    public int challengeTimes;
    public int contributionPoints;
}

/// <summary>The reward chest: possible prizes, boxes opened, guild currency and time left.</summary>
public class C_GuildBossRewardInfo
{
    public List<C_Item> showList = new();
    public List<C_GuildBossRewardBox> gotRewardList = new();
    public int unionGold;
    public long remainTime;
}

public class C_GuildBossRewardBox
{
    public C_Item? item;
    public int gotPlayerID;
    public int ID;
    public string? gotPlayerName;
}

public class C_GuildBossGetRewardResponse
{
    public int result;

    /// <summary>Null when the reply carries no reward.</summary>
    public C_GuildBossRewardBox? rewardItem;
    public int boxID;
    public int unionGold;
}

/// <summary>A shop tab (1 items, 2 time-limited, 3 rewards); its own type is not filled, each offer carries it.</summary>
public class C_GuildShop
{
    public int type;
    public List<C_GuildShopItem> itemList = new();
}

public class C_GuildShopItem
{
    public int shopType;
    public int ID;
    public List<C_Item>? cost;
    public C_Item? reward;
    public int buyNum;
    public int remainNum;
    public int totalNum;
    public int guildLevel;
}

public class C_GuildShopBuyResponse
{
    public int result;
    public int id;
    public C_Item? reward;
    public int type;
    public List<C_GuildShopItem>? itemList;
}
