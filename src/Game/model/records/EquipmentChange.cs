/// <summary>
/// One equipment change of the level, rank, raise or awakening reply. A value the reply does not
/// carry is -1, and the change handler leaves the piece's value as it is for -1.
/// </summary>
public partial class C_WeaponChange
{
    public int weaponID;
    public int level;
    public int rank;

    /// <summary>The rank before the change; set by the rank-up handler, not by a converter.</summary>
    public int formerRank;
    public int raise;

    /// <summary>Raise levels the reply added: set by the raise reply, -1 in the awakening reply, else 0.</summary>
    public int deltaRaise;
    public int result;
    public int weaponAwakeLevel = -1;
    public int weaponAwakeBranchId = -1;

    /// <summary>The piece's new stats; only a rank-up reply carries them.</summary>
    public C_WeaponAbility? newWeaponAbility;
    public C_WeaponEnchantInfo? newEnchantInfo;
    public List<C_WeaponEnchantInfo> enchantList = new();
}

/// <summary>A gem (slots 1 to 4) or a mystery stone (slots 5 and 6) put into a slot.</summary>
public partial class C_WeaponInlayChange
{
    public int weaponID;
    public int inlayNum;
    public int itemId;
    public int result;
}

/// <summary>Every gem slot filled at once: the item id now in slots 1 to 6.</summary>
public partial class C_WeaponInlayOneKeyResponse
{
    public int weaponID;
    public int result;
    public int inlay1;
    public int inlay2;
    public int inlay3;
    public int inlay4;
    public int inlay5;
    public int inlay6;

    /// <summary>Never filled by the converter.</summary>
    public double energy;
}

public partial class C_WeaponAbilityChange
{
    public List<C_IntPair> WeaponAbilityChange = new();
}

public partial class C_WeaponComposeResult
{
    public int weaponID;
    public int result;
}

/// <summary>One enchant slot re-rolled; the entry's ID is the slot.</summary>
public partial class C_WeaponEnchantRefresh
{
    public int result;
    public int weaponID;
    public C_WeaponEnchantInfo? enchantInfo;
}

/// <summary>Every enchant slot re-rolled: the piece's complete enchant list afterwards.</summary>
public partial class C_WeaponEnchantRefreshAll
{
    public int result;
    public int weaponId;
    public List<C_WeaponEnchantInfo> enchantInfoList = new();
}

/// <summary>A piece put into or taken out of an extra set: slot 1 the hang-up set, 2 the peak-arena set.</summary>
public partial class C_WeaponEquipExtraResponse
{
    public int slotID;
    public int weaponID;
    public int result;
}

/// <summary>Gems combined: the player's gem-essence total afterwards.</summary>
public partial class C_DiamondComposeResult
{
    public double diamond;
    public int result;
}
