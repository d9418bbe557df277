// The alchemy screen's state and the replies of alchemy, mystery stones and stone gambling.

public class C_AlchemyInfo
{
    public List<C_AlchemyFormulaInfo> formulaList = new();

    /// <summary>Game-clock milliseconds from which the next free refresh is allowed.</summary>
    public long nextFreeTime;
}

public class C_AlchemyFormulaInfo
{
    public int ID;

    /// <summary>Which of the seven stats the formula raises.</summary>
    public int increaseType;
    public int increateNum;
    public List<C_Item> needItemList = new();
}

public class C_AlchemyResponse
{
    public int result;
    public C_AlchemyFormulaInfo? newFormula;

    /// <summary>The piece after the alchemy, complete.</summary>
    public C_Weapon? targetWeaponInfo;
}

public class C_AlchemyBreakResponse
{
    public int result;
    public int curBreakRank;
    public int weaponID;
}

public class C_OperationMysteryStoneResponse
{
    public int result;
    public C_MysteryStoneInfo? mysteryStoneInfo;

    /// <summary>Ore gained (item 21).</summary>
    public int mysteryStoneOreNum;
}

public class C_MysteryStoneOneBtnApartResultResponse
{
    public int result;
    public List<C_MysteryStoneInfo> changeInfoList = new();
    public int mysteryStoneOreNum;
    public int apartNum;
}

/// <summary>One draw's prize: ore or a stone, at most one of the two.</summary>
public class C_GambleStoneReward
{
    public C_Item? mysteryStoneOreItem;
    public C_MysteryStoneInfo? mysteryStoneInfo;
}

public class C_GambleStoneResponse
{
    public int result;
    public List<C_GambleStoneReward> gamebleStoneRewardList = new();
    public bool isUnlockNext;

    /// <summary>The masters after each draw, one list per draw.</summary>
    public List<List<C_GambleStoneMasterInfo>> masterInfoListList = new();

    /// <summary>0 an ordinary draw; 1 to 3 pick the summary text after a one-key series.</summary>
    public int onekeyResultType;
}

public class C_SummonCainResponse
{
    public int result;
    public List<C_GambleStoneMasterInfo> gambleStoneMasterInfoList = new();
}

public class C_GambleStoneRefineResponse
{
    public int result;
    public List<C_MysteryStoneInfo> msInfos = new();
}
