public partial class StarMarkAndResonanceConfigManager
{
    public sealed class EquipmentStarMarkConfig
    {
        public int starMarkLevel;
        public int totalStarNeeded;
        public double attributePercentageUp;

        /// <summary>
        /// All numbers stay 0: such a row asks for no stars and grants no percentage. No -1 marks
        /// it as a default, which also holds for the other three row types here.
        /// </summary>
        public EquipmentStarMarkConfig()
        {
        }

        public EquipmentStarMarkConfig(m.EquipmentStarConfig row)
        {
            starMarkLevel = row.StarMarkLevel;
            totalStarNeeded = row.TotalStarNeeded;
            // Copied unscaled, so code using it must treat it in the unit of the table.
            attributePercentageUp = row.AttributePercentageUp;
        }
    }

    public sealed class EquipmentResonanceConfig
    {
        public int resonanceLevel;
        public int equipmentNumNeeded;
        public int rankNeeded;
        public double attributePercentageUp;

        public EquipmentResonanceConfig()
        {
        }

        public EquipmentResonanceConfig(m.EquipmentResonanceConfig row)
        {
            resonanceLevel = row.ResonanceLevel;
            // The source column is NeedEquipmentNum; the order of the words differs from the
            // field.
            equipmentNumNeeded = row.NeedEquipmentNum;
            rankNeeded = row.RankNeeded;
            attributePercentageUp = row.AttributePercentageUp;
        }
    }

    public sealed class RetinueStarMarkConfig
    {
        public int starMarkLevel;
        public int totalStarNeeded;
        public double attributePercentageUp;

        public RetinueStarMarkConfig()
        {
        }

        /// <summary>
        /// Retinue rows are read from the Entourage row types, here and in the resonance class
        /// below, so a search for the table has to use that other word.
        /// </summary>
        public RetinueStarMarkConfig(m.EntourageStarConfig row)
        {
            starMarkLevel = row.StarMarkLevel;
            totalStarNeeded = row.TotalStarNeeded;
            attributePercentageUp = row.AttributePercentageUp;
        }
    }

    public sealed class RetinueResonanceConfig
    {
        public int resonanceLevel;
        public int retinueNumNeeded;
        public int rankNeeded;
        public double attributePercentageUp;

        public RetinueResonanceConfig()
        {
        }

        /// <summary>
        /// Mirrors the equipment resonance row field by field, but counts retinue members; a new
        /// column shared by both has to be copied in both constructors.
        /// </summary>
        public RetinueResonanceConfig(m.EntourageResonanceConfig row)
        {
            resonanceLevel = row.ResonanceLevel;
            retinueNumNeeded = row.NeedRetinueNum;
            rankNeeded = row.RankNeeded;
            attributePercentageUp = row.AttributePercentageUp;
        }
    }
}
