public partial class RechargeConfigManager
{
    /// <summary>
    /// The limit must be strictly higher than the count: with limits 2, 2 and 5 at levels 0, 1 and
    /// 2, an inputTimes of 2 gives level 2, and 5 gives -1.
    /// </summary>
    public static int GetHigherBuyStaminaTimesVIPConfigLevel(int inputTimes) => FirstLevelAbove(inputTimes, row => row.buyStaminaTimes);

    public static int GetHigherSingleBuyBossTimesVIPConfigLevel(int inputTimes) => FirstLevelAbove(inputTimes, row => row.buySingleBossTimes);

    public static int GetHigherBuyArenaTimesVIPConfigLevel(int inputTimes) => FirstLevelAbove(inputTimes, row => row.buyArenaTimes);

    public static int GetHigherBuyGoblinTimesVIPConfigLevel(int inputTimes) => FirstLevelAbove(inputTimes, row => row.buyGoblinsTreasuresTimes);

    public static int GetHigherBuySecretPlaceTimsVIPConfigLevel(int inputTimes) => FirstLevelAbove(inputTimes, row => row.buySecretPlaceTimes);

    public static int GetHigherBuyGrandSecretTimsVIPConfigLevel(int inputTimes) => FirstLevelAbove(inputTimes, row => row.buyGrandSecretTimes);

    public static int GetHigherBuyWishTimesVIPConfigLevel(int inputTimes) => FirstLevelAbove(inputTimes, row => row.wishTimes);

    public static int GetHigherBuyRebornStoneVIPConfigLevel(int inputTimes) => FirstLevelAbove(inputTimes, row => row.buyRebornStoneTimes);

    public static int GetHigherBuyRuleTimesVIPConfigLevel(int inputTimes) => FirstLevelAbove(inputTimes, row => row.ruleForceUpgradeTimes);

    /// <summary>
    /// The dice queries walk the rows in table order instead of counting levels up. They pass over
    /// gaps without a log, and are sure to give the lowest level only if the rows are in ascending
    /// order.
    /// </summary>
    public static int GetHigherBuyDiceTimesVIPConfigLevel(int inputTimes) => FirstRowAbove(inputTimes, row => row.buyDiceTimes);

    public static int GetHigherBuyControlledDiceTimesVIPConfigLevel(int inputTimes) => FirstRowAbove(inputTimes, row => row.buyControlledDiceTimes);

    /// <summary>The first level above <paramref name="vipLevel"/> whose peak-arena purchase limit is higher, or -1.</summary>
    public static int GetNextPeakBuyTimesRaiseVipLevel(int vipLevel)
    {
        // For a level above the top this is the top row's limit; the loop then has no level to try
        // and the result is -1.
        int current = GetVipConfig(vipLevel).buyPeakArenaTimes;
        for (int level = vipLevel + 1; level <= topVIPLevel; level++)
        {
            // Compared with the start level's own limit, not with a purchase count: limits 2, 2
            // and 3 at levels 3, 4 and 5 give 5 for level 3.
            if (GetVipConfig(level).buyPeakArenaTimes > current)
            {
                return level;
            }
        }
        return -1;
    }

    /// <summary>Levels 0 to top in turn: the first whose limit exceeds the count, or -1.</summary>
    private static int FirstLevelAbove(int inputTimes, Func<VipConfig, int> limit)
    {
        // With no table loaded topVIPLevel is -1, so the loop does not run and the result is -1.
        for (int level = 0; level <= topVIPLevel; level++)
        {
            // A level missing below the top is logged by GetVipConfig and counts as limit 0, so it
            // can match only a negative count.
            if (limit(GetVipConfig(level)) > inputTimes)
            {
                return level;
            }
        }
        return -1;
    }

    /// <summary>Rows in table order: the key of the first whose limit exceeds the count, or -1.</summary>
    private static int FirstRowAbove(int inputTimes, Func<VipConfig, int> limit)
    {
        foreach (KeyValuePair<int, VipConfig> entry in vipConfigDic)
        {
            if (limit(entry.Value) > inputTimes)
            {
                return entry.Key;
            }
        }
        return -1;
    }
}
