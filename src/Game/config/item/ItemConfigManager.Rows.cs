public partial class ItemConfigManager
{
    /// <summary>One item definition; gift packs and relic boxes are items of their own types.</summary>
    public sealed class ItemConfig
    {
        /// <summary>Item type of a relic box; it lies outside the reward type codes.</summary>
        public const int RelicBoxItemType = 34;

        public int ID;
        public string atlas = "";
        public string icon = "";
        public string name = "";
        public string description = "";
        public int rarity;
        public int chestBoxLevel;
        public double gemValue;
        public string gemAttributeBonus = "";
        public int itemType;
        public string itemHowToGetItString = "";
        public string itemHowToGetItFromBossString = "";
        public string itemHowToGetItFromDModeBossString = "";
        // Most items carry no bonus text; their empty record is made on first use, not at load.
        private BonusBattleInfo? bonusBattleInfo;

        public BonusBattleInfo itemBonusBattleInfo
        {
            get => bonusBattleInfo ??= new BonusBattleInfo();
            set => bonusBattleInfo = value;
        }

        public int contentNum;
        public string giftContentString = "";

        /// <summary>The miss row.</summary>
        public ItemConfig()
        {
            ID = -1;
        }

        public ItemConfig(m.ItemConfig row)
        {
            ID = row.ID;
            atlas = row.Atlas ?? "";
            icon = row.Icon ?? "";
            name = row.Name ?? "";
            description = row.Description ?? "";
            rarity = row.Rarity;
            chestBoxLevel = row.ChestBoxLevel;
            gemValue = row.GemValue;
            gemAttributeBonus = row.GemAttributeBonus ?? "";
            itemType = row.ItemType;
            itemHowToGetItString = row.ItemHowToGetItString ?? "";
            itemHowToGetItFromBossString = row.ItemHowToGetItFromBossString ?? "";
            if (gemAttributeBonus.Length == 0)
            {
                return;
            }
            // Secret stones raise percentages; every other item adds flat values.
            string source = "ItemConfig ID = " + ID;
            if (itemType == (int)REWARD_ITEM_TYPE.SecretStone)
            {
                itemBonusBattleInfo.TryAssembleFromStringToPercentageUp(gemAttributeBonus, source);
            }
            else
            {
                itemBonusBattleInfo.TryAssembleFromString(gemAttributeBonus, source);
            }
        }

        public ItemConfig(m.GiftConfig row)
        {
            ID = row.ID;
            icon = row.Icon ?? "";
            name = row.Name ?? "";
            description = row.Description ?? "";
            rarity = row.Rarity;
            chestBoxLevel = 3;
            itemType = (int)REWARD_ITEM_TYPE.GiftBox;
            contentNum = row.ContentNum;
            giftContentString = row.GiftContents ?? "";
        }

        public ItemConfig(m.RelicBoxConfig row)
        {
            ID = row.ID;
            icon = row.Icon ?? "";
            name = row.Name ?? "";
            description = row.Description ?? "";
            rarity = row.Rarity;
            chestBoxLevel = 3;
            itemType = RelicBoxItemType;
            contentNum = row.ContentNum;
        }
    }

    /// <summary>One place where an item can be obtained.</summary>
    public sealed class AccessConfig
    {
        public int accessID;
        public string accessIcon = "";
        public string accessName = "";
        public string accessDescription = "";
        public int functionVersionNeeded;

        /// <summary>The miss row.</summary>
        public AccessConfig()
        {
            accessID = -1;
        }

        public AccessConfig(m.AccessConfig row)
        {
            accessID = row.AccessID;
            accessIcon = row.Icon ?? "";
            accessName = row.FunctionName ?? "";
            accessDescription = row.Description ?? "";
            functionVersionNeeded = row.FunctionVersionNeeded;
        }
    }
}
