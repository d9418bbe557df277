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
        public BonusBattleInfo buffBonusBattleInfo = new();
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
            if (attributeType >= 1 && attributeType <= 13)
            {
                // Percentage raises are whole numbers: the value is cut toward zero (2.7 gives 2, -2.7 gives -2).
                buffBonusBattleInfo.AddAttributePercentageUP(attributeType, MathF.Truncate(singleEffectValue));
            }
            else if (attributeType == 14 || attributeType == 15)
            {
                buffBonusBattleInfo.Add(attributeType, singleEffectValue);
            }
            maxStackTimes = row.MaxStackTimes;
            immuneToDebuff = row.ImmuneToDebuff;
            activatedTriggerID = row.ActivateTriggerID;
            multiStrikeLevel = row.MultiStrikeLevel;
            assistantAttackLevel = row.AssistantAttackLevel;
            resistanceLevel = row.ResistanceLevel;
            blessingLevel = row.BlessingLevel;
            activeSkillPercentageUp = row.ActiveSkillPercentageUp;
        }
    }
}
