// Replies of the secret place, the grand secret place and the mystery cave.

public class C_BeginSecretPlaceFightResponse
{
    public int result;
    public int currentFloor;

    /// <summary>Gem essence (item 13) the fight yields.</summary>
    public double energy;
    public List<C_Item> itemList = new();
}

public class C_ResetResponse
{
    public int result;
    public int battleTimes;
}

public class C_BeginAutoUpResponse
{
    public int result;
    public int highestFloor;
    public double energy;
    public List<C_Item> itemList = new();
    public int nextFloor;
}

public class C_EndAutoUpResponse
{
    public int result;
    public double energy;
    public List<C_Item> itemList = new();
    public int nextFloor;
}

/// <summary>Declared with the group; nothing creates or reads it.</summary>
public class C_SecretPlaceDetail
{
    public int floor;
    public int difficulty;
    public int level;
    public int monsterID;
    public int bossID;
}

public class C_ResetGreatSPResponse
{
    public int result;
    public int battleTimes;
    public C_GrandSecretInfo? grandSecretInfo;
}

/// <summary>On a non-zero result only <see cref="result"/> is set.</summary>
public class C_BattleGreatSPResponse
{
    public int result;
    public C_GrandSecretInfo? grandSecretInfo;
    public bool isWin;
    public C_ArenaBattleInfo? battleInfo;
    public List<C_Item> rewardItems = new();
    public C_OpponentInfo? opponentInfo;
}

public class C_GrandSecretFormationChangeResponse
{
    public int result;
    public List<C_RetinueFormation> retinueFormationList = new();
}

public class C_GrandSecretPlaceAutoUpResponse
{
    public int result;
    public C_GrandSecretInfo? greateInfo;

    /// <summary>The climb's total reward, one entry per item id.</summary>
    public List<C_Item> rewardItemList = new();
}

public class C_MysteryCaveResponse
{
    public int result;

    /// <summary>Null when the message carried no cave state.</summary>
    public C_MysteryCaveInfo? mysteryCaveInfo;

    /// <summary>0 when no tool changed, else the 1-based type of the tool opened or raised.</summary>
    public int upgradeToolType;
    public bool isIncrease;
    public bool isCritical;
    public double increaseValue;
}

public class C_MysteryCaveGetItem
{
    public int result;
    public int itemId;
    public int itemtype;
    public int itemnum;
    public int turnRemain;
    public int dayRemain;
    public double advanceExp;
    public int curLevel;
}

public class C_UpToolLevelResponse
{
    public int result;

    /// <summary>1-based: entry toolType - 1 of the tool list.</summary>
    public int toolType;

    /// <summary>1 = just opened.</summary>
    public int newToolLevel;
}

/// <summary>Declared with the group; the cave request is built from a plain argument.</summary>
public class C_MysteryCaveRequest
{
    public int costLevel;
}
