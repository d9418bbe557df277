/// <summary>Names and colours of aptitude ranges, in table order (rising start values).</summary>
public class AptitudeStringConfigManager : ProtoBase
{
    /// <summary>
    /// Searched by position, so the row order matters: the value lookup stops early and needs
    /// rising start values, and the rarity lookup lets later rows win.
    /// </summary>
    public static List<AptitudeStringConfig> aptitudeStringConfigList = new();

    public static void Init() => ReadData();

    public static void ReadData()
    {
        using LoadedRows<int, AptitudeStringConfig> rows = TableRows.Read("AptitudeStringConfig", (m.AptitudeStringConfig row) => new AptitudeStringConfig(row));
        TableFill.AddAll(rows, aptitudeStringConfigList);
    }

    /// <summary>The last row whose start is at most the value; a value below the first start gives the first row.</summary>
    public static AptitudeStringConfig GetAptitudeStringConfig(int inputAptitudeValue)
    {
        if (aptitudeStringConfigList.Count == 0)
        {
            // An empty table gives a fresh default row instead of null, so callers can read its
            // fields without a check.
            return new AptitudeStringConfig();
        }
        AptitudeStringConfig found = aptitudeStringConfigList[0];
        foreach (AptitudeStringConfig row in aptitudeStringConfigList)
        {
            // With starts 0, 100 and 200, the value 150 stops at 200 and returns the row of 100;
            // exactly 100 returns that same row, and -5 stops at once with the first row.
            if (row.aptitudeStartFrom > inputAptitudeValue)
            {
                break;
            }
            found = row;
        }
        return found;
    }

    /// <summary>The last row of the rarity; none gives the first row.</summary>
    public static AptitudeStringConfig GetTargetAptitudeStringConfigByTargetRarityID(int inputTargetRarityID)
    {
        if (aptitudeStringConfigList.Count == 0)
        {
            return new AptitudeStringConfig();
        }
        AptitudeStringConfig? found = null;
        foreach (AptitudeStringConfig row in aptitudeStringConfigList)
        {
            // The loop runs on after a match, so when rows 4 and 5 share a rarity, row 5 is
            // returned.
            if (row.targetRarityID == inputTargetRarityID)
            {
                found = row;
            }
        }
        return found ?? aptitudeStringConfigList[0];
    }

    /// <summary>
    /// Installs a new list instead of emptying the old one, so a reference taken earlier keeps its
    /// rows.
    /// </summary>
    internal static void Reset() => aptitudeStringConfigList = new();

    public class AptitudeStringConfig
    {
        public int aptitudeStartFrom;
        public string aptitudeString = "";
        public int targetRarityID;
        /// <summary>
        /// These initial values last only in a row made without table data; the other constructor
        /// overwrites them, turning a missing text into an empty one.
        /// </summary>
        public string animationStartColor = "000000";
        public string animationEndColor = "FFFFFF";
        public bool needAnimation;
        public string startColorString = "[FFFFFF]";
        public ConfigColor startColor = new(0f, 0f, 0f, 1f);
        public ConfigColor endColor = ConfigColor.White;

        public AptitudeStringConfig()
        {
        }

        public AptitudeStringConfig(m.AptitudeStringConfig row)
        {
            aptitudeStartFrom = row.AptitudeStartFrom;
            aptitudeString = row.ApptitudeString ?? "";
            targetRarityID = row.TargetRarityID;
            animationStartColor = row.AnimationStartColor ?? "";
            animationEndColor = row.AnimationEndColor ?? "";
            // The start colour alone decides whether the row is animated. Without it both colours
            // become white, and an end colour given in the table is kept as text but not parsed.
            if (string.IsNullOrEmpty(animationStartColor))
            {
                needAnimation = false;
                startColorString = "[FFFFFF]";
                startColor = ConfigColor.White;
                endColor = ConfigColor.White;
            }
            else
            {
                needAnimation = true;
                // Wraps the hex digits as a label colour tag, so "FF8000" becomes "[FF8000]".
                startColorString = "[" + animationStartColor + "]";
                startColor = ConfigColor.FromHex(animationStartColor);
                endColor = ConfigColor.FromHex(animationEndColor);
            }
        }
    }
}
