public partial class MysteryCaveConfigManager
{
    public class MysteryCaveLuckyBuffConfig
    {
        public int ID;
        public int toolLevel;
        public int toolType;
        public float gainValue;
        public int openProbability;
        public int openConsume;

        /// <summary>
        /// Leaves ID at 0 rather than -1, so a row returned for a missed lookup cannot be told by
        /// its ID from a loaded row with ID 0.
        /// </summary>
        public MysteryCaveLuckyBuffConfig()
        {
        }

        public MysteryCaveLuckyBuffConfig(m.luckybuffconfig row)
        {
            ID = row.ID;
            toolLevel = row.ToolLevel;
            toolType = row.ToolType;
            gainValue = row.GainValue;
            openProbability = row.OpenProbability;
            openConsume = row.OpenConsume;
        }
    }

    public class MysteryCaveGoodsConfig
    {
        /// <summary>Every row is active until the first activation list arrives.</summary>
        public bool isActivated = true;
        public int previewID;
        public int level;
        /// <summary>
        /// GetMysteryCaveGoodsRewardItemByCurLevel hands out this very object, so a caller that
        /// changes it changes the row.
        /// </summary>
        public C_Item rewardItem;

        public MysteryCaveGoodsConfig()
        {
            rewardItem = new();
        }

        /// <summary>
        /// These rows go into a list, not a keyed table, so several may share a previewID;
        /// ApplyAgeEffect then switches them all together. isActivated keeps its initial true here.
        /// </summary>
        public MysteryCaveGoodsConfig(m.goodsconfig row)
        {
            previewID = row.PreviewID;
            level = row.Level;
            rewardItem = new C_Item { type = row.ItemType, ItemID = row.ItemID, Num = row.ItemNum };
        }
    }

    public class MysteryCaveLevelConfig
    {
        /// <summary>
        /// The key of the level table, so GetMysteryCaveLevelConfig finds the row by it.
        /// </summary>
        public int rank;
        public int value;

        public MysteryCaveLevelConfig()
        {
        }

        public MysteryCaveLevelConfig(m.levelconfig row)
        {
            rank = row.Rank;
            value = row.Value;
        }
    }
}
