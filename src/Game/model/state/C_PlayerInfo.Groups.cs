using Engine;

/// <summary>The equipment and companion groups and lookups that the stat calculation and the bonus sums count over.</summary>
public partial class C_PlayerInfo
{
    /// <summary>The first owned piece with the id; none logs and gives a new unstored default piece (ItemID -1).</summary>
    public C_Weapon GetWeapon(int weaponId)
    {
        if (Weapons != null)
        {
            foreach (C_Weapon weapon in Weapons.Weapons)
            {
                if (weapon.ItemID == weaponId)
                {
                    return weapon;
                }
            }
        }
        Log.Error("GetWeapon failed NotAnyFounded weaponId = " + weaponId);
        return new C_Weapon();
    }

    /// <summary>The stack with the instance id, or a new unstored record with id and stone id -1.</summary>
    public C_MysteryStoneInfo GetMysteryStoneInfo(int targetMysteryStoneID)
    {
        if (mysteryStoneInfoList != null)
        {
            foreach (C_MysteryStoneInfo stone in mysteryStoneInfoList)
            {
                if (stone.id == targetMysteryStoneID)
                {
                    return stone;
                }
            }
        }
        return new C_MysteryStoneInfo();
    }

    /// <summary>The special pieces of the companions in a slot, then those of their attached companions.</summary>
    public List<C_Weapon> GetAllWeaponOnRetinue()
    {
        var weapons = new List<C_Weapon>();
        var attached = new List<C_Retinue>();
        foreach (C_Retinue retinue in retinueList)
        {
            if (retinue.relatedFormationID < 0)
            {
                continue;
            }
            if (retinue.specialWeaponID > 0)
            {
                weapons.Add(GetWeapon(retinue.specialWeaponID));
            }
            if (retinue.specialRetinueID > 0)
            {
                attached.Add(GetRetinue(retinue.specialRetinueID));
            }
        }
        foreach (C_Retinue retinue in attached)
        {
            if (retinue.specialWeaponID > 0)
            {
                weapons.Add(GetWeapon(retinue.specialWeaponID));
            }
        }
        return weapons;
    }

    /// <summary>The worn pieces of the hang-up or the normal set, followed by the companions' special pieces.</summary>
    public List<C_Weapon> GetAllWeapon(bool useWeaponSetHang)
    {
        var weapons = new List<C_Weapon>(useWeaponSetHang ? equippedWeaponListHangUp : equippedWeaponList);
        weapons.AddRange(GetAllWeaponOnRetinue());
        return weapons;
    }

    /// <summary>The three worn sets one after another, then the companions' special pieces; a piece may repeat.</summary>
    public List<C_Weapon> GetAllWeaponInThreeSetAndRetinueWeapon()
    {
        var weapons = new List<C_Weapon>(equippedWeaponList);
        weapons.AddRange(equippedWeaponListHangUp);
        weapons.AddRange(equippedWeaponListPeak);
        weapons.AddRange(GetAllWeaponOnRetinue());
        return weapons;
    }

    /// <summary>The companions in a slot, then each one's attached companion once (a missing one is logged and left out).</summary>
    public List<C_Retinue> GetAllRetinue()
    {
        var fighting = new List<C_Retinue>();
        foreach (C_Retinue retinue in retinueList)
        {
            if (retinue.relatedFormationID >= 0)
            {
                fighting.Add(retinue);
            }
        }
        int inSlots = fighting.Count;
        for (int i = 0; i < inSlots; i++)
        {
            if (fighting[i].specialRetinueID <= 0)
            {
                continue;
            }
            C_Retinue attached = GetRetinue(fighting[i].specialRetinueID);
            if (attached.ItemID < 1)
            {
                Log.Error("EpicFail");
            }
            else if (!fighting.Exists(r => r.ItemID == attached.ItemID))
            {
                fighting.Add(attached);
            }
        }
        return fighting;
    }

    /// <summary>Marks every companion -1 none, 0 main slot, 1 auxiliary slot or 2 attached.</summary>
    public void PrepareAllRetinuePositionInfo()
    {
        foreach (C_Retinue retinue in retinueList)
        {
            retinue.retinuePositionInfo = -1;
        }
        foreach (C_Retinue retinue in retinueList)
        {
            if (retinue.relatedFormationID < 0)
            {
                continue;
            }
            retinue.retinuePositionInfo = retinue.relatedFormationID <= 4 ? 0 : 1;
            if (retinue.specialRetinueID > 0)
            {
                C_Retinue attached = GetRetinue(retinue.specialRetinueID);
                if (attached.ItemID < 1)
                {
                    Log.Error("EpicFail");
                }
                else
                {
                    attached.retinuePositionInfo = 2;
                }
            }
        }
    }
}
