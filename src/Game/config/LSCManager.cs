
/// <summary>The localised-string table: every shown text by its <see cref="LSInfo"/> key.</summary>
public class LSCManager : ProtoBase
{
    public const string NotFoundText = "未找到语言替换文本";

    // The rows in table order are made into a list on its first read (nothing at start-up reads
    // it); once made, later loads append to it as they did to the list made at load.
    private static List<ScriptConfig>? scriptConfigList;

    public static List<ScriptConfig> ScriptConfigList
    {
        get => scriptConfigList ?? LazyInitializer.EnsureInitialized(ref scriptConfigList, static () => [.. ScriptConfigDic.Values]);
        set => scriptConfigList = value;
    }

    public static OrderedTable<int, ScriptConfig> ScriptConfigDic = new();

    public static void Init() => ReadData();

    public static void ReadData()
    {
        TableFill.LoadRows("ScriptConfig", (m.ScriptConfig row) => row.ID, row => new ScriptConfig(row), ScriptConfigDic, scriptConfigList);
    }

    /// <summary>The text of the key; a missing key logs and yields the fixed "not found" text.</summary>
    public static string GetLS(LSInfo info)
    {
        int key = (int)info;
        if (ScriptConfigDic.TryGetValue(key, out ScriptConfig? row))
        {
            return row.Description;
        }
        ConfigMisses.Error("GetLS failed ID = " + key);
        return NotFoundText;
    }

    internal static void Reset()
    {
        scriptConfigList = null;
        ScriptConfigDic = new();
    }

    public class ScriptConfig
    {
        public int ID;
        public string Description;

        public ScriptConfig()
        {
            ID = -1;
            Description = "";
        }

        public ScriptConfig(m.ScriptConfig row)
        {
            ID = row.ID;
            Description = row.Description ?? "";
        }
    }
}
