// Stage progress records. The fields the login snapshot and the store's stage mutators use
// are declared here; the group's converters and queries join them.

public partial class C_Stages
{
}

public partial class C_StageStateBrief
{
}

/// <summary>The player's position on the stage ladder.</summary>
public partial class C_NormalStage
{
    public int currentStageID;

    /// <summary>The furthest opened stage; absent until the converter fills it.</summary>
    public C_NormalStageOpenInfo? opendStageDetail;
    public int level;
    public int bossID;
    public double progress;
    public int difficulty;
}

/// <summary>The furthest opened stage; <see cref="longID"/> is derived from the three ids.</summary>
public partial class C_NormalStageOpenInfo
{
    public int rankID = 1;
    public int bigStageId = 1;
    public int smallStageId = 1;

    /// <summary>0 to 100; 100 and above means the stage's boss is unlocked.</summary>
    public double process;
    public int bossFighted;
    public int longID = 10101;
}

/// <summary>The idle accumulation.</summary>
public partial class C_NormalStageHangUpInfo
{
    public long hangUpBeginTime;
    public long hangUpEndTime;
    public long lastCalculationTime;
    public bool isHangUp;
    public int killMonsterNum;
    public List<C_Item> itemList = new();
    public double gold;
    public double exp;
    public long accumulatedHangUpTime;
    public long currentHangUpTime;
}

public partial class C_MonsterKillInfo
{
}

/// <summary>The normal stage being fought.</summary>
public partial class C_NormalStageBrief
{
    public List<C_NormalStageDetail> normalStageDetailList = new();
}

/// <summary>One enemy slot of a stage.</summary>
public partial class C_NormalStageDetail
{
}
