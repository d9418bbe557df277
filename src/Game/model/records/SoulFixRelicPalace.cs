/// <summary>The player's soul-fixing step.</summary>
public partial class C_FixSoulInfo
{
    public int soulLevel;

    /// <summary>Points gathered toward the current step.</summary>
    public int soulPoint;

    /// <summary>The current step, the key of the soul-fixing rows; 1 is the first step.</summary>
    public int soulID;
}

/// <summary>A soul-fixing step taken.</summary>
public partial class C_FixSoulResponse
{
    public int result;
    public int soulLevel;

    /// <summary>The new points toward the step.</summary>
    public int soulPt;

    /// <summary>The player's soul points left.</summary>
    public int soul;

    /// <summary>The new step, at least 1.</summary>
    public int soulID;
}

/// <summary>The relic palace: mining resets, relic-spirit exchanges and statues.</summary>
public partial class C_RelicPalaceInfo
{
    public int resetTimes;
    public int beliefExhchangeTimes;
    public int diamondExchangeTimes;
    public List<C_RelicStatue> relicStatueList = new();
}

/// <summary>One statue of the relic palace.</summary>
public partial class C_RelicStatue
{
    public int ID;
    public string? name;
    public int quality;
    public int level;
    public double curExp;
    public double totalExp;
    public int addNum;
    public bool isActive;
    public bool alwaysEffective;
}
