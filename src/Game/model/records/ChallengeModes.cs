// The survivor trial, the skill battle, the damage ladder and the goblin chase: small enter,
// start and end replies. The current survivor wave and the skill-battle groups outlive their
// reply in the state store.

public class C_SurvivorEnterResponse
{
    public int highestLevel;
    public long highestSurvivalTime;
    public long countDownTime;
    public List<C_Item> reward = new();
    public int curRank;
    public int resetTimes;
}

public class C_SurvivorTrialBeginResponse
{
    public int result;

    /// <summary>The first wave; null when the result is not 0.</summary>
    public C_SurvivorWaveInfo? wave;
}

public class C_SurvivorTrialEndResponse
{
    public int result;

    /// <summary>The next wave; null when the message carries none.</summary>
    public C_SurvivorWaveInfo? wave;
}

public partial class C_SurvivorWaveInfo
{
    public int waveID;
    public int bossID;
    public int prefixID;
    public int addSkillID;
    public int difficulty;
    public int altarID;
}

public class C_SkillBattleEnterResponse
{
    public int hitNum;
    public BigDecimal damage;
    public int curRank;
    public List<C_Item> reward = new();
}

public class C_SkillBattleBeginResponse
{
    public int result;
    public List<SkillBossInfo> bossInfo = new();
}

/// <summary>One group of bosses; the skill battle orders the groups by appearance, earliest first.</summary>
public partial class SkillBossInfo
{
    public List<int> bossId = new();
    public long appearTime;
}

public class C_SkillBattleEndResponse
{
    public int result;

    /// <summary>Not filled; stays 0.</summary>
    public int hitNum;
    public BigDecimal damage;
    public int rank;
}

public class C_DamageLadderEnterResponse
{
    public int result;
    public int bossID;
    public BigDecimal damage;
    public int rank;
}

public class C_DamageLadderStartResponse
{
    public int result;
    public int battleTimes;
    public int timeAllowed;
}

public class C_DamageLadderEndResponse
{
    public int result;
    public BigDecimal damage;
    public int rank;
}

public class C_EventGoblinStartResponse
{
    public int result;
    public int battleTimes;
    public int goldRatio;
    public int timeAllowed;
}
