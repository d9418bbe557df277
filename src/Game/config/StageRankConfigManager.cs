/*
 * Loads the rank rows into one static map keyed by RankID and hands them out by that id. Init
 * fills the map through the shared table loader, ReceiveNewData later merges override rows into
 * the same map, and Reset swaps in an empty one. A lookup that misses logs the id and returns a
 * placeholder row, so callers get an object rather than null.
 */
using Engine;

/// <summary>Difficulty ranks: the big stages playable at a rank, its base numbers and star-count rewards.</summary>
public class StageRankConfigManager : ProtoBase
{
    public static OrderedTable<int, StageRankConfig> stageRankConfigDic = new();

    public static void Init() => ReadData();

    public static void ReadData()
    {
        // A RankID that repeats is logged, and the later row replaces the earlier one at the end
        // of the map.
        TableFill.LoadRows("StageRankConfig", (m.StageRankConfig row) => row.RankID, row => new StageRankConfig(row), stageRankConfigDic);
    }

    public static StageRankConfig GetStageRankConfig(int inputRankID)
    {
        if (stageRankConfigDic.TryGetValue(inputRankID, out StageRankConfig? row))
        {
            return row;
        }
        ConfigMisses.Error("GetStageRankConfig failed inputRAnkID = " + inputRankID);
        // The placeholder is not stored in the map, so a second miss on the same id builds another
        // one.
        return new StageRankConfig();
    }

    public static void ReceiveNewData(IReadOnlyList<m.StageRankConfig?>? stageRankConfig)
    {
        ConfigOverride.Merge("StageRankConfig", stageRankConfig, row => row.RankID, row => new StageRankConfig(row), stageRankConfigDic);
    }

    internal static void Reset() => stageRankConfigDic = new();

    public class StageRankConfig
    {
        public int rankID;
        public string? icon;
        public string? name;
        public List<int> containingBigStageIDList = new();
        public int difficultyBase;
        public int rebornNeededBase;
        public int difficultyBase_DMode;
        public int rebornTimesNeededBase_DMode;
        public C_Item? bonusStarNumRewardItem1;
        public C_Item? bonusStarNumRewardItem2;
        public C_Item? bonusStarNumRewardItem3;

        public StageRankConfig()
        {
            // -1 marks the placeholder. Its big-stage list is empty rather than null, but the
            // name, icon and reward items stay null.
            rankID = -1;
        }

        /// <summary>
        /// Values are copied out and the row itself is not kept, because the loader may decode the
        /// next row into the same object.
        /// </summary>
        public StageRankConfig(m.StageRankConfig row)
        {
            rankID = row.RankID;
            icon = row.Icon;
            name = row.Name;
            // "3;5" adds 3 and 5 in cell order. An empty or null cell still splits into one empty
            // piece, so TryParseInt runs once even then.
            foreach (string piece in (row.ContainingBigStageID ?? "").Split(';'))
            {
                if (ConfigText.TryParseInt(piece, out int bigStageID))
                {
                    containingBigStageIDList.Add(bigStageID);
                }
                else
                {
                    // A piece that does not parse is logged and left out, and the pieces after it
                    // are still read.
                    Log.Error("Illegal BigStageID");
                }
            }
            difficultyBase = row.DifficultyBase;
            rebornNeededBase = row.RebornNeededBase;
            difficultyBase_DMode = row.DifficultyBaseDMode;
            rebornTimesNeededBase_DMode = row.RebornTimesNeededBaseDMode;
            bonusStarNumRewardItem1 = ConfigText.ParseItem(row.BonusStarNumReward1, "StageRankConfig", row.RankID, "BonusStarNumReward1");
            bonusStarNumRewardItem2 = ConfigText.ParseItem(row.BonusStarNumReward2, "StageRankConfig", row.RankID, "BonusStarNumReward2");
            bonusStarNumRewardItem3 = ConfigText.ParseItem(row.BonusStarNumReward3, "StageRankConfig", row.RankID, "BonusStarNumReward3");
        }
    }
}
