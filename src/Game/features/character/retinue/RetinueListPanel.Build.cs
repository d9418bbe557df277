public partial class RetinueListPanel
{
    /// <summary>
    /// Item rows of other types are passed over when fragments are collected.
    /// </summary>
    private const int RetinueFragmentItemType = 2;

    /// <summary>Composable fragments, then the sorted companions, then the fragments still short.</summary>
    public void ApplyInfoImple(List<C_Retinue> retinues, int filter, bool resetScroll)
    {
        retinueShiningBtn?.SetActive(FunctionVersionManager.Instance.HuiYinAvailable());
        C_PlayerInfo player = GameData.Instance.playerInfo;
        // Sorting works on a copy so the caller's list keeps its order. The companion records
        // themselves are shared, so the peak data written below lands on the player's own objects.
        var copy = new List<C_Retinue>(retinues);
        player.PreProccessRetinueList();
        recentFilterCache = filter;
        // isNew selects the peak view: peak data and peak order, and no fragments. The peak data
        // has to be written before the sort that relies on it.
        if (isNew)
        {
            ProcessRetinueSetAndBattle(copy);
            copy.Sort(CompareRetinueByPeakType);
        }
        else
        {
            copy.Sort(CompareRetinueByRarity);
        }
        var composable = new List<CrackStruct>();
        var shortOf = new List<CrackStruct>();
        if (!isNew)
        {
            CollectFragments(copy, filter, composable, shortOf);
        }
        Entries.Clear();
        // A fragment is filtered by the companion it composes. In the peak view both fragment
        // lists are empty, so only companions remain.
        Entries.AddRange(composable.Where(c => PassesFilter(ComposedBy(c.crackID), filter)).Select(c => new RetinueListItemPropData(c.crackID)));
        Entries.AddRange(copy.Where(r => PassesFilter(r.ItemID, filter)).Select(r => new RetinueListItemPropData(r)));
        Entries.AddRange(shortOf.Where(c => PassesFilter(ComposedBy(c.crackID), filter)).Select(c => new RetinueListItemPropData(c.crackID)));
        theRetinuePropRoot?.ApplyInfo(Entries, resetScroll);
    }

    private static int ComposedBy(int fragmentID) => RetinueConfigManger.GetRetinueConfigForTargetCrack(fragmentID).ID;

    /// <summary>
    /// Filter 0 lets everything through; other values must equal the companion's heroType.
    /// </summary>
    private static bool PassesFilter(int retinueID, int filter) =>
        filter == 0 || RetinueConfigManger.GetRetinueConfig(retinueID).heroType == filter;

    private static void CollectFragments(List<C_Retinue> owned, int filter, List<CrackStruct> composable, List<CrackStruct> shortOf)
    {
        C_PlayerInfo player = GameData.Instance.playerInfo;
        // Fragments of companions already owned are left out. With a filter set, only owned
        // companions of that heroType are gathered here, so fragments of other owned ones can
        // still become candidates; PassesFilter drops them when the entries are built.
        var ownedFragments = new HashSet<int>(owned
            .Select(r => RetinueConfigManger.GetRetinueConfig(r.ItemID))
            .Where(row => filter == 0 || row.heroType == filter)
            .Select(row => row.relatedCrackNumID));
        var taken = new HashSet<int>();
        foreach (ItemConfigManager.ItemConfig row in ItemConfigManager.itemConfigList)
        {
            // taken.Add stands last so that an id is recorded only once the other tests pass; it
            // returns false for a repeated id, which keeps a fragment from being listed twice.
            if (row.itemType != RetinueFragmentItemType || ownedFragments.Contains(row.ID) || !taken.Add(row.ID))
            {
                continue;
            }
            RetinueConfigManger.RetinueConfig made = RetinueConfigManger.GetRetinueConfigForTargetCrack(row.ID);
            double held = player.GetItemNum(row.ID);
            // The candidate keeps the held count cut to a whole number; the lists compare on that.
            var candidate = new CrackStruct { crackID = row.ID, crackNum = (int)held };
            // Compared on the uncut count. If 80 are needed, 80 held is composable and 79 is
            // short; 0 held is listed as short only when the handbook has the companion, and
            // otherwise not at all.
            if (held >= made.needCrackNum)
            {
                composable.Add(candidate);
            }
            else if (held != 0 || InHandbook(player, made.realID))
            {
                shortOf.Add(candidate);
            }
        }
        composable.Sort(CompareCrackStructByNum);
        shortOf.Sort(CompareCrackStructByNum);
    }

    /// <summary>
    /// A missing handbook or bit array, or an index outside it, counts as not in the handbook.
    /// </summary>
    private static bool InHandbook(C_PlayerInfo player, int bit) =>
        player.Handbook?.BitArray2 is { } bits && bit >= 0 && bit < bits.Length && bits[bit];

    /// <summary>Peak data for the sort, written on the player's records.</summary>
    private static void ProcessRetinueSetAndBattle(List<C_Retinue> retinues)
    {
        C_PlayerInfo player = GameData.Instance.playerInfo;
        var inFormation = new HashSet<int>();
        var partners = new HashSet<int>();
        // Without the main UI or the formation panel the loop runs over an empty list, and both
        // formation flags below become 0.
        foreach (C_RetinueFormation slot in UIMain.Instance?.pvpFormationPanel?.Get2In1Formation() ?? [])
        {
            if (slot.retinueID < 1)
            {
                continue;
            }
            inFormation.Add(slot.retinueID);
            // Collects the partners bound to companions in the formation, so the list can mark a
            // companion whose counterpart already stands there.
            int partner = player.GetRetinue(slot.retinueID).specialRetinueID;
            if (partner > 0)
            {
                partners.Add(partner);
            }
        }
        // Duplicates are kept on purpose of the count below: if the sets of the companions in
        // formation name companion 7 twice, its canActiveSetNum is 2.
        var sets = player.GetPeakInFormationAllRetinues()
            .SelectMany(id => RetinueConfigManger.GetRetinueConfig(id).peakSetInfoList).ToList();
        // The four fields are overwritten for each companion on each run, so values from an
        // earlier formation do not linger. The flags are 1 or 0.
        foreach (C_Retinue retinue in retinues)
        {
            retinue.canActiveSetNum = sets.Count(set => set.retinueID == retinue.ItemID);
            retinue.peakBattlePower = player.CalculatePeakRetinueBattlePower(retinue);
            retinue.isInPeakFormation = inFormation.Contains(retinue.ItemID) ? 1 : 0;
            retinue.isSpecialRetinueAlreadyInPeakFormation = partners.Contains(retinue.ItemID) ? 1 : 0;
        }
    }
}
