using System.Globalization;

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
