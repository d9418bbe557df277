public partial class EquipmentConfigManger
{
    /// <summary>Gold to raise an equipment from <paramref name="levelID"/> to the next level.</summary>
    public static double GetEquipmentLevelGoldCost(int levelID)
    {
        // The table covers levels up to rows x 100 - 101; higher levels cost what that one costs.
        int highestCovered = equipmentLevelConfigDic.Count * 100 - 101;
        if (levelID > highestCovered)
        {
            levelID = highestCovered;
        }
        EquipmentLevelConfig hundreds = GetEquipmentLevelConfig(levelID / 100);
        EquipmentLevelConfig units = GetEquipmentLevelConfig(levelID % 100);
        return hundreds.hundredNeedGoldNum + hundreds.needGoldNumMultiplier * units.needGoldNum;
    }

    /// <summary>
    /// The last shine row in file order whose threshold the total meets (the built-in zero row
    /// when none is met); a negative total gets the level-1 row, as the walk starts from it.
    /// </summary>
    public static EquipmentShinningConfig GetEquipmentShinningConfigByTotalApptitude(float inputTotalApptitude)
    {
        // Without a level-1 row the walk starts from the built-in zero row.
        EquipmentShinningConfig candidate = equipmentShinningConfigDic.TryGetValue(1, out EquipmentShinningConfig? first)
            ? first
            : GetBuiltInShineRow();
        foreach (EquipmentShinningConfig row in equipmentShinningConfigDic.Values)
        {
            // Compared in single precision, as the total arrives.
            if ((float)row.totalApptitude <= inputTotalApptitude)
            {
                candidate = row;
            }
        }
        return candidate;
    }

    /// <summary>The aptitude cap of the first rank (insertion order) whose colour reaches break-through + 7; 1 when none does.</summary>
    public static int GetRecentBreakThroughMaxApptitudeMultiplier(int currentBreakThrough)
    {
        foreach (EquipmentRankConfig row in equipmentRankConfigDic.Values)
        {
            if (row.rarityColorID >= currentBreakThrough + 7)
            {
                return row.maxBreakThroughApptitudeMultiplier;
            }
        }
        return 1;
    }

    /// <summary>The first rank (insertion order) whose cap exceeds that of <paramref name="recentRankID"/>; none: the rank's own row.</summary>
    public static EquipmentRankConfig GetNextHigherApptitudeCapRankConfig(int recentRankID)
    {
        EquipmentRankConfig recent = GetEquipmentRankConfig(recentRankID);
        foreach (EquipmentRankConfig row in equipmentRankConfigDic.Values)
        {
            if (row.maxBreakThroughApptitudeMultiplier > recent.maxBreakThroughApptitudeMultiplier)
            {
                return row;
            }
        }
        return recent;
    }

    /// <summary>
    /// Merges pushed equipment definitions: replaced rows move to the end of the list, new ids
    /// are added (pushed rows are taken whatever their id), then every row is post-processed.
    /// </summary>
    public static void ReceiveNewData(IReadOnlyList<m.EquipmentConfig?>? equipmentConfig)
    {
        if (equipmentConfig == null)
        {
            return;
        }
        ConfigOverride.Merge("EquipmnetConfig", equipmentConfig, row => row.ID, row => new EquipmentConfig(row),
            equipmentConfigDic, equipmentConfigList, item => item.ID);
        PostProcessAll();
    }

    private static EquipmentShinningConfig GetBuiltInShineRow()
        => equipmentShinningConfigDic.TryGetValue(0, out EquipmentShinningConfig? zero) ? zero : new EquipmentShinningConfig();
}
