/// <summary>A companion's own peak-arena shares: awakening, relics, passive skills.</summary>
public partial class C_Retinue
{
    /// <summary>Types 1 to 8 the formation attributes, 9 own damage percent, 10 own HP percent; others 0.</summary>
    public long GetPeakAwakeValue(int type)
    {
        List<int> powers = RetinueConfigManger.GetRetinueConfig(ItemID).awakePowerIDList;
        return PeakAwake.Sum(powers, awakeLevel, row => type switch
        {
            9 => row.PeakSelfDamagePercentageUp,
            10 => row.PeakSelfHPPercentageUp,
            _ => PeakAwake.FormationField(row, type),
        });
    }

    /// <summary>Sum of value × grade over this companion's relic attributes of the type, over 10.</summary>
    public double GetPeakRelicValue(int type)
    {
        long sum = 0;
        foreach (C_Relic relic in GameData.Instance.playerInfo.GetRelicList(relicList))
        {
            foreach (C_RelicAttribute attribute in relic.attributeList)
            {
                if (attribute.type == type)
                {
                    sum += (long)attribute.value * attribute.multiplies;
                }
            }
        }
        return sum / 10.0;
    }

    /// <summary>
    /// Per passive skill, among its level rows of this attribute code, the one with the highest
    /// unlock rank the companion has reached (the first of equals); their values summed.
    /// </summary>
    public long GetPassiveSkillValue(int passiveSkillAttributeType)
    {
        long total = 0;
        foreach (int skillID in RetinueConfigManger.GetRetinueConfig(ItemID).peakPassiveSkills.Take(3))
        {
            PeakConfigManager.PeakPassiveSkillConfig? row = PeakPassive.Reached(
                PeakConfigManager.GetPeakPSkillConfigs(skillID).Where(r => r.attributeType == passiveSkillAttributeType), rank);
            total += row?.attributeValue ?? 0;
        }
        return total;
    }

    /// <summary>The two-piece set values of the relic types this companion holds at least twice, for the effect type.</summary>
    public double GetPeakRelicSet2Value(int type)
    {
        double total = 0;
        foreach (KeyValuePair<int, int> set in GetRelicSetDic())
        {
            if (set.Value < 2)
            {
                continue;
            }
            RelicConfigManager.RelicConfig row = RelicConfigManager.GetRelicByType(set.Key);
            if (row.set2EffectType == type)
            {
                total += row.set2EffectValue;
            }
        }
        return total;
    }
}

internal static class PeakPassive
{
    /// <summary>The row with the highest unlock rank not above <paramref name="rank"/>; the first of equals.</summary>
    public static PeakConfigManager.PeakPassiveSkillConfig? Reached(IEnumerable<PeakConfigManager.PeakPassiveSkillConfig> rows, int rank)
    {
        PeakConfigManager.PeakPassiveSkillConfig? kept = null;
        foreach (PeakConfigManager.PeakPassiveSkillConfig row in rows)
        {
            if (row.unlockNeedRank <= rank && (kept == null || row.unlockNeedRank > kept.unlockNeedRank))
            {
                kept = row;
            }
        }
        return kept;
    }
}
