// Ranking page of the general ranking activity and the equipment and companion draw activities.

public class C_ActivityGetRankInfo
{
    public int mainID;
    public C_ActivityRankItem? rankItem;
    public List<C_ActivityRankDetail> rankDetailList = new();

    /// <summary>Reward bands by ascending rank.</summary>
    public List<C_ActivityRankReward> rewardList = new();
    public C_ActivityRankDetail playerRankDetail = new();
}

public class C_ActivityRankItem
{
    public int id;
    public string? endTime;
    public string? startTime;

    /// <summary>Text naming what is ranked.</summary>
    public string? rankType;
}

public class C_ActivityRankDetail
{
    public int rank;
    public int playerID;
    public string? playerName;
    public BigDecimal score;
}

/// <summary>A reward band: ranks lastRank + 1 to rank (the first band's lastRank is -1).</summary>
public class C_ActivityRankReward
{
    public int lastRank;
    public int rank;
    public List<C_Item> rewardItemList = new();
}

/// <summary>The leaderboard of a draw activity, in ranking rows.</summary>
public class C_ActivityRankInfo
{
    public int result;
    public int mainID;
    public List<C_RankListResponseDetail> rankDetailList = new();
}

/// <summary>The reward of the players ranked <see cref="rank"/> in a draw activity.</summary>
public class C_ActivityRankRewardDetail
{
    public int rank;
    public C_Reward? reward;
}

/// <summary>Equipment draw: six boxes per round; tabID is the activity's main id.</summary>
public class C_ActivityEquipmentResponse
{
    public int result;
    public int tabID;
    public int score;
    public int freeDrawTimes;
    public List<C_ActivityEquipment_BlockItem> blockItemList = new();
    public int roundDrawTimes;
    public int rank;

    /// <summary>Prizes of the current round, one per box, in box order.</summary>
    public List<C_Item> itemList = new();
    public string? startTime;
    public string? endTime;
    public List<C_ActivityRankRewardDetail> rewardList = new();
}

/// <summary>An opened box (1 to 6) and the prize found.</summary>
public class C_ActivityEquipment_BlockItem
{
    public int block;
    public C_Item? item;
}

public class C_DrawActivityEquipmentResponse
{
    public int result;

    /// <summary>Not read by the client.</summary>
    public int diamond;
    public List<C_ActivityEquipment_BlockItem> blockItemList = new();
    public int freeDrawTimes;
    public int roundDrawTimes;
    public int score;
    public int rank;

    /// <summary>Prizes of the next round.</summary>
    public List<C_Item> nextItemList = new();
}

public class C_RefreshActivityEquip
{
    public int result;
    public int diamond;
    public List<C_Item> itemList = new();
}

/// <summary>Companion draw; a free draw is possible again from freeDrawTimes + coolDownDrawTime (ms).</summary>
public class C_ActivityRetinueResponse
{
    public int result;
    public int tabID;
    public int score;
    public int rank;

    /// <summary>Time of the last free draw in milliseconds.</summary>
    public long freeDrawTimes;

    /// <summary>Price factor in force; between 0 and 1 a discount.</summary>
    public double currentRate;
    public string? currentRateDescription;
    public double nextRate;
    public string? nextRateDescription;
    public int nextScoreNeeded;
    public int singleDrawDiamondCost;
    public double nextTenDrawDiamondCost;
    public long coolDownDrawTime;
    public C_Item? rareItem;
    public string? startTime;
    public string? endTime;
    public List<C_ActivityRankRewardDetail> rewardList = new();
}

public class C_DrawActivityRetinueResponse
{
    public int result;

    /// <summary>Kind of draw, as sent in the request.</summary>
    public int type;
    public int diamond;
    public List<C_Item>? itemList;
    public int score;
    public int rank;
    public long lastFreeDrawTime;
    public double currentRate;
    public string? currentRateDescription;
    public double nextRate;
    public string? nextRateDescription;
    public int nextScoreNeeded;
    public int singleDrawDiamondCost;
    public double nextTenDrawDiamondCost;
}
