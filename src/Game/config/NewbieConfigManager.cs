/// <summary>Fixed stats of the first hundred player levels, of early monsters by level and of early bosses by id.</summary>
public partial class NewbieConfigManager : ProtoBase
{
    /// <summary>
    /// Keyed by player level, while the boss table below is keyed by boss id.
    /// </summary>
    public static OrderedTable<int, NewbiePlayerConfig> newbiePlayerConfigDictionary = new();
    public static OrderedTable<int, NewbieMonsterConfig> newbieMonsterConfigDictionary = new();
    public static OrderedTable<int, NewbieBossConfig> newbieBossConfigDictionary = new();

    public static void Init() => ReadData();

    /// <summary>
    /// Each key is taken from the same column that fills the row's level or id field, so a loaded
    /// row's own field matches the key it is found under.
    /// </summary>
    public static void ReadData()
    {
        TableFill.LoadRows("NPlayerConfig", (m.NPlayerConfig row) => row.NewbiePlayerLevel, row => new NewbiePlayerConfig(row), newbiePlayerConfigDictionary);
        TableFill.LoadRows("NMonsterConfig", (m.NMonsterConfig row) => row.NewbieMonsterLevel, row => new NewbieMonsterConfig(row), newbieMonsterConfigDictionary);
        TableFill.LoadRows("NBossConfig", (m.NBossConfig row) => row.NewbieBossID, row => new NewbieBossConfig(row), newbieBossConfigDictionary);
    }

    /// <summary>
    /// A miss is not logged. If the table has no level 101, asking for it gives a new row with
    /// level -1, 1000 HP and 10 attack, so check the level field to notice the miss.
    /// </summary>
    public static NewbiePlayerConfig GetNewbiePlayerConfig(int inputPlayerLevel) =>
        newbiePlayerConfigDictionary.TryGetValue(inputPlayerLevel, out NewbiePlayerConfig? row) ? row : new NewbiePlayerConfig();

    public static NewbieMonsterConfig GetNewbieMonsterConfig(int inputMonsterLevel) =>
        newbieMonsterConfigDictionary.TryGetValue(inputMonsterLevel, out NewbieMonsterConfig? row) ? row : new NewbieMonsterConfig();

    /// <summary>
    /// Looks up by boss id, not level; an unknown id silently gives the default boss with id -1.
    /// </summary>
    public static NewbieBossConfig GetNewbieBossConfig(int inputBossID) =>
        newbieBossConfigDictionary.TryGetValue(inputBossID, out NewbieBossConfig? row) ? row : new NewbieBossConfig();

    /// <summary>
    /// Puts new tables in place instead of clearing the old ones, so code still holding an old
    /// table keeps its rows.
    /// </summary>
    internal static void Reset()
    {
        newbiePlayerConfigDictionary = new();
        newbieMonsterConfigDictionary = new();
        newbieBossConfigDictionary = new();
    }
}
