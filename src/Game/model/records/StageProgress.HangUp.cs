// Idle (hang-up) accumulation records and the kill counters of the login snapshot.

/// <summary>The idle accumulation.</summary>
public partial class C_NormalStageHangUpInfo
{
    public long hangUpBeginTime;
    public long hangUpEndTime;

    /// <summary>Game-clock millisecond from which the idle time now shown is counted.</summary>
    public long lastCalculationTime;
    public bool isHangUp;
    public int killMonsterNum;
    public List<C_Item> itemList = new();
    public double gold;
    public double exp;
    public long accumulatedHangUpTime;

    /// <summary>Length of the idle period now running, milliseconds.</summary>
    public long currentHangUpTime;

    /// <summary>Dates the running idle period on the client's clock: now minus its length.</summary>
    public void PostProcess()
    {
        lastCalculationTime = GameTimeManager.instance.Local_MS - currentHangUpTime;
    }
}

/// <summary>Reply to taking the idle bag.</summary>
public class C_HangUpBagReceive
{
    public int result;
    public List<C_Item> itemList = new();
    public double gold;
    public double exp;
}

/// <summary>Push of idle-bag contents: each item with its new total in the bag.</summary>
public class C_HangUpItemNumChange
{
    public List<C_Item> itemList = new();
}

/// <summary>Kill counters of the login snapshot; no screen reads them.</summary>
public partial class C_MonsterKillInfo
{
    public int monsterNum;
    public int eliteMonsterNum;
    public int bossNum;
}
