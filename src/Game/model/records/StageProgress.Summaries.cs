// Stage summaries of the login snapshot (kept in the profile, read by no screen) and their kinds.

public partial class C_Stages
{
    public int CurrentStageID;

    /// <summary>Small stage id to times explored.</summary>
    public Dictionary<int, int> SmallStageExploreNum = new();
    public List<int> OpenedStageList = new();
    public List<int> RewardGottenList = new();
    public int PvPContNum;
    public int PvPDailyContNum;
    public List<int> PvPDailyRewardGotten = new();
}

public partial class C_StageStateBrief
{
    /// <summary>-1 when the snapshot carried no stage state.</summary>
    public int StageID;
    public ACTIVITY_TYPE StageType;
    public int FormationID;
    public int CurrentBlockIndex;
    public List<C_StageBlockBrief> Blocks = new();

    /// <summary>Id and current HP.</summary>
    public List<C_KeyPair> CurHps = new();
    public double Energy;
    public int GoldBoxNum;
    public int EnemyAttributeX;
}

public class C_StageBlockBrief
{
    public int Index;
    public EVENT_TYPE Type;
    public int EnemyID;
    public bool Awaken;
}

/// <summary>Event kinds; values as the server sends them (unknown values are kept as they come).</summary>
public enum ACTIVITY_TYPE
{
    Null = 0,
    Endless = 1,
    Scuffle = 2,
    Hegemony = 3,
    Treasure = 4,
    Raidboss = 5,
    Raidpvp = 6,
}

/// <summary>Kind of a stage block, as sent.</summary>
public enum EVENT_TYPE
{
    NULL = 0,
    GROUND = 1,
    WOOD_BOX = 2,
    GOLD_BOX = 3,
    ENEMY = 4,
    ADVENTURE = 5,
    BOSS_IN_STAGE = 6,
    SURPRISE_BOSS = 7,
    END = 8,
    PVP = 9,
    STORY = 10,
    ENCOUNTER_PVP = 11,
    ENCOUNTER_BOSS = 12,
    ENCOUNTER_PLAYER = 13,
    NO_CONFIG = 20,
}
