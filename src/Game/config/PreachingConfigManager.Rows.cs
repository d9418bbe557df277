public partial class PreachingConfigManager
{
    public class BeliefConstructionConfig
    {
        public int ID = -1;
        public string? structureName;
        public string? structureDescription;
        public string? icon;
        public int structureRank;
        public int structureLevel;
        public int beliefPtProvided;

        // The cost list is made from the kept cell on its first read: start-up loads every
        // building, only the preaching screens read them. Its bad pieces are logged at load.
        private readonly string? costText;
        private List<C_Item>? costItems;

        public List<C_Item> buildingCostItemList
        {
            get => costItems ?? LazyInitializer.EnsureInitialized(ref costItems, () => DeferredListText.ParseItemList(costText));
            set => costItems = value;
        }

        public BeliefConstructionConfig()
        {
            costItems = new();
        }

        public BeliefConstructionConfig(m.BeliefConstructionConfig row)
        {
            ID = row.ID;
            structureName = row.StructureName;
            structureDescription = row.StructureDescription;
            icon = row.Icon;
            structureRank = row.StructureRank;
            structureLevel = row.StructureLevel;
            beliefPtProvided = row.BeliefProvided;
            costText = row.BuildingCost;
            DeferredListText.CheckItemList(costText, "BeliefConstructionConfig", row.ID, "BuildingCost");
        }
    }

    public class BeliefSpecialConstructionConfig
    {
        public int ID = -1;
        public string? constructionName;
        public string? constructionDescription;
        public string? icon = "";
        public int constructionType;
        public int constructionLevel;

        // The cost list is made from the kept cell on its first read: start-up loads every
        // building, only the preaching screens read them. Its bad pieces are logged at load.
        private readonly string? costText;
        private List<C_Item>? costItems;

        public List<C_Item> buildingCostItemList
        {
            get => costItems ?? LazyInitializer.EnsureInitialized(ref costItems, () => DeferredListText.ParseItemList(costText));
            set => costItems = value;
        }

        public BeliefSpecialConstructionConfig()
        {
            costItems = new();
        }

        public BeliefSpecialConstructionConfig(m.BeliefSpecialConstructionConfig row)
        {
            ID = row.ID;
            constructionName = row.StructureName;
            constructionDescription = row.StructureDescription;
            icon = row.Icon;
            constructionType = row.StructureType;
            constructionLevel = row.StructureLevel;
            costText = row.BuildingCost;
            DeferredListText.CheckItemList(costText, "BeliefSpecialConstructionConfig", row.ID, "BuildingCost");
        }
    }

    public class BeliefEventConfig
    {
        public int ID;
        public string? description;
        /// <summary>3 controlled dice, 5 and 10 place the counter anew, 12 raises or lowers a structure, 13 gives an item; others only show the text.</summary>
        public int eventType;
        public int eventValue;

        public BeliefEventConfig()
        {
        }

        public BeliefEventConfig(m.BeliefEventConfig row)
        {
            ID = row.ID;
            description = row.Description;
            eventType = row.EventType;
            eventValue = row.EventValue;
        }
    }
}
