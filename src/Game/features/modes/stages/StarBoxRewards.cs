/// <summary>What the star boxes of a big stage ask and give: thresholds and the two items of each box.</summary>
public static class StarBoxRewards
{
    /// <summary>The stars box <paramref name="box"/> (1 to 3) opens at; 0 for any other box.</summary>
    public static int Threshold(StageConfigManager.BigStageConfig big, int box) => box switch
    {
        1 => big.starNumThreshold1,
        2 => big.starNumThreshold2,
        3 => big.starNumThreshold3,
        _ => 0,
    };

    /// <summary>The rank's bonus item and the difficulty's star reward of box <paramref name="box"/>.</summary>
    public static (C_Item? Bonus, C_Item? Reward) Items(int rankID, int bigStageID, int box)
    {
        StageRankConfigManager.StageRankConfig rank = StageRankConfigManager.GetStageRankConfig(rankID);
        StageConfigManager.BigStageConfig big = StageConfigManager.GetBigStageConfig(bigStageID);
        DifficultyConfigManager.DifficultyConfig difficulty = DifficultyConfigManager.GetDifficultyConfig(rank.difficultyBase + big.difficulty);
        return box switch
        {
            1 => (rank.bonusStarNumRewardItem1, difficulty.starNumReward1),
            2 => (rank.bonusStarNumRewardItem2, difficulty.starNumReward2),
            3 => (rank.bonusStarNumRewardItem3, difficulty.starNumReward3),
            _ => (null, null),
        };
    }

    /// <summary>The two items that are set, for the floating gains.</summary>
    public static List<C_Item> Present(C_Item? first, C_Item? second) => new[] { first, second }.OfType<C_Item>().ToList();
}
