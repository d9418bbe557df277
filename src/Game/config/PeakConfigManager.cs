using Engine;

/// <summary>
/// The peak arena's skills and buffs: active skills by id, passive skills as one ordered list of
/// (id, level) rows each unlocked at a retinue rank, and buffs by id. The server may replace
/// rows of all three at login.
/// </summary>
public partial class PeakConfigManager : ProtoBase
{
    public static OrderedTable<int, PeakActiveSkillConfig> peakASkillConfigDic = new();
    /// <summary>File order, then rows added by overrides; the level queries rely on this order for ties.</summary>
    public static List<PeakPassiveSkillConfig> PeakPSkillConfigList = new();
    public static OrderedTable<int, PeakBuffConfig> PeakBuffConfigDic = new();

    /// <summary>The (id, level) pair being replaced during an override; used only inside one call.</summary>
    public static int targetID;
    public static int targetLevel;

    public static void Init()
    {
        ReadASkillData();
        ReadPSkillData();
        ReadBuffData();
    }

    /// <summary>The active skill file tolerates a repeated id: the first row wins.</summary>
    public static void ReadASkillData()
    {
        using LoadedRows<int, PeakActiveSkillConfig> rows = TableRows.Read("PeakASkillConfig", (m.PeakASkillConfig row) => row.ID, row => new PeakActiveSkillConfig(row));
        peakASkillConfigDic.EnsureCapacity(peakASkillConfigDic.Count + rows.Count);
        for (int i = 0; i < rows.Count; i++)
        {
            peakASkillConfigDic.TryAdd(rows.KeyAt(i), rows.ItemAt(i)!);
        }
    }

    /// <summary>Every row is kept, repeated (id, level) pairs included: the queries resolve ties by list order.</summary>
    public static void ReadPSkillData()
    {
        using LoadedRows<int, PeakPassiveSkillConfig> rows = TableRows.Read("PeakPSkillConfig", (m.PeakPSkillConfig row) => new PeakPassiveSkillConfig(row));
        TableFill.AddAll(rows, PeakPSkillConfigList);
    }

    public static void ReadBuffData()
    {
        TableFill.LoadRows("PeakBuffConfig", (m.PeakBuffConfig row) => row.BuffID, row => new PeakBuffConfig(row), PeakBuffConfigDic);
    }

    public static PeakActiveSkillConfig GetPeakASkillConfig(int id)
    {
        if (peakASkillConfigDic.TryGetValue(id, out PeakActiveSkillConfig? row))
        {
            return row;
        }
        Log.Error("PeakActiveSkillConfig not found : id = " + id);
        return new PeakActiveSkillConfig();
    }

    public static PeakBuffConfig GetPeakBuffConfig(int id)
    {
        if (PeakBuffConfigDic.TryGetValue(id, out PeakBuffConfig? row))
        {
            return row;
        }
        Log.Error("PeakBuffConfig not found : id = " + id);
        return new PeakBuffConfig();
    }

    /// <summary>The removal test of the override: the row is the (id, level) pair being replaced.</summary>
    public static bool IDEqual(PeakPassiveSkillConfig config) => config.id == targetID && config.level == targetLevel;

    internal static void Reset()
    {
        peakASkillConfigDic = new();
        PeakPSkillConfigList = new();
        PeakBuffConfigDic = new();
        targetID = 0;
        targetLevel = 0;
    }
}
