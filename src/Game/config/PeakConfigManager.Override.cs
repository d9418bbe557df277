using Engine;

public partial class PeakConfigManager
{
    /// <summary>
    /// Server override of the three tables; an absent array leaves its table as loaded. Replaced
    /// passive levels move to the end of the list, which changes the order the level queries use
    /// for ties.
    /// </summary>
    public static void ReceiveNewData(
        IReadOnlyList<m.PeakASkillConfig?>? peakASkillConfigs,
        IReadOnlyList<m.PeakPSkillConfig?>? peakPSkillConfigs,
        IReadOnlyList<m.PeakBuffConfig?>? peakBuffConfigs)
    {
        ConfigOverride.Merge("PeakASkillConfig", peakASkillConfigs, row => row.ID, row => new PeakActiveSkillConfig(row), peakASkillConfigDic);
        MergePassiveSkills(peakPSkillConfigs);
        ConfigOverride.Merge("PeakBuffConfig", peakBuffConfigs, row => row.BuffID, row => new PeakBuffConfig(row), PeakBuffConfigDic);
    }

    private static void MergePassiveSkills(IReadOnlyList<m.PeakPSkillConfig?>? rows)
    {
        if (rows == null)
        {
            return;
        }
        foreach (m.PeakPSkillConfig? row in rows)
        {
            if (row == null)
            {
                continue;
            }
            targetID = row.ID;
            targetLevel = row.Level;
            PeakPSkillConfigList.RemoveAll(IDEqual);
        }
        // A pair repeated within the array is appended twice, as a file load keeps it.
        foreach (m.PeakPSkillConfig? row in rows)
        {
            if (row == null)
            {
                Log.Error("PeakPSkillConfig override holds an empty row, skipped");
                continue;
            }
            PeakPSkillConfigList.Add(new PeakPassiveSkillConfig(row));
        }
    }
}
