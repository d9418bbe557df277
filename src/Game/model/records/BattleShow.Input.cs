// The input of a turn-based two-camp fight and the small records beside it. The client defines
// these shapes; only PROPERTY_VALUE is filled at run time (a PvP opponent's extra attributes).

public enum BATTLE_CAMP
{
    /// <summary>
    /// Zero is the value an unset camp field reads, so a record whose Camp was not filled belongs
    /// to neither side.
    /// </summary>
    Null = 0,
    Camp_A = 1,
    Camp_B = 2,
}

public enum BATTLE_TYPE
{
    /// <summary>
    /// As the zero member this is also what an unset BattleType reads; F_CAMP_DATA starts as
    /// PVE_Type.
    /// </summary>
    PVE_Type = 0,
    PVP_Type = 1,
    BOSS_Type = 2,
    SOLOPVP_Type = 3,
    SOLOPVE_Type = 4,
}

/// <summary>The element of a hit.</summary>
public enum HURT_PROPERTY
{
    /// <summary>
    /// Lies below zero, so an unset field reads Null and not Empty; a holder that wants Empty has
    /// to assign it, as SHOW_HIT_RECEIVER does.
    /// </summary>
    Empty = -1,
    Null = 0,
    Light = 1,
    Dark = 2,
    Fire = 3,
    Ice = 4,
    Thunder = 5,
    Nature = 6,
}

public enum HERO_STATE_TYPE
{
    Normal = 0,
    Stun = 1,
    Die = 2,
}

public enum HERO_BEHIVOUR_TYPE
{
    Null = 0,
    Hurt = 1,
    Revive = 2,
}

public enum S_ATTACK_MODE
{
    /// <summary>
    /// Numbering starts at 1, so an unset field holds 0, which matches no member and falls through
    /// a switch without a default.
    /// </summary>
    Single = 1,
    All = 2,
    Column = 3,
    Row = 4,
}

public enum SKILL_TYPE
{
    Physics = 1,
    Magic = 2,
    Treat = 3,
    NoDamage = 4,
    RecoverEnergy = 5,
}

/// <summary>
/// Has no constructor: lists and masters are null and the four Pct fields 0 until the builder
/// assigns them.
/// </summary>
public class F_CAMP_DATA
{
    public BATTLE_TYPE BattleType;
    public long Seed;
    public List<F_HERO_DATA>? CampAHeroList;
    public List<F_HERO_DATA>? CampBHeroList;
    public F_MASTER_DATA? CampAMaster;
    public F_MASTER_DATA? CampBMaster;
    public int CampABasePct;
    public int CampBBasePct;
    public int CampAForcePct;
    public int CampBForcePct;
}

public class F_HERO_DATA
{
    /// <summary>The hero's position.</summary>
    public int Set;
    public long Hp;

    /// <summary>A percentage.</summary>
    public int ElitePct;
    public int HeroType;
    public C_Card? Card;

    /// <summary>
    /// Fills in 100 for the elite percentage: (3, 500, card, 1) gives Set 3, Hp 500, ElitePct 100,
    /// HeroType 1.
    /// </summary>
    public F_HERO_DATA(int set, long hp, C_Card card, int heroType)
        : this(set, hp, 100, card, heroType)
    {
    }

    public F_HERO_DATA(int set, long hp, int elitePct, C_Card card, int heroType)
    {
        Set = set;
        Hp = hp;
        ElitePct = elitePct;
        Card = card;
        HeroType = heroType;
    }
}

public class F_MASTER_DATA
{
    public int ID;
    public int Lv;
    public bool IsMale;
    public C_Weapons? Weapons;
    public int Energy;
    public bool IsAuto;
    public PROPERTY_VALUE? AdditionProperty;

    public F_MASTER_DATA(int id, int lv, bool isMale, C_Weapons weapons, PROPERTY_VALUE property, int energy, bool isAuto)
    {
        ID = id;
        Lv = lv;
        IsMale = isMale;
        Weapons = weapons;
        AdditionProperty = property;
        Energy = energy;
        IsAuto = isAuto;
    }
}

/// <summary>
/// Unlike the show script's lists, these three stay null until assigned.
/// </summary>
public class F_BATTLE_DATA
{
    public int BattleResult;
    public int CampAEnergy;

    /// <summary>Position and HP.</summary>
    public List<C_KeyPair>? CampAHpList;
    public List<C_KeyPair>? CampBHpList;
    public List<C_BattleAction>? BattleActionList;
}

public class PROPERTY_VALUE
{
    public int ATK;
    public int DEF;
    public int MIG;
    public int AGI;
    /// <summary>
    /// 64-bit where the other attributes are int; narrowing it would lose values above 2147483647.
    /// </summary>
    public long HPCOM;
    public int LUCK;
}

public class ANIM_EVENT
{
    public int Index;
    public float Time;
    public int Type;

    public ANIM_EVENT(int index, float time, int type)
    {
        Index = index;
        Time = time;
        Type = type;
    }
}

public class DataType
{
}
