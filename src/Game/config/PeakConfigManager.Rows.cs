public partial class PeakConfigManager
{
    public class PeakActiveSkillConfig
    {
        public int id;
        public string name = "";
        /// <summary>Chance of use in percent; -1 marks a skill whose name the replay does not show.</summary>
        public int useProbability;
        public int particleID;
        public int rank;
        /// <summary>A vertical bar in the text stands for the use probability.</summary>
        public string desc = "";
        public int probability;

        public PeakActiveSkillConfig()
        {
        }

        public PeakActiveSkillConfig(m.PeakASkillConfig row)
        {
            id = row.ID;
            name = row.SkillName ?? "";
            useProbability = row.UseProbability;
            particleID = row.ParticleID;
            rank = row.Rank;
            desc = row.SkillDescription ?? "";
            probability = row.UseProbability;
        }
    }

    public class PeakPassiveSkillConfig
    {
        /// <summary>id × 10 + level (skill 57 level 3 is 573).</summary>
        public int uniqueID;
        public int id;
        public int level;
        public int unlockNeedRank;
        public string name = "";
        public string icon = "";
        public string desc = "";
        public int attributeType;
        public int attributeValue;
        public int normalAttackChange;
        /// <summary>Above 0: the peak active skill that replaces the retinue's own once this level is reached.</summary>
        public int activeSkillChange;

        public PeakPassiveSkillConfig()
        {
        }

        public PeakPassiveSkillConfig(m.PeakPSkillConfig row)
        {
            uniqueID = row.ID * 10 + row.Level;
            id = row.ID;
            level = row.Level;
            unlockNeedRank = row.UnlockNeedRank;
            name = row.Name ?? "";
            icon = row.SkillIcon ?? "";
            desc = row.description ?? "";
            attributeType = row.AttributeType;
            attributeValue = row.AttributeValue;
            normalAttackChange = row.NormalAttackChange;
            activeSkillChange = row.ActiveSkillChange;
        }
    }

    public class PeakBuffConfig
    {
        public int id = -1;
        public string icon = "";
        public string name = "";
        /// <summary>Colour of the stack count: 1 green, 2 red, 3 yellow, others uncoloured.</summary>
        public int type;
        /// <summary>Particle ids; 0 or less means none.</summary>
        public int stayParticleId = -1;
        public int addOnParticleId = -1;
        public int effectParticleId = -1;

        public PeakBuffConfig()
        {
        }

        public PeakBuffConfig(m.PeakBuffConfig row)
        {
            id = row.BuffID;
            icon = row.BuffIcon ?? "";
            name = row.BuffName ?? "";
            type = row.Type;
            stayParticleId = row.StaySkillParticleID;
            addOnParticleId = row.AddOnSkillParticleID;
            effectParticleId = row.EffectSkillParticleID;
        }
    }
}
