public partial class PeakConfigManager
{
    /// <summary>Every passive row of that skill id, in list order; empty when there is none.</summary>
    public static List<PeakPassiveSkillConfig> GetPeakPSkillConfigs(int id) =>
        PeakPSkillConfigList.FindAll(row => row.id == id);

    /// <summary>The lowest level of the skill (the earliest row among equal levels), or none.</summary>
    public static PeakPassiveSkillConfig? GetTheRetinueFirstPeakPSkillConfig(int skillID)
    {
        PeakPassiveSkillConfig? kept = null;
        foreach (PeakPassiveSkillConfig row in GetPeakPSkillConfigs(skillID))
        {
            if (kept == null || row.level < kept.level)
            {
                kept = row;
            }
        }
        return kept;
    }

    /// <summary>The highest level of the skill (the earliest row among equal levels), or none.</summary>
    public static PeakPassiveSkillConfig? GetTheRetinueLastPeakPSkillConfig(int skillID)
    {
        PeakPassiveSkillConfig? kept = null;
        foreach (PeakPassiveSkillConfig row in GetPeakPSkillConfigs(skillID))
        {
            if (kept == null || row.level > kept.level)
            {
                kept = row;
            }
        }
        return kept;
    }

    public static PeakPassiveSkillConfig? GetTheRetinueCurrentPeakPSkillConfig(int skillID, int rank) =>
        GetTheRetinueCurrentPeakPSkillConfig(skillID, rank, out _);

    /// <summary>
    /// The highest level unlocked at <paramref name="rank"/> (none when every level is locked) and
    /// the lowest rank that unlocks a locked level; with no locked level that is the rank itself.
    /// </summary>
    public static PeakPassiveSkillConfig? GetTheRetinueCurrentPeakPSkillConfig(int skillID, int rank, out int nextNeedRank)
    {
        nextNeedRank = int.MaxValue;
        PeakPassiveSkillConfig? result = null;
        foreach (PeakPassiveSkillConfig row in GetPeakPSkillConfigs(skillID))
        {
            if (row.unlockNeedRank <= rank)
            {
                if (result == null || row.level > result.level)
                {
                    result = row;
                }
            }
            else if (row.unlockNeedRank < nextNeedRank)
            {
                nextNeedRank = row.unlockNeedRank;
            }
        }
        if (nextNeedRank == int.MaxValue)
        {
            nextNeedRank = rank;
        }
        return result;
    }
}
