/// <summary>
/// Threshold tables that turn the whole equipment and retinue collection into global raises:
/// star marks (by star total) and resonances (by how many reach a rank). Each table is held by
/// level and in file order, the same row objects in both.
/// </summary>
public partial class StarMarkAndResonanceConfigManager : ProtoBase
{
    public static OrderedTable<int, EquipmentStarMarkConfig> equipmentStarMarkDic = new();
    public static List<EquipmentStarMarkConfig> equipmentStarMarkList = new();
    public static OrderedTable<int, EquipmentResonanceConfig> equipmentResonanceDic = new();
    public static List<EquipmentResonanceConfig> equipmentResonanceList = new();
    public static OrderedTable<int, RetinueStarMarkConfig> retinueStarMarkDic = new();
    public static List<RetinueStarMarkConfig> retinueStarMarkList = new();
    public static OrderedTable<int, RetinueResonanceConfig> retinueResonanceDic = new();
    public static List<RetinueResonanceConfig> retinueResonanceList = new();

    public static void Init() => ReadData();

    public static void ReadData()
    {
        TableFill.LoadRows("EquipmentStarConfig", (m.EquipmentStarConfig row) => row.StarMarkLevel, row => new EquipmentStarMarkConfig(row), equipmentStarMarkDic, equipmentStarMarkList);
        TableFill.LoadRows("EquipmentResonanceConfig", (m.EquipmentResonanceConfig row) => row.ResonanceLevel, row => new EquipmentResonanceConfig(row), equipmentResonanceDic, equipmentResonanceList);
        TableFill.LoadRows("EntourageStarConfig", (m.EntourageStarConfig row) => row.StarMarkLevel, row => new RetinueStarMarkConfig(row), retinueStarMarkDic, retinueStarMarkList);
        TableFill.LoadRows("EntourageResonanceConfig", (m.EntourageResonanceConfig row) => row.ResonanceLevel, row => new RetinueResonanceConfig(row), retinueResonanceDic, retinueResonanceList);
    }

    public static EquipmentStarMarkConfig GetEquipmentStarConfig(int inputEquipmentStarLevel)
        => equipmentStarMarkDic.TryGetValue(inputEquipmentStarLevel, out EquipmentStarMarkConfig? row) ? row : new EquipmentStarMarkConfig();

    public static EquipmentResonanceConfig GetEquipmentResonanceConfig(int inputEquipmentResonanceLevel)
        => equipmentResonanceDic.TryGetValue(inputEquipmentResonanceLevel, out EquipmentResonanceConfig? row) ? row : new EquipmentResonanceConfig();

    public static RetinueStarMarkConfig GetRetinueStarMarkConfig(int inputRetinueStarMarkLevel)
        => retinueStarMarkDic.TryGetValue(inputRetinueStarMarkLevel, out RetinueStarMarkConfig? row) ? row : new RetinueStarMarkConfig();

    public static RetinueResonanceConfig GetRetinueResonanceConfig(int inputRetinueResonanceLevel)
        => retinueResonanceDic.TryGetValue(inputRetinueResonanceLevel, out RetinueResonanceConfig? row) ? row : new RetinueResonanceConfig();

    /// <summary>The last row in file order whose need the total meets; none: a new all-zero row.</summary>
    public static EquipmentStarMarkConfig GetEquipmentStarConfigWithTotalStarNum(int inputTotalStar)
    {
        var candidate = new EquipmentStarMarkConfig();
        foreach (EquipmentStarMarkConfig row in equipmentStarMarkList)
        {
            if (row.totalStarNeeded <= inputTotalStar)
            {
                candidate = row;
            }
        }
        return candidate;
    }

    /// <summary>The last row in file order whose need the total meets; none: a new all-zero row.</summary>
    public static RetinueStarMarkConfig GetRetinueStarMarkConfigWithTotalStarNum(int inputTotalStar)
    {
        var candidate = new RetinueStarMarkConfig();
        foreach (RetinueStarMarkConfig row in retinueStarMarkList)
        {
            if (row.totalStarNeeded <= inputTotalStar)
            {
                candidate = row;
            }
        }
        return candidate;
    }

    internal static void Reset()
    {
        equipmentStarMarkDic = new();
        equipmentStarMarkList = new();
        equipmentResonanceDic = new();
        equipmentResonanceList = new();
        retinueStarMarkDic = new();
        retinueStarMarkList = new();
        retinueResonanceDic = new();
        retinueResonanceList = new();
    }
}
