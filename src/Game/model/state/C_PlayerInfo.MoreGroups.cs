/// <summary>Groups of the peak formation and of attached companions; new lists of the profile's records.</summary>
public partial class C_PlayerInfo
{
    /// <summary>The same for the companions of the peak formation (any slot).</summary>
    public List<C_Weapon> GetAllWeaponOnPeakFormationRetinue()
    {
        var fielded = new List<C_Retinue>();
        foreach (C_RetinueFormation slot in peakFormationList)
        {
            if (slot.retinueID > 0)
            {
                fielded.Add(GetRetinue(slot.retinueID));
            }
        }
        return SpecialWeaponsOf(fielded);
    }

    public List<C_Weapon> GetAllWeaponForPeak()
    {
        var all = new List<C_Weapon>(equippedWeaponListPeak);
        all.AddRange(GetAllWeaponOnPeakFormationRetinue());
        return all;
    }

    /// <summary>The companions attached to fielded ones (a default record when one is missing).</summary>
    public List<C_Retinue> GetAllRetinueOnRetinue()
    {
        var result = new List<C_Retinue>();
        foreach (C_Retinue retinue in retinueList)
        {
            if (retinue.relatedFormationID >= 0 && retinue.specialRetinueID > 0)
            {
                result.Add(GetRetinue(retinue.specialRetinueID));
            }
        }
        return result;
    }

    /// <summary>Peak formation ids of slots 0 to 5 only, each followed by its attached companion.</summary>
    public List<int> GetPeakRegularInFormationAllRetinues()
    {
        var ids = new List<int>();
        foreach (C_RetinueFormation slot in peakFormationList)
        {
            if (slot.retinueID < 1 || slot.formationID < 0 || slot.formationID > 5)
            {
                continue;
            }
            ids.Add(slot.retinueID);
            int special = GetRetinue(slot.retinueID).specialRetinueID;
            if (special > 0)
            {
                ids.Add(special);
            }
        }
        return ids;
    }

    private List<C_Weapon> SpecialWeaponsOf(List<C_Retinue> fielded)
    {
        var weapons = new List<C_Weapon>();
        var attachedOnes = new List<C_Retinue>();
        foreach (C_Retinue retinue in fielded)
        {
            if (retinue.specialWeaponID > 0)
            {
                weapons.Add(GetWeapon(retinue.specialWeaponID));
            }
            if (retinue.specialRetinueID > 0)
            {
                attachedOnes.Add(GetRetinue(retinue.specialRetinueID));
            }
        }
        foreach (C_Retinue attached in attachedOnes)
        {
            if (attached.specialWeaponID > 0)
            {
                weapons.Add(GetWeapon(attached.specialWeaponID));
            }
        }
        return weapons;
    }
}
