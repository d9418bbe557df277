public partial class AwakePowerConfigManager
{
    /// <summary>
    /// One awake power. The Self and Peak doubles are used as stored; the level and multiplier
    /// integers are hundredths that the battle rules divide by 100.
    /// </summary>
    public sealed class AwakePowerConfig
    {
        /// <summary>
        /// Serves as the key of awakePowerDic. A row made by the empty constructor has 0 here,
        /// which is how a failed lookup shows.
        /// </summary>
        public int AwakeID;
        /// <summary>
        /// Not null after either constructor, so GetDesc can join both texts without a check.
        /// </summary>
        public string AwakePowerName = "";
        public string AwakePowerDes = "";
        /// <summary>
        /// This double and the eight Self ones after it are what GetBonusBattleInfoForNormalBattle
        /// copies; a new Self raise has no effect there until it is added to that method too.
        /// </summary>
        public double SelfDPSPercentageUp;
        public double SelfHPPercentageUp;
        public double SelfHPPSPercentageUp;
        public double SelfClickDamagePercentageUp;
        public double SelfDamageReductionPercentageUP;
        public double SelfCriticalRatePercentageUp;
        public double SelfCriticalDamagePercentageUp;
        public double SelfParryRatePercentageUp;
        public double SelfParryDamagePercentageUp;
        /// <summary>
        /// The Peak doubles stay out of the stage-battle record, so peak code has to read them from
        /// the row itself.
        /// </summary>
        public double PeakSelfDamagePercentageUp;
        public double PeakSelfHPPercentageUp;
        public double PeakARNumUp;
        public double PeakDRNumUp;
        public double PeakHRNumUp;
        public double PeakERNumUp;
        public double PeakCRNumUp;
        public double PeakWRNumUp;
        public double PeakSRNumUp;
        public double PeakGPNumUp;
        /// <summary>
        /// From here on the numbers are integers, and none of them reaches the stage-battle record
        /// either.
        /// </summary>
        public int AllLeaderLevel;
        public int AngelLeaderLevel;
        public int DevilLeaderLevel;
        public int HeroLeaderLevel;
        public int AssistAttackLevel;
        public int MultiStrikeLevel;
        public int BlessingLevel;
        public int ResistanceLevel;
        public int multiplierForMainSlotRetinue;
        public int multiplierForSubSlotRetinue;
        public int multiplierForSoulContractRetinue;
        public int multiplierForEquippedEquipment;
        public int multiplierForExlusiveEquipment;
        public int EquipmentType_1_5_PercentageUp;
        public int EquipmentType_10_9_PercentageUp;
        public int EquipmentType_3_2_PercentageUp;
        public int EquipmentType_6_7_PercentageUp;
        public int EquipmentType_8_4_PercentageUp;
        /// <summary>
        /// Both alternative skill ids are copied without a lookup, so an id that no skill has would
        /// not be noticed at load.
        /// </summary>
        public int AlternativeActiveSkillID;
        public int AlternativePeakSkillID;
        public int PeakBattleSkillRate;
        public int ActiveSkillDamagePercentageUp;

        /// <summary>
        /// The miss row of GetAwakePowerConfig: all numbers 0 and both texts empty. Each failed
        /// lookup makes a new one, so a change to it is not seen by later callers.
        /// </summary>
        public AwakePowerConfig()
        {
        }

        /// <summary>
        /// Copies the whole message into the row, and keeps no reference to it. The table fill and
        /// the pushed-data merge both build their rows here, so a field left out would stay 0 or
        /// empty for loaded and pushed powers alike. The row must not be null.
        /// </summary>
        public AwakePowerConfig(m.AwakePowerConfig row)
        {
            AwakeID = row.AwakeID;
            AwakePowerName = row.AwakePowerName ?? "";
            AwakePowerDes = row.AwakePowerDes ?? "";
            SelfDPSPercentageUp = row.SelfDPSPercentageUp;
            // The message spells this member differently; the names must be matched by hand, as
            // nothing maps them automatically.
            SelfHPPercentageUp = row.SlefHPPercentageUp;
            SelfHPPSPercentageUp = row.SelfHPPSPercentageUp;
            SelfClickDamagePercentageUp = row.SelfClickDamagePercentageUp;
            SelfDamageReductionPercentageUP = row.SelfDamageReductionPercentageUP;
            SelfCriticalRatePercentageUp = row.SelfCriticalRatePercentageUp;
            SelfCriticalDamagePercentageUp = row.SelfCriticalDamagePercentageUp;
            SelfParryRatePercentageUp = row.SelfParryRatePercentageUp;
            SelfParryDamagePercentageUp = row.SelfParryDamagePercentageUp;
            PeakSelfDamagePercentageUp = row.PeakSelfDamagePercentageUp;
            PeakSelfHPPercentageUp = row.PeakSelfHPPercentageUp;
            PeakARNumUp = row.PeakARNumUp;
            PeakDRNumUp = row.PeakDRNumUp;
            PeakHRNumUp = row.PeakHRNumUp;
            PeakERNumUp = row.PeakERNumUp;
            PeakCRNumUp = row.PeakCRNumUp;
            PeakWRNumUp = row.PeakWRNumUp;
            PeakSRNumUp = row.PeakSRNumUp;
            PeakGPNumUp = row.PeakGPNumUp;
            AllLeaderLevel = row.AllLeaderLevel;
            AngelLeaderLevel = row.AngelLeaderLevel;
            DevilLeaderLevel = row.DevilLeaderLevel;
            HeroLeaderLevel = row.HeroLeaderLevel;
            AssistAttackLevel = row.AssistAttackLevel;
            MultiStrikeLevel = row.MultiStrikeLevel;
            BlessingLevel = row.BlessingLevel;
            ResistanceLevel = row.ResistanceLevel;
            multiplierForMainSlotRetinue = row.multiplierForMainSlotRetinue;
            multiplierForSubSlotRetinue = row.multiplierForSubSlotRetinue;
            multiplierForSoulContractRetinue = row.multiplierForSoulContractRetinue;
            multiplierForEquippedEquipment = row.multiplierForEquippedEquipment;
            multiplierForExlusiveEquipment = row.multiplierForExlusiveEquipment;
            // The message names carry no underscores between the numbers: 109 below fills 10_9,
            // and 84 fills 8_4.
            EquipmentType_1_5_PercentageUp = row.EquipmentType15PercentageUp;
            EquipmentType_10_9_PercentageUp = row.EquipmentType109PercentageUp;
            EquipmentType_3_2_PercentageUp = row.EquipmentType32PercentageUp;
            EquipmentType_6_7_PercentageUp = row.EquipmentType67PercentageUp;
            EquipmentType_8_4_PercentageUp = row.EquipmentType84PercentageUp;
            AlternativeActiveSkillID = row.AlternativeActiveSkillID;
            AlternativePeakSkillID = row.AlternativePeakSkillID;
            PeakBattleSkillRate = row.PeakBattleSkillRate;
            // Another member whose spelling differs between the message and the row.
            ActiveSkillDamagePercentageUp = row.ActivteSkillDamagePercentageUp;
        }

        /// <summary>
        /// Wraps the text in colour tags. For a power "A" with description "B", available gives
        /// "[FFFFFF][FDD794]【A】[-]:B" and unavailable gives "[7F7F7F][7F7F7F]【A】[-]:B". The [-]
        /// ends the name's colour, so the description falls back to the outer one, which is left
        /// open at the end. Braces in the name or description do no harm, as both are format
        /// arguments and not part of the format.
        /// </summary>
        public string GetDesc(bool available)
            => (available ? "[FFFFFF]" : "[7F7F7F]")
                + string.Format("{0}【{1}】[-]:{2}", available ? "[FDD794]" : "[7F7F7F]", AwakePowerName, AwakePowerDes);

        /// <summary>A new bonus record with the nine stage-battle raises of this power.</summary>
        public BonusBattleInfo GetBonusBattleInfoForNormalBattle()
        {
            // A fresh record on each call, so a caller may add to it without changing the shared
            // row.
            var bonus = new BonusBattleInfo();
            bonus.HPPercentageUp = SelfHPPercentageUp;
            bonus.dpsPercentageUp = SelfDPSPercentageUp;
            bonus.hppsPercentageUp = SelfHPPSPercentageUp;
            // The click damage raise goes into the general damage member, while the DPS raise has
            // its own.
            bonus.damagePercentageUp = SelfClickDamagePercentageUp;
            bonus.damageReducePercentageUp = SelfDamageReductionPercentageUP;
            bonus.criticalRatePercentageUp = SelfCriticalRatePercentageUp;
            bonus.criticalDamagePercentageUp = SelfCriticalDamagePercentageUp;
            bonus.parryRatePercentageUp = SelfParryRatePercentageUp;
            bonus.parryDamagePercentageUp = SelfParryDamagePercentageUp;
            return bonus;
        }
    }

    /// <summary>Requirements of one awake level, shared by retinue and equipment awakening.</summary>
    public sealed class AwakeBaseConfig
    {
        /// <summary>
        /// Serves as the key of awakeBaseDic, and is the level to be reached, not the one held.
        /// </summary>
        public int awakeLevel;
        public int rankNeeded;
        public int raiseNeeded;
        public int levelNeeded;
        public int materialAmountNeeded;

        /// <summary>
        /// The miss row of GetAwakeBaseConfig, with every requirement 0. Asking for a level past
        /// the last row gives awakeLevel 0, which differs from the level asked for and so tells a
        /// miss from a real row.
        /// </summary>
        public AwakeBaseConfig()
        {
        }

        /// <summary>
        /// Used for both loaded and pushed levels; the row must not be null.
        /// </summary>
        public AwakeBaseConfig(m.AwakeBaseConfig row)
        {
            awakeLevel = row.AwakeLevel;
            rankNeeded = row.RankNeeded;
            raiseNeeded = row.RaiseNeeded;
            levelNeeded = row.LevelNeeded;
            materialAmountNeeded = row.MaterialAmountNeeded;
        }
    }
}
