using Engine;

/// <summary>
/// The enemy side of a PVE battle: stage monsters, altars, chests, the skill-battle enemies and
/// every buff and debuff definition. Monsters, altars and chests can be overridden at login.
/// </summary>
public partial class MonsterConfigManager : ProtoBase
{
    public static OrderedTable<int, SkillsChallengeMConfig> skillConfigDic = new();
    public static OrderedTable<int, MonsterConfig> monsterConfigDic = new();
    public static OrderedTable<int, AltarConfig> altarConfigDic = new();
    public static OrderedTable<int, ChestConfig> chestConfigDic = new();
    public static OrderedTable<int, BuffConfig> buffConfigDic = new();

    public static void Init() => ReadData();

    public static void ReadData()
    {
        TableFill.LoadRows("SkillsChallengeMConfig", (m.SkillsChallengeMConfig row) => row.ID, row => new SkillsChallengeMConfig(row), skillConfigDic);
        TableFill.LoadRows("MonsterConfig", (m.MonsterConfig row) => row.ID, row => new MonsterConfig(row), monsterConfigDic);
        TableFill.LoadRows("AltarConfig", (m.AltarConfig row) => row.ID, row => new AltarConfig(row), altarConfigDic);
        TableFill.LoadRows("ChestConfig", (m.ChestConfig row) => row.ID, row => new ChestConfig(row), chestConfigDic);
        TableFill.LoadRows("BuffConfig", (m.BuffConfig row) => row.BuffID, row => new BuffConfig(row), buffConfigDic);
    }

    public static SkillsChallengeMConfig GetSkillConfig(int ID) => Find(skillConfigDic, ID, "GetSkillConfig failed ID = ");

    public static MonsterConfig GetMonsterConfig(int ID) => Find(monsterConfigDic, ID, "GetMonsterConfig failed ID = ");

    public static AltarConfig GetAltarConfig(int ID) => Find(altarConfigDic, ID, "GetAltarConfig Failed ID = ");

    public static ChestConfig GetChestConfig(int ID) => Find(chestConfigDic, ID, "GetChestConfig Failed ID = ");

    // The row every buff miss returns: its callers only read it, and battles look unknown ids
    // up every frame, so one shared row spares a row and its bonus record per lookup.
    private static readonly BuffConfig UnknownBuff = new();

    /// <summary>The buff row; a miss yields the shared default row with <c>buffID</c> -1, without a log. Callers must not change it.</summary>
    public static BuffConfig GetBuffConfig(int ID) => buffConfigDic.TryGetValue(ID, out BuffConfig? row) ? row : UnknownBuff;

    public static void ReceiveNewData(IReadOnlyList<m.MonsterConfig?>? monsterConfig, IReadOnlyList<m.AltarConfig?>? altarConfig, IReadOnlyList<m.ChestConfig?>? chestConfig)
    {
        ConfigOverride.Merge("MonsterConfig", monsterConfig, row => row.ID, row => new MonsterConfig(row), monsterConfigDic);
        ConfigOverride.Merge("AltarConfig", altarConfig, row => row.ID, row => new AltarConfig(row), altarConfigDic);
        ConfigOverride.Merge("ChestConfig", chestConfig, row => row.ID, row => new ChestConfig(row), chestConfigDic);
    }

    internal static void Reset()
    {
        skillConfigDic = new();
        monsterConfigDic = new();
        altarConfigDic = new();
        chestConfigDic = new();
        buffConfigDic = new();
    }

    private static T Find<T>(OrderedTable<int, T> table, int id, string missText)
        where T : new()
    {
        if (table.TryGetValue(id, out T? row))
        {
            return row;
        }
        Log.Error(missText + id);
        return new T();
    }
}
