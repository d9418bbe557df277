/// <summary>Which pieces and fragments the list holds, in which order.</summary>
public partial class EquipmentListPanel
{
    private const int EquipmentFragmentItemType = 1;
    private const int EnchantSlotOne = 1;

    /// <summary>One fragment candidate: its item id, how many compose the piece and how many are held.</summary>
    public struct CrackStruct
    {
        /// <summary>
        /// Doubles as the tie-break when two fragments are held in equal number.
        /// </summary>
        public int crackID;
        public int needCrackNum;
        public double crackNum;
    }

    /// <summary>Composable fragments, then the owned pieces, then the fragments still short; filtered by the mode.</summary>
    private void BuildEntries(C_PlayerInfo player, int itemType, bool forEnchant, bool forAlchemy)
    {
        // The list is refilled in place, and the rows are built from this same list right
        // afterwards.
        Entries.Clear();
        // Holds the fragment id of each piece accepted so far. Add returns false for a repeat, so
        // of several pieces sharing a fragment only the first is listed.
        var takenFragments = new HashSet<int>();
        var owned = new List<C_Weapon>();
        // The order sets priority: an equipped piece claims its fragment before one on a retinue,
        // and that before an unequipped one.
        foreach (List<C_Weapon> group in new[] { player.equippedWeaponList, player.GetAllWeaponOnRetinue(), player.notEquipppedWeaponList })
        {
            var taken = new List<C_Weapon>();
            foreach (C_Weapon weapon in group)
            {
                // The type test must come first, or a piece of another type would claim a fragment
                // id without being listed.
                if ((itemType == 0 || weapon.equipmentType == itemType)
                    && takenFragments.Add(EquipmentConfigManger.GetEquipmentConfig(weapon.ItemID).crackID))
                {
                    taken.Add(weapon);
                }
            }
            // Sorting inside the loop keeps the three groups apart; sorting owned as a whole would
            // mix equipped pieces with the rest.
            taken.Sort(CompareCEquipmentByRarity);
            owned.AddRange(taken);
        }
        if (forEnchant || forAlchemy)
        {
            // Enchant wins if both flags are set. These picks list owned pieces only, so the
            // method returns before fragments are gathered.
            int leastRank = forEnchant ? HelperTools.GetRankNeededForTargetEnchantSlot(EnchantSlotOne) : AlchemyLeastRank;
            Entries.AddRange(owned.Where(w => w.rank >= leastRank).Select(w => new EquipmentListPanelItemPropData(w)));
            return;
        }
        var composable = new List<CrackStruct>();
        var shortOf = new List<CrackStruct>();
        foreach (ItemConfigManager.ItemConfig row in ItemConfigManager.itemConfigList)
        {
            if (row.itemType != EquipmentFragmentItemType)
            {
                continue;
            }
            EquipmentConfigManger.EquipmentConfig made = EquipmentConfigManger.GetEquipmentConfigForTargetCrack(row.ID);
            // A fragment no equipment is made from would list as composable (a need of 0) and ask to compose nothing.
            if (made.crackID != row.ID || (itemType != 0 && made.itemType != itemType) || takenFragments.Contains(row.ID))
            {
                // The last test hides the fragments of a piece already listed as owned. Here the
                // type comes from the config's itemType, whereas owned pieces are matched by their
                // own equipmentType.
                continue;
            }
            var fragment = new CrackStruct { crackID = row.ID, needCrackNum = made.needCrackNum, crackNum = player.GetItemNum(row.ID) };
            // Holding exactly the needed number is enough: 50 of 50 is composable, 49 of 50 is
            // short.
            if (fragment.crackNum >= fragment.needCrackNum)
            {
                composable.Add(fragment);
            }
            else if (fragment.crackNum != 0 || InHandbook(player, made.realID))
            {
                // A fragment held in no number still gets a row if the handbook has the bit of the
                // piece it makes.
                shortOf.Add(fragment);
            }
        }
        composable.Sort(CompareCrackStructByNum);
        shortOf.Sort(CompareCrackStructByNum);
        Entries.AddRange(composable.Select(c => new EquipmentListPanelItemPropData(c.crackID)));
        Entries.AddRange(owned.Select(w => new EquipmentListPanelItemPropData(w)));
        Entries.AddRange(shortOf.Select(c => new EquipmentListPanelItemPropData(c.crackID)));
    }

    /// <summary>The config's starting raise descending, then the config id ascending.</summary>
    public static int CompareCEquipmentByRarity(C_Weapon a, C_Weapon b)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        EquipmentConfigManger.EquipmentConfig x = EquipmentConfigManger.GetEquipmentConfig(a.ItemID);
        EquipmentConfigManger.EquipmentConfig y = EquipmentConfigManger.GetEquipmentConfig(b.ItemID);
        // The operands are swapped for descending order: startRaise 3 against 1 compares 1 to 3,
        // which is negative, so a comes first.
        return x.startRaise != y.startRaise ? y.startRaise.CompareTo(x.startRaise) : x.ID.CompareTo(y.ID);
    }

    /// <summary>Held count descending, then fragment id ascending.</summary>
    public static int CompareCrackStructByNum(CrackStruct a, CrackStruct b) =>
        a.crackNum != b.crackNum ? b.crackNum.CompareTo(a.crackNum) : a.crackID.CompareTo(b.crackID);

    /// <summary>
    /// A missing handbook or bit array, or a bit outside the array, counts as not recorded instead
    /// of throwing.
    /// </summary>
    private static bool InHandbook(C_PlayerInfo player, int bit) =>
        player.Handbook?.BitArray1 is { } bits && bit >= 0 && bit < bits.Length && bits[bit];
}
