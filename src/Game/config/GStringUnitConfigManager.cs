/// <summary>The unit suffixes of the big-number format, by count of thousands groups (0 thousands, 1 millions, ...).</summary>
public class GStringUnitConfigManager : ProtoBase
{
    public static OrderedTable<int, GStringUnitConfig> GStringUnitConfigDic = new();

    public static void Init() => ReadData();

    public static void ReadData()
    {
        TableFill.LoadRows("GStringUnitConfig", (m.GStringUnitConfig row) => row.HalmID, row => new GStringUnitConfig(row), GStringUnitConfigDic);
    }

    /// <summary>The unit row; a missing index yields a new default row ("Quiven") without a log.</summary>
    public static GStringUnitConfig GetStringUnitNameConfig(int inputStringUnitID)
    {
        return GStringUnitConfigDic.TryGetValue(inputStringUnitID, out GStringUnitConfig? row) ? row : new GStringUnitConfig();
    }

    internal static void Reset() => GStringUnitConfigDic = new();

    public class GStringUnitConfig
    {
        public int GStringUnitID;
        public string GStringUnitString;

        public GStringUnitConfig()
        {
            GStringUnitID = -1;
            GStringUnitString = "Quiven";
        }

        public GStringUnitConfig(m.GStringUnitConfig row)
        {
            GStringUnitID = row.HalmID;
            GStringUnitString = row.UnitNameString ?? "";
        }
    }
}
