/// <summary>The companion's alert mark and its relics, which read the store.</summary>
public partial class C_Retinue
{
    public bool needToShowWarningMark
    {
        get
        {
            if (haveRuneToInsert || canRaise)
            {
                return true;
            }
            return canAwake && GameData.Instance.functionUnlock.targetFunctionIDIsUnlocked(C_FunctionUnlock.RetinueAwake);
        }
    }

    /// <summary>Relic type → number of this companion's relics of that type.</summary>
    public Dictionary<int, int> GetRelicSetDic()
    {
        var counts = new Dictionary<int, int>();
        foreach (C_Relic relic in GameData.Instance.playerInfo.GetRelicList(relicList))
        {
            counts[relic.type] = counts.TryGetValue(relic.type, out int count) ? count + 1 : 1;
        }
        return counts;
    }

    /// <summary>This companion's relic attributes merged by type (value × multiplies summed, multiplies 1), in order of first appearance.</summary>
    public List<C_RelicAttribute> getTotalRelicAttributeList()
    {
        var merged = new List<C_RelicAttribute>();
        foreach (C_Relic relic in GameData.Instance.playerInfo.GetRelicList(relicList))
        {
            foreach (C_RelicAttribute attribute in relic.attributeList)
            {
                C_RelicAttribute? entry = merged.Find(existing => existing.type == attribute.type);
                if (entry == null)
                {
                    merged.Add(new C_RelicAttribute(attribute.type, attribute.value * attribute.multiplies, 1));
                }
                else
                {
                    entry.value += attribute.value * attribute.multiplies;
                }
            }
        }
        return merged;
    }
}
