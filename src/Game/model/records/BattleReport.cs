using morvik;

// The battle report attached to stage, boss and mode results, and the turn-battle request records.

/// <summary>
/// One battle report. <see cref="description"/> is the report's integrity digest, made by the
/// battle scene's report builder from the other fields; the converters copy it unchanged.
/// </summary>
public class C_BattleDetailInfo
{
    /// <summary>Always the empty text when the battle scene fills it.</summary>
    public string? macAddress;
    public long battleBeginTime;
    public long battleEndTime;
    public int clickTimes;
    public int autoClickTimes;
    public int totalExtraClickTimes;
    public int enemyID;
    public int enemyLevel;

    /// <summary>1 when the reporting fight was won or the enemy killed, 0 otherwise.</summary>
    public int battleResult;
    public string? description;
    public C_BattlePersonInfo personInfo = new();
    public BigDecimal remainingHP;
    public float clickIntervalVariance;
    public float clickPosDistanceVariance;
    public int version;
}

/// <summary>The player's side of a report: nine stats, level, rebirths, every weapon and companion owned.</summary>
public class C_BattlePersonInfo
{
    public BigDecimal HP;
    public BigDecimal clickDamage;
    public BigDecimal reduceDamage;
    public BigDecimal secondDamage;
    public BigDecimal recoverHP;
    public BigDecimal criX;
    public BigDecimal criDamage;
    public BigDecimal blockX;
    public BigDecimal blockDamage;
    public int lv;
    public int reborns;
    public List<C_BattleWeapon> battleWeaponInfoList = new();
    public List<C_BattleRetinue> battleRetinueInfoList = new();
}

public class C_BattleWeapon
{
    public int id;
    public int lv;
    public int rank;
    public int raise;
}

public class C_BattleRetinue
{
    public int id;
    public int lv;
    public int rank;
    public int raise;
}

public class C_BattleAction
{
    public int ActionID;
    public int Type;

    /// <summary>The target.</summary>
    public int Param;
}

public class C_BattleRequest
{
    public int Winner;
    public List<C_BattleAction> Action = new();
}

public class C_PveBattleRequest
{
    public int StageID;
    public int BlockIndex;
    public int Winner;
    public List<C_KeyPair> MyCurHps = new();
    public List<C_KeyPair> EnemyCurHps = new();
    public List<C_BattleAction> ActionList = new();
    public int Energy;

    /// <summary>Passed through to the request as it is.</summary>
    public BattleCheckProto? CheckInfo;
}

public class C_DailyStageAttackCompleteRequest
{
    public int ActivityID;
    public int Difficulty;
    public int Winner;
    public List<C_KeyPair> MyCurHps = new();
    public List<C_KeyPair> EnemyCurHps = new();
    public List<C_BattleAction> ActionList = new();
    public int Energy;
    public int FormationID;
}
