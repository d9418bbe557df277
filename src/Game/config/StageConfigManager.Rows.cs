public partial class StageConfigManager
{
    public class BigStageConfig
    {
        public int ID;
        public string name = "";
        public int difficulty;
        public int RebornNeededBonus;

        // Made from the kept cell on its first read: start-up reads no chapter's list, the stage
        // screens read a few. Its bad pieces are logged at load, as making it there would.
        private readonly string? smallStageText;
        private List<int>? smallStages;

        public List<int> containingSmallStageList
        {
            get => smallStages ?? LazyInitializer.EnsureInitialized(ref smallStages, () => ConfigText.ParseCheckedIntList(smallStageText));
            set => smallStages = value;
        }

        public int starNumThreshold1;
        public int starNumThreshold2;
        public int starNumThreshold3;
        public int bossID_DMode;

        /// <summary>The default row of a miss: id -1 and the single small stage 1.</summary>
        public BigStageConfig()
        {
            ID = -1;
            smallStages = [1];
        }

        public BigStageConfig(m.BigStageConfig row)
        {
            ID = row.ID;
            name = row.Name ?? "";
            difficulty = row.Difficulty;
            RebornNeededBonus = row.RebornNeededBonus;
            smallStageText = row.ContainingSmallStageID;
            ConfigText.CheckIntList(smallStageText, "BigStageConfig", row.ID, "ContainingSmallStageID");
            starNumThreshold1 = row.StarNumThreshold1;
            starNumThreshold2 = row.StarNumThreshold2;
            starNumThreshold3 = row.StarNumThreshold3;
            bossID_DMode = row.BossIDDmode;
        }
    }

    public class SmallStageConfig
    {
        public int ID;
        public string name = "";
        public string terrain = "";

        // The enemy list is made from the kept cell on its first read: start-up loads every stage,
        // a session fights in a few. Its bad pieces are logged at load, as making it there would.
        private readonly string? enemyIDText;
        private List<int>? enemyIDs;

        public List<int> availableEnemyIDList
        {
            get => enemyIDs ?? LazyInitializer.EnsureInitialized(ref enemyIDs, () => ConfigText.ParseCheckedIntList(enemyIDText));
            set => enemyIDs = value;
        }

        public int progress;
        public int monsterLevel;
        public int bossID;
        public int challengeTimes;

        /// <summary>No column: the death-mode screens read a fixed 99.</summary>
        public int challengeTimes_DMode = 99;
        public int relatedDropGroupID;
        public bool canDropEnergy;

        public SmallStageConfig()
        {
            ID = -1;
            enemyIDs = new();
            progress = 10;
            monsterLevel = 1;
            bossID = 1;
            challengeTimes = 5;
            relatedDropGroupID = 1;
        }

        public SmallStageConfig(m.SmallStageConfig row)
        {
            ID = row.ID;
            name = row.Name ?? "";
            terrain = row.Terrain ?? "";
            enemyIDText = row.availableEnemyIDList;
            ConfigText.CheckIntList(enemyIDText, "SmallStageConfig", row.ID, "availableEnemyIDList");
            progress = row.Progress;
            monsterLevel = row.MonsterLevel;
            bossID = row.BossID;
            challengeTimes = row.ChallengeTimes;
            relatedDropGroupID = row.RelatedDropGroupID;
            canDropEnergy = row.CanDropEnergy == 1;
        }
    }
}
