public partial class PlayerEXPConfigManager
{
    public class PlayerEXPConfig
    {
        public int level;
        /// <summary>
        /// Above level 100, GetExpNeedForLevel reads this from the row of level mod 100: level 250
        /// takes row 50 with reborn row 2, and level 200 takes row 0.
        /// </summary>
        public float needEXPBase;

        public PlayerEXPConfig()
        {
        }

        public PlayerEXPConfig(m.ExpConfig row)
        {
            level = row.Level;
            needEXPBase = row.NeedExpBase;
        }
    }

    public class RebornUnlockFunctionInfo
    {
        public string unlockFunctionIcon = "";
        public string unlockFunctionName = "";
        public string unlockFunctionDescription = "";
        public int FunctionID;
        /// <summary>
        /// Copied from the unlock table when the reborn row is built, so a later change to that
        /// table does not reach it.
        /// </summary>
        public int functionVersionNeeded;
        public int rebornTimes;
    }

    public class RebornConfig
    {
        public int rebornTimes;
        /// <summary>
        /// GetLevelRebornMultiplier does not read this; it takes both its factors from
        /// LevelRebornMultiplierConfig.
        /// </summary>
        public double attributeMultiplier;
        public int needRebornStoneNum;
        public double needExpExtra;
        public double needExpMultiplier;
        public int talentPt;
        public List<RebornUnlockFunctionInfo> rebornUnlockFunctionInfoList = new();

        public RebornConfig()
        {
        }

        public RebornConfig(m.RebornConfig row)
        {
            // Must be set before the AddUnlock calls, which copy it into each entry.
            rebornTimes = row.RebornTimes;
            attributeMultiplier = row.AttributeMultiplier;
            needRebornStoneNum = row.NeedRebornStoneNum;
            needExpExtra = row.NeedExpExtra;
            needExpMultiplier = row.NeedExpMultiplier;
            talentPt = row.TalentPt;
            // Absent groups leave no gap, so a list index is not a group number: with group 2
            // absent, group 3 sits at index 1.
            AddUnlock(row.FunctionID1, row.FunctionUnlockIcon1, row.FunctionUnlockName1, row.FunctionUnlockDescription1);
            AddUnlock(row.FunctionID2, row.FunctionUnlockIcon2, row.FunctionUnlockName2, row.FunctionUnlockDescription2);
            AddUnlock(row.FunctionID3, row.FunctionUnlockIcon3, row.FunctionUnlockName3, row.FunctionUnlockDescription3);
        }

        /// <summary>An empty icon means the group is absent.</summary>
        private void AddUnlock(int functionID, string? icon, string? name, string? description)
        {
            // Returning here also skips the unlock table lookup for an absent group's function id.
            if (string.IsNullOrEmpty(icon))
            {
                return;
            }
            rebornUnlockFunctionInfoList.Add(new RebornUnlockFunctionInfo
            {
                unlockFunctionIcon = icon,
                unlockFunctionName = name ?? "",
                unlockFunctionDescription = description ?? "",
                FunctionID = functionID,
                functionVersionNeeded = UnlockConfigManager.GetUnlockConfig(functionID).functionVersionNeeded,
                rebornTimes = rebornTimes,
            });
        }
    }

    public class LevelRebornMultiplierConfig
    {
        /// <summary>
        /// Levels and reborn counts share this key: level 150 with reborn 1 takes the level factor
        /// from row 150 and the reborn factor from row 1.
        /// </summary>
        public int levelOrRebornID;
        /// <summary>
        /// Both factors default to 1, so the blank row returned for a missing key leaves the
        /// product unchanged.
        /// </summary>
        public float levelAttributeMultiplier = 1f;
        public double rebornAttributeMultiplier = 1;

        public LevelRebornMultiplierConfig()
        {
        }

        public LevelRebornMultiplierConfig(m.LvRaiseAttributeBonusConfig row)
        {
            levelOrRebornID = row.LvOrRebornID;
            levelAttributeMultiplier = row.LvAttributeMultiplier;
            rebornAttributeMultiplier = row.RebornAttributeMultiplier;
        }
    }

    public class ExpDecayConfig
    {
        /// <summary>
        /// Enemy level minus player level, so negative means a weaker enemy; row 0 also serves
        /// differences that have no row.
        /// </summary>
        public int levelDelta;
        public double decayFactor;

        public ExpDecayConfig()
        {
        }

        public ExpDecayConfig(m.ExpDecayConfig row)
        {
            levelDelta = row.LevelDelta;
            decayFactor = row.DecayFactor;
        }
    }
}
