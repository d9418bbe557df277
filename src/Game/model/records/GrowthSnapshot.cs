using System.Globalization;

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

/// <summary>One stack of mystery stones.</summary>
public partial class C_MysteryStoneInfo
{
    /// <summary>Stack instance id; -1 = none.</summary>
    public int id = -1;

    /// <summary>The stone's item id; -1 = none.</summary>
    public int stoneID = -1;
    public int level;
    public bool isInLay;

    /// <summary>Stones in the stack; a stack reported with 0 leaves the profile.</summary>
    public int num;

    /// <summary>Item-table rarity of the stone, looked up when converted.</summary>
    public int stoneRarity;

    public C_MysteryStoneInfo()
    {
    }

    /// <summary>A copy for the refine slots; the rarity is not copied.</summary>
    public C_MysteryStoneInfo(C_MysteryStoneInfo other)
    {
        ArgumentNullException.ThrowIfNull(other);
        id = other.id;
        stoneID = other.stoneID;
        level = other.level;
        isInLay = other.isInLay;
        num = other.num;
    }

    public override string ToString() => string.Format(
        CultureInfo.InvariantCulture, "id = {0} stoneID = {1} level = {2} isinLay = {3} num = {4}", id, stoneID, level, isInLay, num);
}

/// <summary>One gamble master.</summary>
public partial class C_GambleStoneMasterInfo
{
    public int ID;
    public bool isUnlock;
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
