// Replies of digging, the back-yard mine and the cliff mountain. Nothing here is kept in the
// profile: each record goes to its handler and on to the mining screens.

public class C_MineResponse
{
    public int result;
    public int mineTimes;
    public double gold;
    public int level;
    public int accumulatedTimes;

    /// <summary>One entry per dig, in dig order.</summary>
    public List<C_MineDetail> mineDetailList = new();
}

/// <summary>One dig; a multiplier above 1 marks a critical or lucky dig.</summary>
public class C_MineDetail
{
    public int time;
    public int critValue;
    public int luckValue;
    public List<C_Item> itemList = new();
}

public class C_ResetMinerResponse
{
    public int result;
    public int battleTimes;
}

public class C_BackYardMineInfo
{
    public List<C_BackYardMineDetailInfo> backyardMineDetailList = new();
    public long getBackYardMineTime;
}

public class C_BackYardMineDetailInfo
{
    public int backyardMineID;

    /// <summary>Key of the mine-type config row.</summary>
    public int backyardMineType;
    public int level;
    public int curOutputNum;
}

public class C_BackYardMineUpgradeResponse
{
    public int result;
    public C_BackYardMineDetailInfo? backYardMineDetailInfo;
}

public class C_BackYardMineShowRewardResponse
{
    public List<C_Item> itemList = new();
    public long nextGetMineTime;
}

public class C_BackYardMineGetRewardResponse
{
    public int result;
    public List<C_Item> itemList = new();
}

public class C_CliffMountainInfo
{
    public List<C_CliffMountainDetailInfo> mountainDetailInfoList = new();
}

/// <summary>One area of mines.</summary>
public class C_CliffMountainDetailInfo
{
    public int ID;
    public bool isOpen;

    /// <summary>From this time on the next opening is free.</summary>
    public long freeTime;

    /// <summary>Area number shown to the player.</summary>
    public int key;
    public List<C_CliffMountainMineInfo> cliffMountainMineInfoList = new();
}

public class C_CliffMountainMineInfo
{
    public int id;
    public int mineType;

    /// <summary>Grade 1 to 3.</summary>
    public int level;
    public int outputNum;

    /// <summary>The holder; an id of 0 or less means nobody holds the mine.</summary>
    public C_OpponentInfo? opponentInfo;
    public long ownTime;
    public int remainNum;
    public long quitTime;
}

public class C_OpenCliffMountainResponse
{
    public int result;
    public List<C_CliffMountainDetailInfo> detailInfoList = new();
}

public class C_RobMineResponse
{
    public int result;
    public int isWin;
    public C_ArenaBattleInfo? battleInfo;
    public C_CliffMountainMineInfo? newMineInfo;

    /// <summary>Null when the message names no holder.</summary>
    public C_OpponentInfo? opponentInfo;
}

public class C_TakeOrGiveUpMineResponse
{
    public int result;
    public C_CliffMountainMineInfo? newCliffMountainMineInfo;
}

public class C_CliffMountainShowReward
{
    public List<C_Item> itemList = new();
}

public class C_CliffMountainGetReward
{
    public int result;
    public List<C_Item> itemList = new();
}

public class C_RefreshCliffMountainResponse
{
    public int result;
    public List<C_CliffMountainMineInfo> mineDetailList = new();
}
