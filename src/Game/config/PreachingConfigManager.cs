
/// <summary>
/// The belief board: the structures of ordinary squares (one row per level, consecutive ids),
/// the special structures of the large squares (by type and level) and the events of a move.
/// </summary>
public partial class PreachingConfigManager : ProtoBase
{
    public static OrderedTable<int, BeliefConstructionConfig> beliefConstructionConfigDic = new();
    public static OrderedTable<int, BeliefSpecialConstructionConfig> beliefSpecialConstructionConfigDic = new();
    public static OrderedTable<int, BeliefEventConfig> beliefEventConfigDic = new();

    public static void Init() => ReadData();

    public static void ReadData()
    {
        TableFill.LoadRows("BeliefConstructionConfig", (m.BeliefConstructionConfig row) => row.ID, row => new BeliefConstructionConfig(row), beliefConstructionConfigDic);
        TableFill.LoadRows("BeliefSpecialConstructionConfig", (m.BeliefSpecialConstructionConfig row) => row.ID, row => new BeliefSpecialConstructionConfig(row), beliefSpecialConstructionConfigDic);
        TableFill.LoadRows("BeliefEventConfig", (m.BeliefEventConfig row) => row.ID, row => new BeliefEventConfig(row), beliefEventConfigDic);
    }

    /// <summary>
    /// A missing id logs and yields the row keyed by the row count minus 1; when no row has that
    /// key either, a default row (id -1, no cost).
    /// </summary>
    public static BeliefConstructionConfig GetBeliefConstructionConfig(int ID)
    {
        if (beliefConstructionConfigDic.TryGetValue(ID, out BeliefConstructionConfig? row))
        {
            return row;
        }
        ConfigMisses.Error("GetBeliefConstructionConfig failed ID = " + ID);
        if (beliefConstructionConfigDic.TryGetValue(beliefConstructionConfigDic.Count - 1, out BeliefConstructionConfig? fallback))
        {
            return fallback;
        }
        return new BeliefConstructionConfig();
    }

    public static BeliefSpecialConstructionConfig GetBeliefSpecialConstructionConfig(int ID)
    {
        if (beliefSpecialConstructionConfigDic.TryGetValue(ID, out BeliefSpecialConstructionConfig? row))
        {
            return row;
        }
        ConfigMisses.Error("GetBeliefSpecialConstructionConfig failed ID = " + ID);
        return new BeliefSpecialConstructionConfig();
    }

    /// <summary>
    /// The first row in file order of the same type with a higher level (not necessarily the next
    /// level); a default row (id -1) when there is none. Callers treat another type or the default
    /// row as "no next level".
    /// </summary>
    public static BeliefSpecialConstructionConfig GetNextBeliefSpecialConstructionConfig(int ID)
    {
        BeliefSpecialConstructionConfig current = GetBeliefSpecialConstructionConfig(ID);
        foreach (BeliefSpecialConstructionConfig candidate in beliefSpecialConstructionConfigDic.Values)
        {
            if (candidate.constructionType == current.constructionType && candidate.constructionLevel > current.constructionLevel)
            {
                return candidate;
            }
        }
        return new BeliefSpecialConstructionConfig();
    }

    public static BeliefEventConfig GetBeliefEventConfig(int ID)
    {
        if (beliefEventConfigDic.TryGetValue(ID, out BeliefEventConfig? row))
        {
            return row;
        }
        ConfigMisses.Error("GetBeliefEventConfig failed ID = " + ID);
        return new BeliefEventConfig();
    }

    internal static void Reset()
    {
        beliefConstructionConfigDic = new();
        beliefSpecialConstructionConfigDic = new();
        beliefEventConfigDic = new();
    }
}
