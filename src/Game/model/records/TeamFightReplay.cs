// A server-computed peak-arena fight as the peak scene replays it: fighters, then round by
// round each fighter's action as a list of small battle messages.

public class C_PeakFightResultResponse
{
    public int result;

    /// <summary>Null unless <see cref="result"/> is 0.</summary>
    public C_PeakBattleResultResponse? fightInfo;
}

public partial class C_PeakBattleResultResponse
{
    public List<C_PVPRetinueResponse> retinues = new();
    public List<C_PVPRoundResponse> pvpRounds = new();
    public C_PVPHeroResponse? me;
    public C_PVPHeroResponse? enemy;

    /// <summary>1 = the player won.</summary>
    public int winner;
    public int warriorGoldNew;
    public int warriorGoldChange;
    public int ptsNew;
    public int ptsChange;
    public List<C_Item> rewards = new();

    /// <summary>Fighter index of the fight's best fighter.</summary>
    public int br1Index;
    public string? br1Value;

    /// <summary>Kind of defeat hint shown after a loss; 0 = none.</summary>
    public int br2Type;
}

/// <summary>A fighter: index 0 to 5 the player's side, 6 to 11 the opponent's.</summary>
public class C_PVPRetinueResponse
{
    public int index;

    /// <summary>1 = a companion (companion table), 2 = a peak monster (peak-monster table).</summary>
    public int type;
    public int retinueId;
    public double maxHp;
    public double battlePower;
}

public class C_PVPRoundResponse
{
    /// <summary>Counts from 1.</summary>
    public int round;
    public List<C_RetinueActionResponse> retinueActions = new();
}

/// <summary>One fighter's turn.</summary>
public class C_RetinueActionResponse
{
    public int actorIndex;
    public List<C_PVPMessageResponse> pvpMessages = new();
}

/// <summary>One battle message; exactly the field matching <see cref="type"/> is set, none for other types.</summary>
public class C_PVPMessageResponse
{
    /// <summary>0 = a skill starts, 1 = a fighter is affected, 2 = a buff changes.</summary>
    public int type;
    public C_StartSkillResponse? startSkill;
    public C_BeEffectResponse? beEffect;
    public C_BuffStateChangeResponse? buffStateChange;
}

public class C_StartSkillResponse
{
    public int skillId;
    public int hitTimeIndex;
    public int targetIndex;
}

public class C_BeEffectResponse
{
    public int targetIndex;

    /// <summary>For types 6 to 8 a peak-buff config id, for type 9 a relic type.</summary>
    public int causeId;
    public int causeType;

    /// <summary>0 hit, 1 critical, 2 and 3 parry, 4 healing, 5 shield, 6 to 8 control effects, 9 relic set effect.</summary>
    public int type;
    public double damage;
    public bool die;

    /// <summary>0 before the skill, 1 during it, 2 after the buff changes.</summary>
    public int timing;
}

public class C_BuffStateChangeResponse
{
    public int buffId;
    public int targetIndex;
    public int type;
    public int level;
    public int leftRound;
}

/// <summary>A side's hero; the eight values are the low 32 bits of what the server sends.</summary>
public class C_PVPHeroResponse
{
    public int AR;
    public int DR;
    public int HR;
    public int ER;
    public int CR;
    public int WR;
    public int GP;
    public int SR;
    public bool male;
    public string? name;
    public int grade;
    public int playerID;
}
