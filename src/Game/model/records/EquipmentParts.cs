using System.Globalization;

/// <summary>The nine server-computed stats of a piece of equipment or of a companion's runes.</summary>
public partial class C_WeaponAbility
{
    public BigDecimal Hp;
    public BigDecimal damage;
    public BigDecimal reduceDamage;
    public BigDecimal dps;
    public BigDecimal hpps;
    public BigDecimal criticalRate;
    public BigDecimal criticalDamage;
    public BigDecimal parryRate;
    public BigDecimal parryDamage;

    /// <summary>A special ability's type and value; carried by copies only.</summary>
    public int specType;
    public int specValue;

    public void CopyFrom(C_WeaponAbility other)
    {
        ArgumentNullException.ThrowIfNull(other);
        Hp = other.Hp;
        damage = other.damage;
        reduceDamage = other.reduceDamage;
        dps = other.dps;
        hpps = other.hpps;
        criticalRate = other.criticalRate;
        criticalDamage = other.criticalDamage;
        parryRate = other.parryRate;
        parryDamage = other.parryDamage;
        specType = other.specType;
        specValue = other.specValue;
    }

    public override string ToString() =>
        "HP = " + Hp + " damage = " + damage + " reduceDamage = " + reduceDamage + " dps = " + dps + " hpps = " + hpps
        + " criticalRate = " + criticalRate + " criticalDamage = " + criticalDamage + " parryRate = " + parryRate
        + " parryDamage = " + parryDamage;
}

/// <summary>One enchant entry of a piece: the slot, the attribute type and the raise as a fraction.</summary>
public partial class C_WeaponEnchantInfo
{
    /// <summary>Enchant slot 1 to 4; -1 = no entry.</summary>
    public int ID = -1;

    /// <summary>Enchant attribute type, the key of the equipment-enchant row.</summary>
    public int type;

    /// <summary>A fraction: 0.05 is 5 %.</summary>
    public float value;

    public string GetChineseString() =>
        EquipmentConfigManger.GetEquipmentEnchantConfig(type).description
        + (value * 100).ToString("f1", CultureInfo.InvariantCulture) + "%";

    public BonusBattleInfo GetBonusBattleInfo()
    {
        var bonus = new BonusBattleInfo();
        bonus.AddAttributePercentageUP(type, value * 100);
        return bonus;
    }
}

/// <summary>An enchant result the server offered that the player has not yet accepted.</summary>
public partial class C_WeaponEnchantChange
{
    /// <summary>Equipment id; below 1 means no offer is pending.</summary>
    public int weaponID;
    public C_WeaponEnchantInfo? enchantInfo;
}

/// <summary>Declared beside the equipment records; nothing creates or reads it.</summary>
public partial class C_GemSlotInfo
{
    public int gemColorId;
    public int level;
}

/// <summary>Alchemy points of one piece, added to the config's base stats; breakthroughs raise the cap.</summary>
public partial class C_AlchemyAttribute
{
    public int HP;
    public int damageATK;
    public int damageReduction;
    public int criticalRate;
    public int criticalDamage;
    public int parryRate;
    public int parryDamage;
    public int curBreakRank;

    /// <summary>The seven stat points; the breakthrough count is not part of it.</summary>
    public int GetSum() => HP + damageATK + damageReduction + criticalRate + criticalDamage + parryRate + parryDamage;

    /// <summary>Zeroes the seven stat points and keeps the breakthroughs (a piece reborn in the smelter).</summary>
    public void Clear()
    {
        HP = 0;
        damageATK = 0;
        damageReduction = 0;
        criticalRate = 0;
        criticalDamage = 0;
        parryRate = 0;
        parryDamage = 0;
    }

    public override string ToString() => string.Format(
        CultureInfo.InvariantCulture,
        "HP {0} DamageATK = {1} damageReduction = {2} CR = {3} CD = {4} PR = {5} PD = {6}",
        HP, damageATK, damageReduction, criticalRate, criticalDamage, parryRate, parryDamage);
}
