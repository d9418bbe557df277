/// <summary>What each game function needs before it opens, and the server version it needs.</summary>
public class UnlockConfigManager : ProtoBase
{
    /// <summary>
    /// Keyed by UnlockFunctionID. Reset puts a new table here instead of emptying this one, so a
    /// reference taken earlier still points at the old rows.
    /// </summary>
    public static OrderedTable<int, UnlockConfig> unlockConfigDic = new();

    public static void Init() => ReadData();

    /// <summary>
    /// Adds to the current table without clearing it; only Reset gives an empty one to load into.
    /// </summary>
    public static void ReadData()
    {
        TableFill.LoadRows("UnlockConfig", (m.UnlockConfig row) => row.UnlockFunctionID, row => new UnlockConfig(row), unlockConfigDic);
    }

    /// <summary>The function's row; a miss yields a new default row (required version -1) without a log.</summary>
    public static UnlockConfig GetUnlockConfig(int unlockFunctionID)
    {
        // The default row is made anew on each miss and is not stored, so a change made to it is
        // lost.
        return unlockConfigDic.TryGetValue(unlockFunctionID, out UnlockConfig? row) ? row : new UnlockConfig();
    }

    internal static void Reset() => unlockConfigDic = new();

    public class UnlockConfig
    {
        public int unlockFunctionID;
        public int rebornTimes;
        public int needLevel;
        public int clearLevel;
        public int tutorialID;
        public int needVIPLevel;
        public int functionVersionNeeded;

        /// <summary>
        /// The miss row. Its requirements stay 0, so GetUnlockString gives an empty text for it.
        /// </summary>
        public UnlockConfig()
        {
            unlockFunctionID = -1;
            functionVersionNeeded = -1;
        }

        public UnlockConfig(m.UnlockConfig row)
        {
            unlockFunctionID = row.UnlockFunctionID;
            rebornTimes = row.RebornTimes;
            needLevel = row.NeedLevel;
            clearLevel = row.ClearLevel;
            tutorialID = row.TutorialID;
            needVIPLevel = row.VIPLevel;
            functionVersionNeeded = row.FunctionVersionNeeded;
        }

        /// <summary>The requirement text: one line per requirement above 0, joined by a line break and "or".</summary>
        public string GetUnlockString()
        {
            // With rebornTimes 2 and needLevel 50 the list holds two texts, and the second follows
            // the word for "or" on a new line. functionVersionNeeded is not part of the text.
            var parts = new List<string>();
            if (rebornTimes > 0)
            {
                parts.Add(TextFormat.Format(LSCManager.GetLS(LSInfo.需要转生_次以解锁), rebornTimes));
            }
            if (needLevel > 0)
            {
                parts.Add(TextFormat.Format(LSCManager.GetLS(LSInfo.需要等级达到_级以解锁), needLevel));
            }
            if (clearLevel > 0)
            {
                // clearLevel is a small-stage ID, so the text shows the stage's name instead of
                // the number.
                parts.Add(TextFormat.Format(LSCManager.GetLS(LSInfo.需要通关普通难度_关卡以解锁), StageConfigManager.GetSmallStageConfig(clearLevel).name));
            }
            if (tutorialID > 0)
            {
                // No argument is passed, so the text does not carry the tutorial's ID.
                parts.Add(TextFormat.Format(LSCManager.GetLS(LSInfo.这真不能说)));
            }
            if (needVIPLevel > 0)
            {
                parts.Add(TextFormat.Format(LSCManager.GetLS(LSInfo.需要VIP_以解锁), needVIPLevel));
            }
            return parts.Count == 0 ? "" : string.Join("\n" + LSCManager.GetLS(LSInfo.或), parts);
        }
    }
}
