/// <summary>
/// The relic palace's temple: the cost of each spirit-mining exchange by exchanges left, the
/// statues and the experience a statue needs per level. Misses are silent by design: the
/// screens read the miss rows as "exhausted" (use time -1) and "no progress" (experience 0).
/// </summary>
public partial class TempleConfigManager : ProtoBase
{
    public static OrderedTable<int, TempleConfig> templeConfigDic = new();
    public static OrderedTable<int, TempleStatueConfig> TempleStatueDic = new();
    public static OrderedTable<int, StatueExpConfig> statueExpDic = new();

    public static void Init() => ReadData();

    public static void ReadData()
    {
        TableFill.LoadRows("TempleConfig", (m.TempleConfig row) => row.UseTime, row => new TempleConfig(row), templeConfigDic);
        TableFill.LoadRows("TempleStatueConfig", (m.TempleStatueConfig row) => row.StatueID, row => new TempleStatueConfig(row), TempleStatueDic);
        TableFill.LoadRows("StatueExpConfig", (m.StatueExpConfig row) => row.StatueLv, row => new StatueExpConfig(row), statueExpDic);
    }

    public static TempleConfig GetTempleConfig(int useTimes) =>
        templeConfigDic.TryGetValue(useTimes, out TempleConfig? row) ? row : new TempleConfig();

    public static TempleStatueConfig GetTempleStatueConfig(int targetTempleStatueID) =>
        TempleStatueDic.TryGetValue(targetTempleStatueID, out TempleStatueConfig? row) ? row : new TempleStatueConfig();

    public static StatueExpConfig GetStatueExpConfig(int targetStatueLv) =>
        statueExpDic.TryGetValue(targetStatueLv, out StatueExpConfig? row) ? row : new StatueExpConfig();

    internal static void Reset()
    {
        templeConfigDic = new();
        TempleStatueDic = new();
        statueExpDic = new();
    }
}
