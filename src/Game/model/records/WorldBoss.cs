// World bosses: shared bosses with damage lists, notes and rewards. Converted, not acted on.

public class C_Boss
{
    /// <summary>-1 when the message was missing.</summary>
    public int InstanceID;
    public int BossID;
    public int BossType;
    public int Level;
    public long CurHP;
    public int FindPlayerID;
    public string? FindPlayerName;
    public long LeaveTime;
    public int KillPlayerID;
    public string? KillPlayerName;
    public long KillTime;
    /// <summary>
    /// Starts empty instead of null, so a boss without damage entries can be looped over directly.
    /// </summary>
    public List<C_Damage> DamageList = new();
}

public class C_Damage
{
    public int PlayerID;
    public string? PlayerName;
    public long Damage;
}

/// <summary>
/// A flat summary of a boss: it names the finder but has no finder id, killer or damage list, so
/// code that needs those must work from a C_Boss.
/// </summary>
public class C_BossBrief
{
    public int InstanceID;
    public int BossID;
    public int Level;
    public string? FinderName;
    public long CurHP;
    public long LeaveTime;
    public bool Attacked;
    public long KillTime;
}

public class C_BossListBrief
{
    public List<C_BossBrief> BossList = new();
}

public class C_BossListDetail
{
    /// <summary>
    /// Created with the record, so a null test cannot tell whether there is a boss. A plain new
    /// C_Boss has InstanceID 0, while -1 marks a missing message.
    /// </summary>
    public C_Boss MyBoss = new();
    public List<C_Boss> BossList = new();
}

public class C_BossNote
{
    public int Type;
    public int InstanceID;
    public int PlayerID;
    public string? PlayerName;
    public long Damage;
    public long RemainHP;

    /// <summary>Absent when not sent.</summary>
    public C_Boss? BossInfo;
}

public class C_BossAttackResult
{
    public int BatttleType;
    public int BossType;
    public int RequestResult;
    public int BattleResult;
    public int AttackType;
    public List<double> ExpGain = new();
    public int BossInstID;
    public int BossID;
    public int BossLv;
    public long BossCurHp;
    public int FormationID;
    public long Seed;
    public long Damage;
    public double Gold;
    public C_BossReward Reward = new();
    public C_Boss EvolutionBoss = new();
    /// <summary>
    /// May be null, unlike the card level-ups and level status beside it, which start as empty
    /// records.
    /// </summary>
    public C_MasterLevelUp? LevelUpMaster;
    public C_CardsLevelUp LevelUpCards = new();
    public int CampAPct;
    public List<int> EliteAPct = new();
    public C_LevelStatus levelStatus = new();
    public List<long> TestHps = new();
}

/// <summary>
/// The six rewards start as separate, non-null records, so their presence says nothing about a
/// payout. HasReward is a stored flag, false by default and not computed from them.
/// </summary>
public class C_BossReward
{
    public int InstanceID;
    public bool HasReward;
    public C_Reward AttackReward = new();
    public C_Reward FindReward = new();
    public C_Reward KillReward = new();
    public C_Reward MvpReward = new();
    public C_Reward Mvp2Reward = new();
    public C_Reward Mvp3Reward = new();
}

/// <summary>
/// Despite its name, HeroLvList holds the card levels; the hero's own level is MasterLv.
/// </summary>
public class C_LevelStatus
{
    /// <summary>The hero's level.</summary>
    public int MasterLv;

    /// <summary>The card levels, one pair each.</summary>
    public List<C_IntPair> HeroLvList = new();
}
