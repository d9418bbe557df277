/// <summary>
/// The eight peak formation attributes (types 1 to 8), plain numbers computed from the peak
/// formation and the peak equipment set; each is a reborn, an equipment, a companion and a relic part.
/// </summary>
public partial class C_PlayerInfo
{
    // Per type 1 to 8 (index 0 unused): the companion config's peak set code.
    private static readonly int[] PeakSetCodes = [0, 2, 3, 4, 6, 5, 7, 9, 10];

    public long CalculatePVPAR() => CalculatePVPAttribute(1);

    public long CalculatePVPDR() => CalculatePVPAttribute(2);

    public long CalculatePVPHR() => CalculatePVPAttribute(3);

    public long CalculatePVPER() => CalculatePVPAttribute(4);

    public long CalculatePVPCR() => CalculatePVPAttribute(5);

    public long CalculatePVPWR() => CalculatePVPAttribute(6);

    public long CalculatePVPGP() => CalculatePVPAttribute(7);

    public long CalculatePVPSR() => CalculatePVPAttribute(8);

    public long GetAttributeRebornPart() => rebornTimes;

    /// <summary>The three equipment level terms count for every type; the stat share is 5% of the whole set's sum.</summary>
    public double GetAttributeEquipmentPart(int type)
        => equipmentStarMarkLevel + (1.5 * equipmentResonanceLevel) + (2.0 * equipmentShineLevel)
            + (0.05 * GetAllWeaponAttributeValue(type)) + GetAllWeaponAwakeValue(type);

    public long GetAttributeRetinuePart(int type)
        => GetPeakFormationRetinueSkillAttributeValue(type) + GetPeakFormationSetAttributeValue(type) + GetPeakFormationRetinueAwakeValue(type);

    public double GetAttributeRelicPart(int type) => GetPeakFormationRetinueRelicAttributeValue(type);

    public long GetAllWeaponAttributeValue(int type) => GetAllWeaponForPeak().Sum(weapon => GetSingleWeaponAttributeValue(weapon, type));

    public long GetAllWeaponAwakeValue(int type) => GetAllWeaponForPeak().Sum(weapon => weapon.GetPeakAwakeValue(type));

    /// <summary>
    /// Per companion of the peak formation (any slot) and its attached companion: per passive
    /// skill the level row reached by rank, counted when its attribute is the type.
    /// </summary>
    public long GetPeakFormationRetinueSkillAttributeValue(int type)
    {
        if (type < 1 || type > 8)
        {
            return 0;
        }
        long total = 0;
        foreach (int retinueID in GetPeakInFormationAllRetinues())
        {
            C_Retinue retinue = GetRetinue(retinueID);
            foreach (int skillID in RetinueConfigManger.GetRetinueConfig(retinue.ItemID).peakPassiveSkills.Take(3))
            {
                PeakConfigManager.PeakPassiveSkillConfig? row = PeakPassive.Reached(PeakConfigManager.GetPeakPSkillConfigs(skillID), retinue.rank);
                if (row != null && row.attributeType == type)
                {
                    total += row.attributeValue;
                }
            }
        }
        return total;
    }

    /// <summary>Peak set entries of every member whose named companion is itself a member.</summary>
    public long GetPeakFormationSetAttributeValue(int type)
    {
        if (type < 1 || type > 8)
        {
            return 0;
        }
        List<int> members = GetPeakInFormationAllRetinues();
        long total = 0;
        foreach (int retinueID in members)
        {
            total += PeakSetSum(GetRetinue(retinueID), PeakSetCodes[type], members);
        }
        return total;
    }

    public long GetPeakFormationRetinueAwakeValue(int type)
        => GetPeakInFormationAllRetinues().Sum(retinueID => GetRetinue(retinueID).GetPeakAwakeValue(type));

    /// <summary>Only slots 0 to 5 and their attached companions count for relics.</summary>
    public double GetPeakFormationRetinueRelicAttributeValue(int type)
        => GetPeakRegularInFormationAllRetinues().Sum(retinueID => GetRetinue(retinueID).GetPeakRelicValue(type));

    /// <summary>Config stat plus a tenth of the alchemy stat, truncated; nothing for type 8 or unknown types.</summary>
    public long GetSingleWeaponAttributeValue(C_Weapon weapon, int type)
    {
        EquipmentConfigManger.EquipmentConfig row = EquipmentConfigManger.GetEquipmentConfig(weapon.ItemID);
        C_AlchemyAttribute alchemy = weapon.alchemyAttribute;
        return type switch
        {
            1 => (long)(row.damage + (0.1 * alchemy.damageATK)),
            2 => (long)(row.damageReduction + (0.1 * alchemy.damageReduction)),
            3 => (long)(row.criticalRate + (0.1 * alchemy.criticalRate)),
            4 => (long)(row.parryRate + (0.1 * alchemy.parryRate)),
            5 => (long)(row.criticalDamage + (0.1 * alchemy.criticalDamage)),
            6 => (long)(row.parryDamage + (0.1 * alchemy.parryDamage)),
            7 => (long)(row.HP + (0.1 * alchemy.HP)),
            _ => 0,
        };
    }

    /// <summary>Unlike the formation part, the 5% share is truncated per piece.</summary>
    public long GetSingleWeaponTotalAttribute(C_Weapon weapon, int type)
        => (long)(0.05 * GetSingleWeaponAttributeValue(weapon, type)) + weapon.GetPeakAwakeValue(type);

    public long GetSingleWeaponAR(C_Weapon weapon) => GetSingleWeaponTotalAttribute(weapon, 1);

    public long GetSingleWeaponDR(C_Weapon weapon) => GetSingleWeaponTotalAttribute(weapon, 2);

    public long GetSingleWeaponHR(C_Weapon weapon) => GetSingleWeaponTotalAttribute(weapon, 3);

    public long GetSingleWeaponER(C_Weapon weapon) => GetSingleWeaponTotalAttribute(weapon, 4);

    public long GetSingleWeaponCR(C_Weapon weapon) => GetSingleWeaponTotalAttribute(weapon, 5);

    public long GetSingleWeaponWR(C_Weapon weapon) => GetSingleWeaponTotalAttribute(weapon, 6);

    public long GetSingleWeaponGP(C_Weapon weapon) => GetSingleWeaponTotalAttribute(weapon, 7);

    public long GetSingleWeaponSR(C_Weapon weapon) => GetSingleWeaponTotalAttribute(weapon, 8);

    private long CalculatePVPAttribute(int type)
    {
        double equipment = GetAttributeEquipmentPart(type);
        double companion = GetAttributeRetinuePart(type);
        double relic = GetPeakFormationRetinueRelicAttributeValue(type);
        return (long)(relic + ((rebornTimes + equipment) + companion));
    }

    private static long PeakSetSum(C_Retinue retinue, int setCode, List<int> members)
    {
        long total = 0;
        foreach (RetinueConfigManger.PeakSetInfo entry in RetinueConfigManger.GetRetinueConfig(retinue.ItemID).peakSetInfoList)
        {
            if (entry.attributeType == setCode && members.Contains(entry.retinueID))
            {
                total += entry.attributeValue;
            }
        }
        return total;
    }
}
