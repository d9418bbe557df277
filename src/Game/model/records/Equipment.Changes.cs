using Engine;

public partial class C_Weapon
{
    /// <summary>Gem slots are inlay numbers 1 to 4; 5 and 6 are the two mystery-stone slots.</summary>
    public const int GemSlotCount = 4;
    public const int LastInlayNum = 6;

    /// <summary>
    /// Applies a level, rank, raise or awakening reply: each value is taken unless it is -1 (not
    /// carried), the new stats when present, and the unlocked enchant entries (the list, or else
    /// the single entry). Returns the rank before the change.
    /// </summary>
    public int ApplyWeaponChange(C_WeaponChange change)
    {
        ArgumentNullException.ThrowIfNull(change);
        int formerRank = rank;
        if (change.level != -1)
        {
            LV = change.level;
        }
        if (change.rank != -1)
        {
            rank = change.rank;
        }
        if (change.raise != -1)
        {
            raise = change.raise;
        }
        if (change.weaponAwakeLevel != -1)
        {
            awakeLevel = change.weaponAwakeLevel;
        }
        if (change.newWeaponAbility != null)
        {
            gemAbility.CopyFrom(change.newWeaponAbility);
        }
        if (change.enchantList.Count > 0)
        {
            enchantInfoList.AddRange(change.enchantList);
        }
        else if (change.newEnchantInfo != null)
        {
            enchantInfoList.Add(change.newEnchantInfo);
        }
        return formerRank;
    }

    /// <summary>
    /// Puts an item into an inlay slot: 1 to 4 the gem slots, 5 and 6 the mystery-stone slots.
    /// Any other number is ignored with one warning; a gem list shorter than four is padded with
    /// empty slots (0) first.
    /// </summary>
    public bool SetInlay(int inlayNum, int itemId)
    {
        if (inlayNum < 1 || inlayNum > LastInlayNum)
        {
            Log.Warning("C_Weapon.SetInlay ignored inlayNum = " + inlayNum + " weaponID = " + ItemID);
            return false;
        }
        if (inlayNum == 5)
        {
            mysteryStoneID1 = itemId;
            return true;
        }
        if (inlayNum == 6)
        {
            mysteryStoneID2 = itemId;
            return true;
        }
        while (gemSlotList.Count < GemSlotCount)
        {
            gemSlotList.Add(0);
        }
        gemSlotList[inlayNum - 1] = itemId;
        return true;
    }

    /// <summary>The four gem slots of a one-key inlay, in slot order.</summary>
    public void SetGemSlots(int inlay1, int inlay2, int inlay3, int inlay4)
    {
        gemSlotList.Clear();
        gemSlotList.AddRange([inlay1, inlay2, inlay3, inlay4]);
    }
}
