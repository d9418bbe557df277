public partial class ItemConfigManager
{
    /// <summary>One item definition; gift packs and relic boxes are items of their own types.</summary>
    public sealed class ItemConfig
    {
        /// <summary>Item type of a relic box; it lies outside the reward type codes.</summary>
        public const int RelicBoxItemType = 34;

        // The texts are set once in each constructor (no initializer the constructor then replaces).
        public int ID;
        public string atlas;
        public string icon;
        public string name;
        public string description;
        public int rarity;
        public int chestBoxLevel;
        public double gemValue;
        public string gemAttributeBonus;
        public int itemType;
        public string itemHowToGetItString;
        public string itemHowToGetItFromBossString;
        public string itemHowToGetItFromDModeBossString;

        // Most items carry no bonus text: their empty record is made on first read. A text in
        // the plain form is made into its record on first read, from the text as loaded (its
        // parse logs nothing); any other text is parsed at load, where its faults are logged.
        private BonusBattleInfo? bonusBattleInfo;
        private readonly string? deferredBonusText;
        private readonly bool deferredBonusIsPercentage;

        public BonusBattleInfo itemBonusBattleInfo
        {
            get => bonusBattleInfo ?? LazyInitializer.EnsureInitialized(ref bonusBattleInfo, MakeBonus);
            set => bonusBattleInfo = value;
        }

        public int contentNum;
        public string giftContentString;

        /// <summary>The miss row.</summary>
        public ItemConfig()
        {
            ID = -1;
            atlas = icon = name = description = gemAttributeBonus = "";
            itemHowToGetItString = itemHowToGetItFromBossString = itemHowToGetItFromDModeBossString = giftContentString = "";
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
            string bonus = row.GemAttributeBonus ?? "";
            gemAttributeBonus = bonus;
            itemType = row.ItemType;
            itemHowToGetItString = row.ItemHowToGetItString ?? "";
            itemHowToGetItFromBossString = row.ItemHowToGetItFromBossString ?? "";
            itemHowToGetItFromDModeBossString = "";
            giftContentString = "";
            if (bonus.Length == 0)
            {
                return;
            }
            // Secret stones raise percentages; every other item adds flat values.
            bool percentage = itemType == (int)REWARD_ITEM_TYPE.SecretStone;
            if (ItemBonusText.IsPlain(bonus, percentage))
            {
                deferredBonusText = bonus;
                deferredBonusIsPercentage = percentage;
                return;
            }
            bonusBattleInfo = ParseBonus(bonus, percentage, ID);
        }

        public ItemConfig(m.GiftConfig row)
        {
            ID = row.ID;
            atlas = "";
            icon = row.Icon ?? "";
            name = row.Name ?? "";
            description = row.Description ?? "";
            rarity = row.Rarity;
            chestBoxLevel = 3;
            gemAttributeBonus = "";
            itemType = (int)REWARD_ITEM_TYPE.GiftBox;
            itemHowToGetItString = itemHowToGetItFromBossString = itemHowToGetItFromDModeBossString = "";
            contentNum = row.ContentNum;
            giftContentString = row.GiftContents ?? "";
        }

        public ItemConfig(m.RelicBoxConfig row)
        {
            ID = row.ID;
            atlas = "";
            icon = row.Icon ?? "";
            name = row.Name ?? "";
            description = row.Description ?? "";
            rarity = row.Rarity;
            chestBoxLevel = 3;
            gemAttributeBonus = "";
            itemType = RelicBoxItemType;
            itemHowToGetItString = itemHowToGetItFromBossString = itemHowToGetItFromDModeBossString = "";
            contentNum = row.ContentNum;
            giftContentString = "";
        }

        private BonusBattleInfo MakeBonus() =>
            deferredBonusText is null ? new BonusBattleInfo() : ParseBonus(deferredBonusText, deferredBonusIsPercentage, ID);

        /// <summary>A malformed text keeps the pairs before its fault and logs the row and the text.</summary>
        internal static BonusBattleInfo ParseBonus(string text, bool percentage, int id)
        {
            var bonus = new BonusBattleInfo();
            string source = "ItemConfig ID = " + id;
            if (percentage)
            {
                bonus.TryAssembleFromStringToPercentageUp(text, source);
            }
            else
            {
                bonus.TryAssembleFromString(text, source);
            }
            return bonus;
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
