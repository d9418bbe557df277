/// <summary>The flag writers of formation retinues: rune to insert, raise and awakening.</summary>
public partial class SasayakiSystem
{
    private const int RuneItemBase = 59000;

    /// <summary>Recomputes the hint flags of every formation retinue, then the place and compose flags.</summary>
    public void CheckAllRetinueSasayakiMark()
    {
        // FormationRetinues is lazy and walks the live formation list; the copy ends that walk
        // before any flag is written.
        foreach (C_Retinue retinue in FormationRetinues().ToList())
        {
            CheckSingleRetinueSasayakiMark(retinue);
        }
        CheckRetinueToEquipAndToCompose();
    }

    /// <summary>
    /// Overwrites the rune, raise and awakening flags of this one retinue; the profile's place and
    /// compose flags stay as they were.
    /// </summary>
    public void CheckSingleRetinueSasayakiMark(C_Retinue targetRetinue)
    {
        ArgumentNullException.ThrowIfNull(targetRetinue);
        RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(targetRetinue.ItemID);
        RetinueConfigManger.RetinueRankConfig rank = RetinueConfigManger.GetRetinueRankConfig(targetRetinue.rank);
        targetRetinue.haveRuneToInsert = false;
        for (int slot = 0; slot < row.runeSlots.Length; slot++)
        {
            // A slot beyond the end of the inserted list counts as empty.
            if (slot < targetRetinue.runeInSlotList.Count && targetRetinue.runeInSlotList[slot] > 0)
            {
                continue;
            }
            int rankLevel = slot < rank.runeSlots.Length ? rank.runeSlots[slot] : 0;
            // The rune id is a sum: a slot value of 20 and a rank level of 3 give 59023.
            int rune = RuneItemBase + row.runeSlots[slot] + rankLevel;
            // Rune mana that covers the rune's gemValue counts as well as owning it.
            if (Owned(rune) > 0 || Profile.runeMana >= ItemConfigManager.GetItemConfig(rune).gemValue)
            {
                targetRetinue.haveRuneToInsert = true;
                break;
            }
        }

        RetinueConfigManger.RetinueRaiseConfig raise = RetinueConfigManger.GetRetinueRaiseConfig(targetRetinue.raise);
        // A need below 1 means no stones are required; shards follow the same rule.
        bool stonesLacking = raise.raiseStoneNum >= 1 && Owned(ItemIds.RetinueRaiseStone) < raise.raiseStoneNum;
        bool shardsLacking = raise.crackNumNeeded >= 1 && Owned(row.relatedCrackNumID) < raise.crackNumNeeded;
        // The number of raise rows is the ceiling: with 6 rows, raise 5 can still pass and raise 6
        // can't.
        targetRetinue.canRaise = !stonesLacking && !shardsLacking && Profile.rebornTimes >= raise.needPlayerRebornTimes
            && targetRetinue.raise < RetinueConfigManger.retinueRaiseConfigDic.Count;

        // The count of awakening powers is the highest awakening level; once it is reached,
        // CanAwake returns false before looking up a next row.
        targetRetinue.canAwake = CanAwake(targetRetinue.awakeLevel, row.awakePowerIDList.Count, targetRetinue.LV, targetRetinue.raise,
            targetRetinue.rank, row.awakeConsumeItemID);
    }
}
