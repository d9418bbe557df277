
/// <summary>Per equipment type: its name, slot icons and the places where it is obtained.</summary>
public class EquipmentSourceConfigManager : ProtoBase
{
    /// <summary>
    /// Reset swaps in a new table instead of clearing this one, so a reference kept from before
    /// still shows the old rows.
    /// </summary>
    public static OrderedTable<int, EquipmentSourceConfig> equipmentSourceConfigDic = new();

    public static void Init() => ReadData();

    public static void ReadData()
    {
        TableFill.LoadRows("EquipmentSourceConfig", (m.EquipmentSourceConfig row) => row.ID, row => new EquipmentSourceConfig(row), equipmentSourceConfigDic);
    }

    public static EquipmentSourceConfig GetEquipmentSource(int targetEquipmentType)
    {
        if (equipmentSourceConfigDic.TryGetValue(targetEquipmentType, out EquipmentSourceConfig? row))
        {
            // This is the table's own object, not a copy; a change to its fields shows in later
            // lookups of the same type.
            return row;
        }
        ConfigMisses.Error("GetEquipmentSource failed targetEquipmentType = " + targetEquipmentType);
        return new EquipmentSourceConfig();
    }

    internal static void Reset() => equipmentSourceConfigDic = new();

    public sealed class EquipmentSourceConfig
    {
        public int equipmentType;
        public string equipmentName = "";
        public string equipmentIcon = "";
        public string equipmentIconInTips = "";
        public string itemHowToGetItString = "";

        /// <summary>
        /// Used for a miss, after the error is logged: the type stays 0 and the texts stay empty,
        /// so callers can read them without null checks.
        /// </summary>
        public EquipmentSourceConfig()
        {
        }

        public EquipmentSourceConfig(m.EquipmentSourceConfig row)
        {
            // The row's ID is the equipment type itself, the same value the table is keyed by.
            equipmentType = row.ID;
            equipmentName = row.Name ?? "";
            equipmentIcon = row.Icon ?? "";
            equipmentIconInTips = row.TipsIcon ?? "";
            itemHowToGetItString = row.HowToGetIt ?? "";
        }
    }
}
