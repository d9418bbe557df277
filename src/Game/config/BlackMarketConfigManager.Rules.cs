using Engine;

public partial class BlackMarketConfigManager
{
    /// <summary>
    /// The smashes (free and paid together) VIP level <paramref name="vipLevel"/> allows. A level
    /// the last cost row reaches gets the last row's ordinal plus 4 per level beyond it; a lower
    /// level gets the ordinal just before the first smash of the next VIP level (or, for the
    /// second-to-last row, that row's own ordinal); a level no row names gets 0.
    /// </summary>
    public static int GetBlackMarketRefreshTimesByVipLevel(int vipLevel)
    {
        if (vipLevel < 0 || vipLevel > TopVipLevel)
        {
            Log.Error("GetBlackMarketRefreshTimesByVipLevel fail vipLevel = " + vipLevel);
            return 0;
        }
        int rowCount = blackMarketCostConfigDic.Count;
        if (!blackMarketCostConfigDic.TryGetValue(rowCount, out BlackMarketCostConfig? last))
        {
            return 0;
        }
        // Compared with the last row: a level only the second-to-last row reaches still owns
        // smashes below the last row, so it must not take the beyond-the-table rule.
        if (vipLevel >= last.viplevel)
        {
            return last.consumeTimes + SmashesPerVipLevelBeyondTable * (vipLevel - last.viplevel);
        }
        int result = 0;
        for (int k = 1; k <= rowCount - 1; k++)
        {
            if (!blackMarketCostConfigDic.TryGetValue(k, out BlackMarketCostConfig? row) || row.viplevel != vipLevel)
            {
                continue;
            }
            if (k == rowCount - 1)
            {
                result = row.consumeTimes;
            }
            else if (blackMarketCostConfigDic.TryGetValue(k + 1, out BlackMarketCostConfig? next) && next.viplevel != vipLevel)
            {
                result = next.consumeTimes - 1;
            }
        }
        return result;
    }

    /// <summary>
    /// The diamond cost of smash <paramref name="consumeTimes"/>. Beyond the table every smash below
    /// the VIP 20 allowance costs as much as the last one; other ordinals the table lacks log and cost 0.
    /// </summary>
    public static int GetBlackMarketCostConfig(int consumeTimes)
    {
        int rowCount = blackMarketCostConfigDic.Count;
        if (blackMarketCostConfigDic.TryGetValue(rowCount, out BlackMarketCostConfig? last) && consumeTimes > last.consumeTimes)
        {
            if (consumeTimes < GetBlackMarketRefreshTimesByVipLevel(TopVipLevel))
            {
                return last.consume;
            }
        }
        else if (blackMarketCostConfigDic.TryGetValue(consumeTimes, out BlackMarketCostConfig? row))
        {
            return row.consume;
        }
        Log.Error("GetBlackMarketCostConfig ConsumeTimes = " + consumeTimes);
        return 0;
    }

    /// <summary>The leading run of free smashes (cost rows 1, 2, ... costing 0).</summary>
    public static int GetBlackMarketFreeHitPotTimes()
    {
        int free = 0;
        while (free + 1 <= blackMarketCostConfigDic.Count
            && blackMarketCostConfigDic.TryGetValue(free + 1, out BlackMarketCostConfig? row)
            && row.consume == 0)
        {
            free++;
        }
        return free;
    }
}
