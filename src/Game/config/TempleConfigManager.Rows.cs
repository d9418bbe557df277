public partial class TempleConfigManager
{
    public class TempleConfig
    {
        /// <summary>Exchanges left of one kind; -1 in the miss row, which shows as exhausted.</summary>
        public int useTime = -1;
        public double beliefPtCost;
        public int diamondCost;
        public int relicSpiritProduce;

        public TempleConfig()
        {
        }

        public TempleConfig(m.TempleConfig row)
        {
            useTime = row.UseTime;
            beliefPtCost = row.BeliefPtCost;
            diamondCost = row.DiamondCost;
            relicSpiritProduce = row.RelicSpiritProduce;
        }
    }

    public class TempleStatueConfig
    {
        public int statueID;
        public string? statueIcon;
        public int statueRarity;
        public string? statueName;
        /// <summary>Every "|" stands for the effect value (base + per-level value × level).</summary>
        public string? statueEffectDesc;
        public double effectBaseValue;
        public double effectLvUpValue;

        public TempleStatueConfig()
        {
        }

        public TempleStatueConfig(m.TempleStatueConfig row)
        {
            statueID = row.StatueID;
            statueIcon = row.Icon;
            statueRarity = row.Rarity;
            statueName = row.StatueName;
            statueEffectDesc = row.StatueEffect;
            effectBaseValue = row.EffectBaseValue;
            effectLvUpValue = row.EffectLvUpValue;
        }
    }

    public class StatueExpConfig
    {
        public int StatueLv;
        /// <summary>Experience for the next level; 0 in the miss row, which shows no progress.</summary>
        public double levelUpExp;

        public StatueExpConfig()
        {
        }

        public StatueExpConfig(m.StatueExpConfig row)
        {
            StatueLv = row.StatueLv;
            levelUpExp = row.LevelUpExp;
        }
    }
}
