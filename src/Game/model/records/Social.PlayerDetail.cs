/// <summary>Another player's profile as the player-detail pop-ups show it.</summary>
public class C_PlayerDetailResponse
{
    public int result;
    /// <summary>
    /// Starts null, unlike the lists inside the profile, so check it before reading any of the
    /// player's fields.
    /// </summary>
    public C_PlayerDetail? player;
}

/// <summary>
/// The three lists start empty and can be looped over at once, while name and battleInfo start null
/// and need a check first.
/// </summary>
public class C_PlayerDetail
{
    public int id;
    public string? name;
    public bool isMale;
    public int level;
    public int reborns;
    public int icon;
    public int vipLevel;
    public int peakArenaGrade;
    public BigDecimal battlePower;
    public FriendBattleInfo? battleInfo;
    public List<C_Weapon> weapons = new();
    public List<C_RetinueFormation> retinueFormation = new();
    public List<C_Retinue> retinues = new();
    public int realmLevel;
    public int todayContribution;
    public int totalContribution;
}

/// <summary>Another player's nine combat stats and five multipliers.</summary>
public class FriendBattleInfo
{
    public BigDecimal hp;
    public BigDecimal clickDamage;
    public BigDecimal reduceDamage;
    public BigDecimal secondDamage;
    public BigDecimal recover;
    public BigDecimal criticalRate;
    public BigDecimal criticalDamage;
    public BigDecimal parryRate;
    public BigDecimal parryDamage;
    /// <summary>
    /// A fresh record holds 0 in the multipliers, not a neutral 1, so an unfilled one turns a
    /// product into 0.
    /// </summary>
    public double finalTuningMultiplier;
    public double raiseEF;
    public double raiseMF;
    public double raiseGF;
    public double raiseExplore;
}
