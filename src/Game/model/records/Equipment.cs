/// <summary>The player's equipment: every owned piece and the ids worn in the three equipment sets.</summary>
public partial class C_Weapons
{
    public List<C_Weapon> Weapons = new();

    /// <summary>Equipment ids worn in the normal set.</summary>
    public List<int> EquippedIDs = new();

    /// <summary>Equipment ids worn in the hang-up (idle battle) set.</summary>
    public List<int> EquippedIDsHangUp = new();

    /// <summary>Equipment ids worn in the peak-arena set.</summary>
    public List<int> EquippedIDsPeak = new();
}

/// <summary>One piece of equipment, identified by its equipment id (the config key).</summary>
public partial class C_Weapon
{
    /// <summary>Equipment id; -1 in a record that holds no piece.</summary>
    public int ItemID;
    public int LV;

    /// <summary>Worn flag; rebuilt from the normal set's id list after login.</summary>
    public bool Equipped;
    public int rank;
    public int raise;

    /// <summary>Also the number of the config's awakening powers that are active.</summary>
    public int awakeLevel;

    /// <summary>The four gem slots, each the inlaid gem's item id; 0 or less is an empty slot.</summary>
    public List<int> gemSlotList;
    public int mysteryStoneID1;
    public int mysteryStoneID2;

    /// <summary>The piece's nine stats as the server computed them.</summary>
    public C_WeaponAbility gemAbility;
    public int equipmentType;
    public string? name;

    /// <summary>The record's own list holding the config row's set entries, which every record of the id shares.</summary>
    public List<EquipmentConfigManger.EquipmentSetInfo> setInfoList;
    public List<C_WeaponEnchantInfo> enchantInfoList;
    public C_AlchemyAttribute alchemyAttribute;

    /// <summary>-1 nowhere, 0 worn by the player in the normal set, 1 carried by a companion.</summary>
    public int equipmentPositionInfo;
    public bool haveGemToInsert;
    public bool canRaise;
    public bool canAwake;

    public C_Weapon()
    {
        gemSlotList = new List<int>(4);
        gemAbility = new C_WeaponAbility();
        setInfoList = new List<EquipmentConfigManger.EquipmentSetInfo>();
        enchantInfoList = new List<C_WeaponEnchantInfo>();
        alchemyAttribute = new C_AlchemyAttribute();
        ItemID = -1;
    }

    /// <summary>A piece the player does not own, at level, rank and raise 1 with four empty gem slots.</summary>
    public C_Weapon(int equipmentID)
        : this()
    {
        ItemID = equipmentID;
        LV = 1;
        rank = 1;
        raise = 1;
        awakeLevel = 0;
        Equipped = false;
        gemSlotList.AddRange([-1, -1, -1, -1]);
        TakeConfigRow(equipmentID);
    }

    /// <summary>Type, name and set entries from the equipment row of the id.</summary>
    internal void TakeConfigRow(int equipmentID)
    {
        EquipmentConfigManger.EquipmentConfig row = EquipmentConfigManger.GetEquipmentConfig(equipmentID);
        equipmentType = row.itemType;
        name = row.name;
        setInfoList = new List<EquipmentConfigManger.EquipmentSetInfo>(row.equipmentSetInfoList);
    }

    /// <summary>
    /// Makes this record a preview copy of the target. Enchant entries and the alchemy record are
    /// shared with the target; the stone slots and alert flags stay as they were.
    /// </summary>
    public void Copy(C_Weapon target)
    {
        ArgumentNullException.ThrowIfNull(target);
        ItemID = target.ItemID;
        LV = target.LV;
        Equipped = target.Equipped;
        rank = target.rank;
        raise = target.raise;
        awakeLevel = target.awakeLevel;
        equipmentType = target.equipmentType;
        name = target.name;
        equipmentPositionInfo = target.equipmentPositionInfo;
        gemSlotList.Clear();
        gemSlotList.AddRange(target.gemSlotList);
        gemAbility.CopyFrom(target.gemAbility);
        setInfoList = new List<EquipmentConfigManger.EquipmentSetInfo>(target.setInfoList);
        enchantInfoList.Clear();
        enchantInfoList.AddRange(target.enchantInfoList);
        alchemyAttribute = target.alchemyAttribute;
    }

    /// <summary>The entry of the enchant slot, or a new unstored entry with ID -1.</summary>
    public C_WeaponEnchantInfo GetEnchantInfo(int slot)
    {
        foreach (C_WeaponEnchantInfo info in enchantInfoList)
        {
            if (info.ID == slot)
            {
                return info;
            }
        }
        return new C_WeaponEnchantInfo();
    }
}
