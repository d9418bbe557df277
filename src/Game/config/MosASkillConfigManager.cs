/*
 * Loads the active and passive skill rows into two static tables keyed by skill id and answers
 * lookups from them. ReadData must run before the lookups, or they miss; ReceiveNewData then
 * merges newer rows into the same tables through the same row constructors. Reset puts empty
 * tables in place, after which the data has to be loaded again.
 */
using Engine;

/// <summary>
/// Active and passive skills of PVE enemies. One id space serves both: an id is an active skill
/// when <see cref="monsterActiveConfigDic"/> holds it, else a passive one.
/// </summary>
public partial class MosASkillConfigManager : ProtoBase
{
    public static OrderedTable<int, MonsterActiveSkillConfig> monsterActiveConfigDic = new();
    public static OrderedTable<int, MonsterPassiveSkillConfig> monsterPassiceConfigDic = new();

    public static void Init() => ReadData();

    public static void ReadData()
    {
        TableFill.LoadRows("MosASkillConfig", (m.MosASkillConfig row) => row.ID, row => new MonsterActiveSkillConfig(row), monsterActiveConfigDic);
        TableFill.LoadRows("MosPSkillConfig", (m.MosPSkillConfig row) => row.ID, row => new MonsterPassiveSkillConfig(row), monsterPassiceConfigDic);
    }

    /// <summary>
    /// A miss is logged and gives a new default row with ID -1, so the result is not null and
    /// changing it touches no table. Looking up a passive skill's id here counts as a miss.
    /// </summary>
    public static MonsterActiveSkillConfig GetMonsterActiveSkill(int skillID)
    {
        if (monsterActiveConfigDic.TryGetValue(skillID, out MonsterActiveSkillConfig? row))
        {
            return row;
        }
        Log.Error("try to find skillID = " + skillID + " NotFound in MonsterActiveSkill");
        return new MonsterActiveSkillConfig();
    }

    public static MonsterPassiveSkillConfig GetMonsterPassiveSkill(int skillID)
    {
        if (monsterPassiceConfigDic.TryGetValue(skillID, out MonsterPassiveSkillConfig? row))
        {
            return row;
        }
        Log.Error("try to find skillID = " + skillID + " NotFound in MonsterPassiveSkill");
        return new MonsterPassiveSkillConfig();
    }

    /// <summary>
    /// Merged active rows go through the normal constructor, so their debuff text is checked and
    /// bad entries are logged here too.
    /// </summary>
    public static void ReceiveNewData(IReadOnlyList<m.MosASkillConfig?>? mosASkillConfig, IReadOnlyList<m.MosPSkillConfig?>? mosPSkillConfig)
    {
        ConfigOverride.Merge("MosASkillConfig", mosASkillConfig, row => row.ID, row => new MonsterActiveSkillConfig(row), monsterActiveConfigDic);
        ConfigOverride.Merge("MosPSkillConfig", mosPSkillConfig, row => row.ID, row => new MonsterPassiveSkillConfig(row), monsterPassiceConfigDic);
    }

    internal static void Reset()
    {
        monsterActiveConfigDic = new();
        monsterPassiceConfigDic = new();
    }
}
