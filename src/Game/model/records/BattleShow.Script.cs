// The show script a replay of a two-camp fight steps through, and the data it would hand the
// battle screen. Constructors make every list empty.

/// <summary>One hero's turn.</summary>
public class SHOW_HERO_ACTION
{
    public int ActionID;
    public int Set;
    public BATTLE_CAMP Camp;
    public List<SHOW_HERO_SKILL> PassiveBeforeAction = new();
    public bool UseEnergy;
    public int Energy;
    /// <summary>
    /// Null until assigned after construction, like RoundOver; test it before walking to the
    /// skill's hits.
    /// </summary>
    public SHOW_HERO_SKILL? HeroSkill;
    public List<SHOW_HERO_SKILL> PassiveAfterAction = new();
    public SHOW_ROUND_OVER? RoundOver;
    public List<SHOW_HERO_SKILL> PassiveDieAction = new();
    public bool IsRunAway;

    /// <summary>
    /// Sets only who acts and the action's number; skills, energy and the round end are filled in
    /// afterwards, with UseEnergy and IsRunAway starting false.
    /// </summary>
    public SHOW_HERO_ACTION(int actionID, int set, BATTLE_CAMP camp)
    {
        ActionID = actionID;
        Set = set;
        Camp = camp;
    }
}

public class SHOW_MASTER_ACTION
{
    public int ActionID;
    public BATTLE_CAMP Camp;
    /// <summary>
    /// The constructor leaves this null, so an action can exist without a skill.
    /// </summary>
    public SHOW_MASTER_SKILL? MasterSkill;

    public SHOW_MASTER_ACTION(int actionID, BATTLE_CAMP camp)
    {
        ActionID = actionID;
        Camp = camp;
    }
}

public class SHOW_HERO_SKILL
{
    public int Set;
    public BATTLE_CAMP Camp;
    public int SkillID;
    public bool IsActiveSkill;
    public bool IsLongRange;
    /// <summary>
    /// Top of the nesting: a skill holds hits, a hit holds hit points, a hit point holds receivers,
    /// and a receiver may hold further hero skills.
    /// </summary>
    public List<SHOW_SKILL_HIT> SkillHitList = new();

    public SHOW_HERO_SKILL(int set, BATTLE_CAMP camp, int skillID, bool isActiveSkill, bool isLongRange)
    {
        Set = set;
        Camp = camp;
        SkillID = skillID;
        IsActiveSkill = isActiveSkill;
        IsLongRange = isLongRange;
    }
}

public class SHOW_MASTER_SKILL
{
    public BATTLE_CAMP Camp;
    public int SkillID;
    public List<SHOW_SKILL_HIT> SkillHitList = new();

    public SHOW_MASTER_SKILL(BATTLE_CAMP camp, int skillID)
    {
        Camp = camp;
        SkillID = skillID;
    }
}

public class SHOW_SKILL_HIT
{
    public int SkillID;
    /// <summary>
    /// Kept apart from HitList and null until assigned; setting it adds nothing to that list, so
    /// code that wants both has to read both.
    /// </summary>
    public SHOW_HIT_POINT? MainHit;
    public List<SHOW_HIT_POINT> HitList = new();

    /// <summary>
    /// Stores its own copy of the id; changing the SkillID of the skill that holds this hit does
    /// not change it here.
    /// </summary>
    public SHOW_SKILL_HIT(int skillID) => SkillID = skillID;
}

public class SHOW_HIT_POINT
{
    public int SkillID;
    public int Index;
    public BATTLE_CAMP Camp;
    public S_ATTACK_MODE AttackMode;
    public int MajorSet;
    public SKILL_TYPE SkillType;
    public List<SHOW_HIT_RECEIVER> HitReceiverList = new();

    /// <summary>
    /// Only Index is set here. Until the rest is filled, Camp reads Null, while AttackMode and
    /// SkillType hold 0, which names no member of either enum.
    /// </summary>
    public SHOW_HIT_POINT(int index) => Index = index;
}

public class SHOW_HIT_RECEIVER
{
    public int SkillID;
    public int Set;
    public long AffectValue;
    public long FinalValue;
    public long FullValue;
    public bool IsSkill;
    /// <summary>
    /// The explicit start value matters: without it the field would read Null (0) instead of Empty
    /// (-1).
    /// </summary>
    public HURT_PROPERTY HitProperty = HURT_PROPERTY.Empty;
    public int PropertyX;
    public int ShowTips;
    public bool IsMI;
    public bool IsDisperse;
    public List<int> ReceiveBuffList = new();
    public List<int> RemoveBuffList = new();
    /// <summary>
    /// Reads Normal until set, because that member is 0.
    /// </summary>
    public HERO_STATE_TYPE HeroState;
    public HERO_BEHIVOUR_TYPE HeroBehivour = HERO_BEHIVOUR_TYPE.Null;
    public List<SHOW_MASTER_ENERGY> MasterEnergyList = new();
    /// <summary>
    /// Closes a loop in the types: these skills carry their own hits and receivers, so code that
    /// walks the script has to recurse here, and a skill must not be placed below itself or the
    /// walk would not end.
    /// </summary>
    public List<SHOW_HERO_SKILL> HeroPassiveList = new();
}

public class SHOW_MASTER_ENERGY
{
    public BATTLE_CAMP Camp;
    public int Energy;

    public SHOW_MASTER_ENERGY(BATTLE_CAMP camp, int energy)
    {
        Camp = camp;
        Energy = energy;
    }
}

/// <summary>
/// Carries no Set or Camp; the hero it concerns is known only from the SHOW_HERO_ACTION whose
/// RoundOver holds it.
/// </summary>
public class SHOW_ROUND_OVER
{
    public List<int> RemoveBuffList = new();
    public HERO_STATE_TYPE HeroState;
    public int Energy;
}

public class SHOW_UI_HERO_INIT_DATA
{
    public int Set;
    public BATTLE_CAMP Camp;
    public int HeroType;
    public bool IsTaunt;
    public long Hp;
    public long FullHp;
    public int Energy;
    public int EnergyThreshold;

    /// <summary>
    /// Several neighbouring parameters share a type, so swapped arguments still compile: hp comes
    /// before fullHp, and energy before energyThreshold.
    /// </summary>
    public SHOW_UI_HERO_INIT_DATA(int set, BATTLE_CAMP camp, int type, bool isTaunt, long hp, long fullHp, int energy, int energyThreshold)
    {
        Set = set;
        Camp = camp;
        HeroType = type;
        IsTaunt = isTaunt;
        Hp = hp;
        FullHp = fullHp;
        Energy = energy;
        EnergyThreshold = energyThreshold;
    }
}

public class SHOW_UI_MASTER_INIT_DATA
{
    public BATTLE_CAMP Camp;
    public int Energy;

    public SHOW_UI_MASTER_INIT_DATA(BATTLE_CAMP camp, int energy)
    {
        Camp = camp;
        Energy = energy;
    }
}

/// <summary>
/// Flat form of a hit on one hero: it has the matching fields of SHOW_HIT_RECEIVER plus Camp, which
/// the receiver lacks. FinalValue, FullValue, the buff lists and the hero state have no place here.
/// </summary>
public class SHOW_UI_HURT_INFO
{
    public int Set;
    public BATTLE_CAMP Camp;
    public bool IsSkill;
    public long AffectValue;
    public HURT_PROPERTY HitProperty;
    public int PropertyX;
    public int ShowTips;
    public bool IsMI;
    public bool IsDisperse;

    /// <summary>
    /// The element is a required argument, so the receiver's Empty default does not apply; pass
    /// Empty explicitly where it is meant.
    /// </summary>
    public SHOW_UI_HURT_INFO(int set, BATTLE_CAMP camp, bool isSkill, long affectValue, HURT_PROPERTY hurtProperty, int propertyX, int showTips, bool isMI, bool isDisperse)
    {
        Set = set;
        Camp = camp;
        IsSkill = isSkill;
        AffectValue = affectValue;
        HitProperty = hurtProperty;
        PropertyX = propertyX;
        ShowTips = showTips;
        IsMI = isMI;
        IsDisperse = isDisperse;
    }
}

public class SHOW_UI_SKILLTIPS_INFO
{
    public int Set;
    public BATTLE_CAMP Camp;
    public int SkillID;

    public SHOW_UI_SKILLTIPS_INFO(int set, BATTLE_CAMP camp, int skillID)
    {
        Set = set;
        Camp = camp;
        SkillID = skillID;
    }
}

/// <summary>
/// Has no constructor, so Set and Pos start at 0 and Camp at Null until the creator assigns them.
/// </summary>
public class SHOW_UI_ATP_DATA
{
    public int Set;
    public BATTLE_CAMP Camp;
    public float Pos;
}
