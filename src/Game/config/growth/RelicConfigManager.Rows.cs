public partial class RelicConfigManager
{
    /// <summary>One relic type with its two- and four-piece set effects.</summary>
    public sealed class RelicConfig
    {
        /// <summary>
        /// Key of the type table; GetRelicByType finds the row by it.
        /// </summary>
        public int typeID;
        public string name = "";
        public string icon = "";
        public string set2EffectDesc = "";
        /// <summary>
        /// Only the two-piece effect carries a type; the four-piece effect has just its text and
        /// value.
        /// </summary>
        public int set2EffectType;
        public int set2EffectValue;
        public string set4EffectDesc = "";
        public int set4EffectValue;

        public RelicConfig()
        {
            // A lookup miss returns such a row, and -1 lets the caller tell it from a type 0.
            typeID = -1;
        }

        public RelicConfig(m.RelicTypeConfig row)
        {
            typeID = row.ID;
            // Missing texts become empty strings here and below, so a loaded row keeps the same
            // promise as a default one: its text fields are not null after construction.
            name = row.Name ?? "";
            icon = row.Icon ?? "";
            set2EffectDesc = row.Set2EffectDesc ?? "";
            set2EffectType = row.Set2EffectType;
            set2EffectValue = row.Set2EffectValue;
            set4EffectDesc = row.Set4EffectDesc ?? "";
            set4EffectValue = row.Set4EffectValue;
        }
    }

    /// <summary>One relic level of one rank, keyed rank x 100 + level.</summary>
    public sealed class RelicLevelConfig
    {
        /// <summary>
        /// Derived from rank and level, not read from the row: rank 3, level 12 gives 312.
        /// </summary>
        public int ID;
        public int relicRank;
        public int relicLevel;
        public int relicSpiritCostForLevelUp;
        /// <summary>
        /// The Peak values from here on are copied as they stand in the row, without scaling;
        /// whoever applies them has to know the unit of each.
        /// </summary>
        public int PeakSelfDamagePerMillUp;
        public int PeakSelfHPPerMillUp;
        public int PeakSelfCriticalRateNumUp;
        public int PeakSelfCriticalDamageNumUp;
        public int PeakSelfAntiCriticalRateNumUp;
        public int PeakSelfHitRateNumUp;
        public int PeakSelfEvadeRateNumUp;
        public int PeakSelfEffectSuccessRateNumUp;
        public int PeakSelfEffectResistRateNumUp;
        public int PeakARNumUp;
        public int PeakDRNumUp;
        public int PeakHRNumUp;
        public int PeakERNumUp;
        public int PeakCRNumUp;
        public int PeakWRNumUp;
        public int PeakGPNumUp;
        public int PeakSRNumUp;

        /// <summary>
        /// Leaves every number at 0, with no -1 marker. The row for an unknown rank and level thus
        /// shows a cost of 0 and no gains, and only its rank and level of 0 hint that nothing was
        /// found.
        /// </summary>
        public RelicLevelConfig()
        {
        }

        public RelicLevelConfig(m.RelicLevelConfig row)
        {
            // Must use the same formula as the table key in Init, or the ID of a row would no
            // longer lead back to it.
            ID = KeyOf(row.RelicRank, row.RelicLevel);
            relicRank = row.RelicRank;
            relicLevel = row.RelicLevel;
            relicSpiritCostForLevelUp = row.RelicSpiritCostForLevelUp;
            PeakSelfDamagePerMillUp = row.PeakSelfDamagePerMillUp;
            PeakSelfHPPerMillUp = row.PeakSelfHPPerMillUp;
            PeakSelfCriticalRateNumUp = row.PeakSelfCriticalRateNumUp;
            PeakSelfCriticalDamageNumUp = row.PeakSelfCriticalDamageNumUp;
            // The source field is spelled "Anit", the target "Anti"; a search for one spelling
            // misses the other.
            PeakSelfAntiCriticalRateNumUp = row.PeakSelfAnitCriticalRateNumUp;
            PeakSelfHitRateNumUp = row.PeakSelfHitRateNumUp;
            PeakSelfEvadeRateNumUp = row.PeakSelfEvadeRateNumUp;
            PeakSelfEffectSuccessRateNumUp = row.PeakSelfEffectSuccessRateNumUp;
            PeakSelfEffectResistRateNumUp = row.PeakSelfEffectResistRateNumUp;
            PeakARNumUp = row.PeakARNumUp;
            PeakDRNumUp = row.PeakDRNumUp;
            PeakHRNumUp = row.PeakHRNumUp;
            PeakERNumUp = row.PeakERNumUp;
            PeakCRNumUp = row.PeakCRNumUp;
            PeakWRNumUp = row.PeakWRNumUp;
            PeakGPNumUp = row.PeakGPNumUp;
            PeakSRNumUp = row.PeakSRNumUp;
        }

        /// <summary>The key; levels stay below 100.</summary>
        public static int KeyOf(int rank, int level) => rank * 100 + level;
    }

    public sealed class RelicPosConfig
    {
        public int ID;
        public string positionName = "";

        /// <summary>
        /// Stands for an unknown position: ID 0 and an empty name.
        /// </summary>
        public RelicPosConfig()
        {
        }

        public RelicPosConfig(m.RelicPosConfig row)
        {
            ID = row.ID;
            positionName = row.PositionName ?? "";
        }
    }

    public sealed class RelicRandomStatesConfig
    {
        public int AttributeID;
        public string AttributeName = "";
        public string attributeDescription = "";
        /// <summary>
        /// Lower and upper bound are copied independently and are not compared or swapped; in a
        /// default row both are 0.
        /// </summary>
        public int AttributeFloor;
        public int AttributeCeiling;

        public RelicRandomStatesConfig()
        {
        }

        public RelicRandomStatesConfig(m.RelicRandomStatesConfig row)
        {
            AttributeID = row.AttributeID;
            AttributeName = row.AttributeName ?? "";
            attributeDescription = row.AttributeDescription ?? "";
            AttributeFloor = row.AttributeFloor;
            AttributeCeiling = row.AttributeCeiling;
        }
    }
}
