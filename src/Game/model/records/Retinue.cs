/// <summary>
/// One owned companion, identified by its companion id (the config key). It stands in one of ten
/// formation slots or none, and can carry a special piece of equipment and an attached companion.
/// </summary>
public partial class C_Retinue
{
    /// <summary>Companion id; -1 in a record that holds no companion.</summary>
    public int ItemID;
    public int LV;
    public double Exp;
    public int rank;
    public int raise;
    public int awakeLevel;

    /// <summary>Equipment id of the carried special piece; 0 or less = none.</summary>
    public int specialWeaponID;

    /// <summary>Companion id of the attached companion; 0 or less = none.</summary>
    public int specialRetinueID;
    public C_GodHoodsInfo godHoodsInfo;

    /// <summary>Slot 0 to 4 main, 5 to 9 auxiliary, -1 none.</summary>
    public int relatedFormationID;

    /// <summary>The four rune slots, each the inlaid rune's item id; 0 or less is an empty slot.</summary>
    public List<int> runeInSlotList;
    public C_WeaponAbility runeAbility;
    public int retinueType;

    /// <summary>The record's own list holding the config row's set entries, which every record of the id shares.</summary>
    public List<RetinueConfigManger.RetinueSetInfo> retinueSetInfoList;
    public int canActiveSetNum;
    public long peakBattlePower;
    public bool haveRuneToInsert;
    public bool canRaise;
    public bool canAwake;
    public bool isSpecialRetinueInOtherRetinue;
    public int isSpecialRetinueAlreadyInPeakFormation;
    public int isInPeakFormation;

    /// <summary>-1 nowhere, 0 main slot, 1 auxiliary slot, 2 attached to another companion.</summary>
    public int retinuePositionInfo;

    /// <summary>The six relic slots, position 1 first, each a relic instance id; 0 = empty.</summary>
    public List<int> relicList;

    public C_Retinue()
    {
        godHoodsInfo = new C_GodHoodsInfo();
        runeAbility = new C_WeaponAbility();
        retinueSetInfoList = new List<RetinueConfigManger.RetinueSetInfo>();
        ItemID = -1;
        LV = 1;
        rank = 1;
        raise = 1;
        relatedFormationID = -1;
        runeInSlotList = [0, 0, 0, 0];
        relicList = [0, 0, 0, 0, 0, 0];
    }

    /// <summary>A companion at its config row's start level and raise (draw and compose answers, previews).</summary>
    public C_Retinue(int retinueID)
        : this()
    {
        RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(retinueID);
        ItemID = retinueID;
        LV = row.startLevel;
        raise = row.startRaise;
        retinueType = row.heroType;
        retinueSetInfoList = new List<RetinueConfigManger.RetinueSetInfo>(row.retinueSetInfoList);
    }

    /// <summary>Makes this record a preview copy of the target; god-hood entries are shared with it.</summary>
    public void Copy(C_Retinue target)
    {
        ArgumentNullException.ThrowIfNull(target);
        ItemID = target.ItemID;
        LV = target.LV;
        Exp = target.Exp;
        rank = target.rank;
        raise = target.raise;
        awakeLevel = target.awakeLevel;
        specialWeaponID = target.specialWeaponID;
        specialRetinueID = target.specialRetinueID;
        relatedFormationID = target.relatedFormationID;
        retinueType = target.retinueType;
        retinuePositionInfo = target.retinuePositionInfo;
        godHoodsInfo.retinueID = target.godHoodsInfo.retinueID;
        godHoodsInfo.godHoodInfoList = new List<C_GodHoodInfo>(target.godHoodsInfo.godHoodInfoList);
        runeInSlotList.Clear();
        runeInSlotList.AddRange(target.runeInSlotList);
        retinueSetInfoList.Clear();
        retinueSetInfoList.AddRange(target.retinueSetInfoList);
        relicList.Clear();
        relicList.AddRange(target.relicList);
        runeAbility.CopyFrom(target.runeAbility);
    }

    /// <summary>
    /// Applies a change reply: level, raise, rank and awakening are taken only when above 0, so both
    /// the -1 of a value the reply does not carry and an unset 0 leave the companion's value.
    /// </summary>
    public void ApplyRetinueChange(C_RetinueChange change)
    {
        ArgumentNullException.ThrowIfNull(change);
        if (change.level > 0)
        {
            LV = change.level;
        }
        if (change.raise > 0)
        {
            raise = change.raise;
        }
        if (change.rank > 0)
        {
            rank = change.rank;
        }
        if (change.retinueAwakeLevel > 0)
        {
            awakeLevel = change.retinueAwakeLevel;
        }
        if (change.newRuneAbility != null)
        {
            runeAbility.CopyFrom(change.newRuneAbility);
        }
    }

    public override string ToString() =>
        "itemID = " + ItemID + " Lv = " + LV + " EXP = " + Exp + " relatedFormationID = " + relatedFormationID
        + " rank = " + rank + " raise = " + raise + " retinueType = " + retinueType + " canRaise = " + canRaise;
}
