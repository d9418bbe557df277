public partial class MonsterConfigManager
{
    /// <summary>A buff or debuff of the PVE battle and the bonus record one stack of it gives.</summary>
    public class BuffConfig
    {
        public int buffID;
        public string buffIcon = "";
        public string buffName = "";
        public int buffDisplayType;
        public string buffDescription = "";
        public int targetType;
        public int attributeType;
        public float singleEffectValue;

        // Made on the first read from the attribute and value: start-up loads every buff, a fight uses a few.
        private BonusBattleInfo? bonus;

        public BonusBattleInfo buffBonusBattleInfo
        {
            get => bonus ?? LazyInitializer.EnsureInitialized(ref bonus, MakeBonus);
            set => bonus = value;
        }

        public int maxStackTimes;
        public bool immuneToDebuff;
        public int activatedTriggerID;
        public int multiStrikeLevel;
        public int assistantAttackLevel;
        public int resistanceLevel;
        public int blessingLevel;
        public int activeSkillPercentageUp;

        /// <summary>The default row of a miss: <c>buffID</c> -1 tells callers the buff is unknown.</summary>
        public BuffConfig()
        {
            buffID = -1;
            buffIcon = "UnknownBuff";
            buffName = "未知buff";
        }

        public BuffConfig(m.BuffConfig row)
        {
            buffID = row.BuffID;
            buffIcon = row.BuffIcon ?? "";
            buffName = row.BuffName ?? "";
            buffDisplayType = row.BuffDisplayType;
            buffDescription = row.BuffDescription ?? "";
            targetType = row.TargetType;
            attributeType = row.AttributeType;
            singleEffectValue = row.SingleEffectValue;
            fromRow = true;
            loadedAttributeType = attributeType;
            loadedEffectValue = singleEffectValue;
            maxStackTimes = row.MaxStackTimes;
            immuneToDebuff = row.ImmuneToDebuff;
            activatedTriggerID = row.ActivateTriggerID;
            multiStrikeLevel = row.MultiStrikeLevel;
            assistantAttackLevel = row.AssistantAttackLevel;
            resistanceLevel = row.ResistanceLevel;
            blessingLevel = row.BlessingLevel;
            activeSkillPercentageUp = row.ActiveSkillPercentageUp;
        }

        private readonly bool fromRow;
        private readonly int loadedAttributeType;
        private readonly float loadedEffectValue;

        // The row's attribute and value as they were loaded: the bonus reads them only on its first read.
        private BonusBattleInfo MakeBonus()
        {
            var made = new BonusBattleInfo();
            if (!fromRow)
            {
                return made;
            }
            if (loadedAttributeType >= 1 && loadedAttributeType <= 13)
            {
                // Percentage raises are whole numbers: the value is cut toward zero (2.7 gives 2, -2.7 gives -2).
                made.AddAttributePercentageUP(loadedAttributeType, MathF.Truncate(loadedEffectValue));
            }
            else if (loadedAttributeType == 14 || loadedAttributeType == 15)
            {
                made.Add(loadedAttributeType, loadedEffectValue);
            }
            return made;
        }
    }
}
