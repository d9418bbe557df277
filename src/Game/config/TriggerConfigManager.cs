
/// <summary>Trigger skills: an active skill fired at a moment of battle, with a cooldown and a limit per battle.</summary>
public class TriggerConfigManager : ProtoBase
{
    public static OrderedTable<int, TriggerConfig> triggerConfigDic = new();

    public static void Init() => ReadData();

    public static void ReadData()
    {
        // The key is the row's TriggerID. If an id repeats, the loader logs it and keeps the later
        // row.
        TableFill.LoadRows("TriggerConfig", (m.TriggerConfig row) => row.TriggerID, row => new TriggerConfig(row), triggerConfigDic);
    }

    public static TriggerConfig GetTriggerConfig(int ID)
    {
        if (triggerConfigDic.TryGetValue(ID, out TriggerConfig? row))
        {
            return row;
        }
        ConfigMisses.Error("GetTriggerConfig failed ID = " + ID);
        // A fresh placeholder is returned and not added to the map, so changing it does not affect
        // later lookups.
        return new TriggerConfig();
    }

    public static void ReceiveNewData(IReadOnlyList<m.TriggerConfig?>? triggerConfig)
    {
        // Rows go only into the map, as this manager keeps no second list that would have to be
        // cleared of the incoming ids first.
        ConfigOverride.Merge("TriggerConfig", triggerConfig, row => row.TriggerID, row => new TriggerConfig(row), triggerConfigDic);
    }

    internal static void Reset() => triggerConfigDic = new();

    public class TriggerConfig
    {
        public int triggerID;
        public string? triggerIcon;
        public string? triggerName;
        public int triggerTiming;
        public int triggerActiveSkillID;
        /// <summary>
        /// Copied unscaled from a column named in milliseconds, so 1500 stays 1500.
        /// </summary>
        public int triggerCoolDownInMilliSecond;
        public int maxTriggerTimesEveryBattle;

        public TriggerConfig()
        {
            // The placeholder carries -1 in three fields, which tells it apart from a row of plain
            // zeros. Its timing and cooldown stay 0 and its name and icon null.
            triggerID = -1;
            triggerActiveSkillID = -1;
            maxTriggerTimesEveryBattle = -1;
        }

        public TriggerConfig(m.TriggerConfig row)
        {
            triggerID = row.TriggerID;
            triggerIcon = row.TriggerIcon;
            triggerName = row.TriggerName;
            triggerTiming = row.TriggerTiming;
            triggerActiveSkillID = row.TriggerActiveSkillID;
            triggerCoolDownInMilliSecond = row.TriggerCoolDownInMilliSecond;
            maxTriggerTimesEveryBattle = row.MaxTriggerTimesEveryBattle;
        }
    }
}
