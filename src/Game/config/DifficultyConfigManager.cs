
/// <summary>
/// Difficulty rows: the enemy multipliers of a fight (normal and death mode) and what it drops.
/// The id is computed by users (rank base + big stage step). Rows above id 10 derive a
/// multiplier whose table value is exactly 1 from the expected-player columns.
/// </summary>
public partial class DifficultyConfigManager : ProtoBase
{
    public static OrderedTable<int, DifficultyConfig> difficultyConfigDic = new();

    public static void Init() => ReadData();

    public static void ReadData()
    {
        TableFill.LoadRows("DifficultyConfig", (m.DifficultyConfig row) => row.ID, row => new DifficultyConfig(row), difficultyConfigDic);
    }

    public static DifficultyConfig GetDifficultyConfig(int ID)
    {
        if (difficultyConfigDic.TryGetValue(ID, out DifficultyConfig? row))
        {
            return row;
        }
        ConfigMisses.Error("GetDifficultyConfig failed ID = " + ID);
        return new DifficultyConfig();
    }

    public static void ReceiveNewData(IReadOnlyList<m.DifficultyConfig?>? difficultyConfig)
    {
        ConfigOverride.Merge("DifficultyConfig", difficultyConfig, row => row.ID, row => new DifficultyConfig(row), difficultyConfigDic);
    }

    internal static void Reset() => difficultyConfigDic = new();
}
