// The block-by-block stage model. Converted when its messages arrive; no handler acts on it.

public class C_StageBlock
{
    public int Index;
    /// <summary>
    /// An enum field also accepts numbers without a name, such as 14, so a switch over it needs a
    /// default branch. A fresh block reads 0, NULL.
    /// </summary>
    public EVENT_TYPE Type;
    public int ContentID;
    public long Seed;
    /// <summary>
    /// Reward and Enemy start as empty records and need no null check; the nullable parts below
    /// start absent and do.
    /// </summary>
    public C_Reward Reward = new();
    public C_StageBattleBlockEnemy Enemy = new();
    public C_Boss? Boss;
    public C_PvPBrief? PvpBrief;
    public C_StageBlockPlayer? PlayerInfo;
    public C_MasterLevelUp? LevelUpMaster;
    public List<int> EliteAPct = new();
    public double EmptyBlockExp;
    public C_StaminaChange? StaminaChange;
}

/// <summary>
/// Shared by a stage block and a revive result, so a change here reaches both.
/// </summary>
public class C_StageBattleBlockEnemy
{
    /// <summary>
    /// IDs count from 1, so the enemy with ID 3 is Enemies[2].
    /// </summary>
    public List<C_StageBattleEnemy> Enemies = new();
}

public class C_StageBattleEnemy
{
    /// <summary>1-based position in the block's enemy list.</summary>
    public int ID;
    public int SlotID;
    public int CardID;
    public int Level;
    public int Awake;
}

public class C_StageBlockPlayer
{
    public int PlayerID;
    public string? PlayerName;
    public int PlayerLevel;
    public int PlayerIcon;
    public int HelpType;
    public int HelpValue;
}

/// <summary>
/// Read Revive for the outcome: Enemy and the lists start empty rather than null, so their presence
/// proves nothing.
/// </summary>
public class C_StageReviveResult
{
    public bool Revive;
    public int Index;
    public C_StageBattleBlockEnemy Enemy = new();
    public List<C_KeyPair> EnemyHps = new();
    public long Seed;
    public List<int> EliteAPct = new();
}

public class C_StageExploreReward
{
    public int StageID;
    public C_Reward Reward = new();
}

public class C_PveBattleResult
{
    public int Winner;
    public List<double> ExpGain = new();
    public double Energy;
    public int DropCardId;
    public int CatchRate;
    public int SurpriseBossId;
    public List<C_KeyPair> CardCurHps = new();
    /// <summary>
    /// Starts as an empty record, while LevelUpMaster stays null until it is set.
    /// </summary>
    public C_CardsLevelUp LevelUpCards = new();
    public C_MasterLevelUp? LevelUpMaster;
}

/// <summary>Declared with the group; no converter builds it.</summary>
public class C_DailyStage
{
    public int ActivityID;
    public int LeftNum;
    public int MaxNum;
    public long NextAttackTime;
    public int OpenedDifficulty;
}

/// <summary>Declared with the group; no converter builds it.</summary>
public class C_DropBox
{
    public int boxID;
    public List<int> itemList = new();
}
