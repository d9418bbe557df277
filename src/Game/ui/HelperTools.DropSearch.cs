/*
 * Turns an item ID into the list of places where a player can get it, in three passes. The item's
 * type first decides which two entries to look for, the shard and the whole item it belongs to.
 * Collect then scans each difficulty's drops and records matches as pairs of difficulty and drop
 * level. Finally each pair is resolved against the rank and big stage tables, because a difficulty
 * number is only the sum of a rank's base and a big stage's own difficulty. The methods share no
 * mutable state, but they read the config tables, which must be filled beforehand.
 */
using System.Globalization;
using Engine;

/// <summary>The search for the stages that drop a shard or its whole item, for the how-to-get tips.</summary>
public static partial class HelperTools
{
    /// <summary>
    /// Doubles as the count in the shard's search entry and as the drop level reported for it, so
    /// the ":3" in the search texts must change along with it.
    /// </summary>
    private const int ShardMark = 3;
    private const int WholeItemMark = 1;
    private const int BossDropGroupID = 8;

    /// <summary>
    /// For a shard, the boss stages whose last normal drop group (or death-mode drop list) holds
    /// the shard or its whole item, as "difficulty:stage:drop level" texts ("NotFound" when no
    /// stage has that difficulty); other items give two empty lists.
    /// </summary>
    public static void FindOutAllDifficultyCanDropTarget(int targetItemID, out List<string> normalDropStringList, out List<string> dModeDropStringList)
    {
        normalDropStringList = new List<string>();
        dModeDropStringList = new List<string>();
        ItemConfigManager.ItemConfig row = ItemConfigManager.GetItemConfig(targetItemID);
        C_Item[] search;
        if (row.itemType == 1)
        {
            // Reverse lookup: the config row is found by its shard's ID, and its own ID is the
            // whole item's.
            int whole = EquipmentConfigManger.GetEquipmentConfigForTargetCrack(targetItemID).ID;
            search = [new C_Item("1:" + targetItemID + ":3"), new C_Item("6:" + whole + ":1")];
            Log.Warning("try to find 1:" + targetItemID + " 6:" + whole);
        }
        else if (row.itemType == 2)
        {
            int whole = RetinueConfigManger.GetRetinueConfigForTargetCrack(targetItemID).ID;
            search = [new C_Item("2:" + targetItemID + ":3"), new C_Item("7:" + whole + ":1")];
            Log.Warning("try to find 2:" + targetItemID + " 7:" + whole);
        }
        else
        {
            // Both out lists are already assigned, so callers get empty lists rather than null.
            return;
        }

        var normal = new List<DropDifficultyStruct>();
        var dMode = new List<DropDifficultyStruct>();
        foreach (DifficultyConfigManager.DifficultyConfig difficulty in DifficultyConfigManager.difficultyConfigDic.Values)
        {
            // Indexing the last group with ^1 would throw on an empty list.
            if (difficulty.dropGroupIDListList.Count > 0)
            {
                Collect(difficulty.ID, difficulty.dropGroupIDListList[^1], search, normal);
            }
            Collect(difficulty.ID, difficulty.dropItemList_DMode, search, dMode);
        }
        Log.Warning("finalString = Normal " + string.Concat(normal.Select(d => d + " ")) + "\nDMode " + string.Concat(dMode.Select(d => d + " ")));
        // One text per match, in the order found: duplicates and "NotFound" entries stay in the
        // list.
        normalDropStringList.AddRange(normal.Select(FindOutTargetNormalDifficultyStringFromCentainDifficulty));
        dModeDropStringList.AddRange(dMode.Select(FindOutTargetDModeDifficultyStringFromCentainDifficulty));
        Log.Warning("finalString = Normal " + string.Concat(normalDropStringList.Select(s => s + " ")) + "\nDMode "
            + string.Concat(dModeDropStringList.Select(s => s + " ")));
    }

    private static void Collect(int difficultyID, List<C_Item> drops, C_Item[] search, List<DropDifficultyStruct> found)
    {
        foreach (C_Item drop in drops)
        {
            foreach (C_Item wanted in search)
            {
                // The drop's own count is ignored. A difficulty that drops both shard and whole
                // item is recorded twice, once with level 3 and once with level 1.
                if (drop.type == wanted.type && drop.ItemID == wanted.ItemID)
                {
                    found.Add(new DropDifficultyStruct(difficultyID, wanted.Num == ShardMark ? ShardMark : WholeItemMark));
                }
            }
        }
    }

    /// <summary>"rank:small stage:drop level" of the first boss stage of that difficulty, or "NotFound".</summary>
    public static string FindOutTargetNormalDifficultyStringFromCentainDifficulty(DropDifficultyStruct s)
    {
        ArgumentNullException.ThrowIfNull(s);
        foreach (StageRankConfigManager.StageRankConfig rank in StageRankConfigManager.stageRankConfigDic.Values)
        {
            foreach (StageConfigManager.BigStageConfig big in StageConfigManager.bigStageConfigDic.Values)
            {
                // With a rank base of 20 and a big stage difficulty of 3, this pair serves
                // difficulty 23 only.
                if (rank.difficultyBase + big.difficulty != s.difficulty)
                {
                    continue;
                }
                foreach (int smallID in big.containingSmallStageList)
                {
                    if (StageConfigManager.GetSmallStageConfig(smallID).relatedDropGroupID == BossDropGroupID)
                    {
                        return Join(rank.rankID, smallID, s.dropLevel);
                    }
                }
            }
        }
        // Also reached when a big stage matches the difficulty but none of its small stages uses
        // the boss drop group.
        return "NotFound";
    }

    /// <summary>"rank:big stage:drop level" of the death-mode stage of that difficulty (big stage 1 has none), or "NotFound".</summary>
    public static string FindOutTargetDModeDifficultyStringFromCentainDifficulty(DropDifficultyStruct s)
    {
        ArgumentNullException.ThrowIfNull(s);
        foreach (StageRankConfigManager.StageRankConfig rank in StageRankConfigManager.stageRankConfigDic.Values)
        {
            foreach (StageConfigManager.BigStageConfig big in StageConfigManager.bigStageConfigDic.Values)
            {
                if (big.ID != 1 && rank.difficultyBase_DMode + big.difficulty == s.difficulty)
                {
                    // The middle number is a big stage ID here, whereas the normal text carries a
                    // small stage ID.
                    return Join(rank.rankID, big.ID, s.dropLevel);
                }
            }
        }
        return "NotFound";
    }

    /// <summary>
    /// Rank 2, stage 15 and drop level 3 give "2:15:3".
    /// </summary>
    private static string Join(int a, int b, int c) =>
        a.ToString(CultureInfo.InvariantCulture) + ":" + b.ToString(CultureInfo.InvariantCulture) + ":" + c.ToString(CultureInfo.InvariantCulture);
}
