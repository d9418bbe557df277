/*
 * Loads active and passive retinue skills into two static tables and looks them up by skill id.
 * Init fills both through ReadData, and ReceiveNewData merges later rows into them under the same
 * keys. Active lookups go through GetRetinueActiveSkill, which tries the asked form, then the
 * other one, then returns a default row; passive lookups have no such second try.
 */
using Engine;

/// <summary>Retinue active skills (normal and advanced form, keyed id x 100 + form) and passive skills.</summary>
public partial class RetinueSkillConfigManager : ProtoBase
{
    /// <summary>
    /// Skill 12 sits at 1201 (normal) and 1202 (advanced). Ranks must stay below 100, or keys of
    /// different skills collide: rank 101 of skill 12 would be 1301, the normal form of skill 13.
    /// </summary>
    public static OrderedTable<int, RetinueActiveSkillConfig> retinueActiveSkillConfigDic = new();
    public static OrderedTable<int, RetinuePassiveSkillConfig> retinuePassiveSkillConfigDic = new();

    public static void Init() => ReadData();

    public static void ReadData()
    {
        TableFill.LoadRows("EntASkillConfig", (m.EntASkillConfig row) => ActiveKey(row), row => new RetinueActiveSkillConfig(row), retinueActiveSkillConfigDic);
        TableFill.LoadRows("EntPSkillConfig", (m.EntPSkillConfig row) => row.ID, row => new RetinuePassiveSkillConfig(row), retinuePassiveSkillConfigDic);
    }

    /// <summary>The normal form.</summary>
    public static RetinueActiveSkillConfig GetRetinueActiveSkill(int skillID) => GetRetinueActiveSkill(skillID, 1);

    /// <summary>The advanced form.</summary>
    public static RetinueActiveSkillConfig GetRetinueActiveSkillMaxRank(int skillID) => GetRetinueActiveSkill(skillID, 2);

    /// <summary>The skill in the asked form; a missing form falls back to the other one (logged as a data slip).</summary>
    public static RetinueActiveSkillConfig GetRetinueActiveSkill(int skillID, int rankID)
    {
        if (retinueActiveSkillConfigDic.TryGetValue(skillID * 100 + rankID, out RetinueActiveSkillConfig? row))
        {
            return row;
        }
        // Only forms 1 and 2 stand in for each other. Another rank keeps its value, so rank 3 of
        // skill 12 tries 1203 twice and ends at the default row.
        int swapped = rankID switch
        {
            1 => 2,
            2 => 1,
            _ => rankID,
        };
        if (retinueActiveSkillConfigDic.TryGetValue(skillID * 100 + swapped, out RetinueActiveSkillConfig? other))
        {
            // The logged rankID is the form that was found, and the returned row carries that
            // rank, not the asked one.
            Log.Error("可能有部分随从技能阶次配置错误 skillID = " + skillID + " rankID = " + swapped);
            return other;
        }
        Log.Error("try to GetRetinueActiveSkill failed skillID = " + skillID + " rankID = " + swapped);
        return new RetinueActiveSkillConfig();
    }

    public static RetinuePassiveSkillConfig GetRetinuePassiveSkill(int skillID)
    {
        if (retinuePassiveSkillConfigDic.TryGetValue(skillID, out RetinuePassiveSkillConfig? row))
        {
            return row;
        }
        Log.Error("try to GetRetinuePassiveSkill failed skillID = " + skillID);
        return new RetinuePassiveSkillConfig();
    }

    /// <summary>Merges pushed skills, active before passive; absent arrays leave their table as loaded.</summary>
    public static void ReceiveNewData(IReadOnlyList<m.EntASkillConfig?>? entASkillConfig, IReadOnlyList<m.EntPSkillConfig?>? entPSkillConfig)
    {
        // Keyed by form, so pushing only 1202 leaves 1201 as it was.
        ConfigOverride.Merge("EntASkillConfig", entASkillConfig, ActiveKey, row => new RetinueActiveSkillConfig(row), retinueActiveSkillConfigDic);
        ConfigOverride.Merge("EntPSkillConfig", entPSkillConfig, row => row.ID, row => new RetinuePassiveSkillConfig(row), retinuePassiveSkillConfigDic);
    }

    internal static void Reset()
    {
        retinueActiveSkillConfigDic = new();
        retinuePassiveSkillConfigDic = new();
    }

    /// <summary>
    /// Loading and merging share this key; the lookup and the row constructor repeat the same
    /// arithmetic, so all of them must change together.
    /// </summary>
    private static int ActiveKey(m.EntASkillConfig row) => row.ID * 100 + row.Rank;
}
