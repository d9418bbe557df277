/// <summary>The awake powers that awakening unlocks and the requirements of each awake level.</summary>
public partial class AwakePowerConfigManager : ProtoBase
{
    public static OrderedTable<int, AwakePowerConfig> awakePowerDic = new();
    public static OrderedTable<int, AwakeBaseConfig> awakeBaseDic = new();

    public static void Init() => ReadData();

    public static void ReadData()
    {
        TableFill.LoadRows("AwakePowerConfig", (m.AwakePowerConfig row) => row.AwakeID, row => new AwakePowerConfig(row), awakePowerDic);
        TableFill.LoadRows("AwakeBaseConfig", (m.AwakeBaseConfig row) => row.AwakeLevel, row => new AwakeBaseConfig(row), awakeBaseDic);
    }

    public static AwakePowerConfig GetAwakePowerConfig(int targetAwakePowerID)
        => awakePowerDic.TryGetValue(targetAwakePowerID, out AwakePowerConfig? row) ? row : new AwakePowerConfig();

    /// <summary>Requirements for reaching <paramref name="targetAwakeLevel"/> (callers pass the current level + 1).</summary>
    public static AwakeBaseConfig GetAwakeBaseConfig(int targetAwakeLevel)
        => awakeBaseDic.TryGetValue(targetAwakeLevel, out AwakeBaseConfig? row) ? row : new AwakeBaseConfig();

    /// <summary>Merges pushed awake powers, then awake levels; absent arrays leave their table as loaded.</summary>
    public static void ReceiveNewData(IReadOnlyList<m.AwakePowerConfig?>? awakePowerConfig, IReadOnlyList<m.AwakeBaseConfig?>? awakeBaseConfig)
    {
        ConfigOverride.Merge("AwakePowerConfig", awakePowerConfig, row => row.AwakeID, row => new AwakePowerConfig(row), awakePowerDic);
        ConfigOverride.Merge("AwakeBaseConfig", awakeBaseConfig, row => row.AwakeLevel, row => new AwakeBaseConfig(row), awakeBaseDic);
    }

    internal static void Reset()
    {
        awakePowerDic = new();
        awakeBaseDic = new();
    }
}
