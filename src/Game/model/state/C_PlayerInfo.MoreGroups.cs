using Engine;

/// <summary>Groups of the pieces and companions that count for a purpose; new lists of the profile's records.</summary>
public partial class C_PlayerInfo
{
    /// <summary>Special pieces carried by the fielded companions, then by the companions attached to them.</summary>
    public List<C_Weapon> GetAllWeaponOnRetinue()
    {
        return SpecialWeaponsOf(retinueList.FindAll(retinue => retinue.relatedFormationID >= 0));
    }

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

    public List<C_Weapon> GetAllWeapon(bool useWeaponSetHang)
    {
        var all = new List<C_Weapon>(useWeaponSetHang ? equippedWeaponListHangUp : equippedWeaponList);
        all.AddRange(GetAllWeaponOnRetinue());
        return all;
    }

    public List<C_Weapon> GetAllWeaponForPeak()
    {
        var all = new List<C_Weapon>(equippedWeaponListPeak);
        all.AddRange(GetAllWeaponOnPeakFormationRetinue());
        return all;
    }

    /// <summary>The three worn sets and the companions' pieces; a piece worn in several sets is listed once per set.</summary>
    public List<C_Weapon> GetAllWeaponInThreeSetAndRetinueWeapon()
    {
        var all = new List<C_Weapon>(equippedWeaponList);
        all.AddRange(equippedWeaponListHangUp);
        all.AddRange(equippedWeaponListPeak);
        all.AddRange(GetAllWeaponOnRetinue());
        return all;
    }

    /// <summary>The fielded companions, then their attached ones (each once; a missing one is logged and left out).</summary>
    public List<C_Retinue> GetAllRetinue()
    {
        List<C_Retinue> result = retinueList.FindAll(retinue => retinue.relatedFormationID >= 0);
        foreach (C_Retinue retinue in result.ToArray())
        {
            if (retinue.specialRetinueID <= 0)
            {
                continue;
            }
            C_Retinue attached = GetRetinue(retinue.specialRetinueID);
            if (attached.ItemID < 1)
            {
                Log.Error("EpicFail");
            }
            else if (!result.Exists(listed => listed.ItemID == attached.ItemID))
            {
                result.Add(attached);
            }
        }
        return result;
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
