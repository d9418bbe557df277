/// <summary>The resonance rows the player's relics reach.</summary>
public partial class RelicConfigManager
{
    public static RelicQRConfig GetRelicQRConfig(C_PlayerInfo playerInfo)
        => ReachedRow(relicQRConfigDic, playerInfo, relic => relic.rank, row => row.rankNeeded, row => row.NumNeeded, row => row.RelicQRLevel, () => new RelicQRConfig());

    public static RelicSRConfig GetRelicSRConfig(C_PlayerInfo playerInfo)
        => ReachedRow(relicSRConfigDic, playerInfo, relic => relic.star, row => row.StarNeeded, row => row.NumNeeded, row => row.RelicSRLevel, () => new RelicSRConfig());

    public static RelicERConfig GetRelicERConfig(C_PlayerInfo playerInfo)
        => ReachedRow(relicERConfigDic, playerInfo, relic => relic.lv, row => row.enhanceLevelNeeded, row => row.NumNeeded, row => row.RelicERLevel, () => new RelicERConfig());

    /// <summary>
    /// The last row before the first unmet row in file order; a row after an unmet row is never
    /// reached. When the first row is unmet the answer is the row of level 0 (a default row if the
    /// table lacks it).
    /// </summary>
    private static TRow ReachedRow<TRow>(
        OrderedTable<int, TRow> table,
        C_PlayerInfo playerInfo,
        Func<C_Relic, int> countedValue,
        Func<TRow, int> requirement,
        Func<TRow, int> numNeeded,
        Func<TRow, int> levelOf,
        Func<TRow> makeDefault)
    {
        List<C_Relic> relics = playerInfo.GetAllActivatedRelicForRelicResonance();
        int answerKey = 0;
        foreach (TRow row in table.Values)
        {
            int need = requirement(row);
            int counted = 0;
            foreach (C_Relic relic in relics)
            {
                if (countedValue(relic) >= need)
                {
                    counted++;
                }
            }
            if (counted < numNeeded(row))
            {
                break;
            }
            answerKey = levelOf(row);
        }
        return table.TryGetValue(answerKey, out TRow? reached) ? reached : makeDefault();
    }
}
