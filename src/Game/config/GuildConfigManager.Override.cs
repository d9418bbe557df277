using Engine;

public partial class GuildConfigManager
{
    /// <summary>
    /// Server override, arrays in this order: levels, boss marks, donations, boss ranking bands.
    /// Levels and donations replace by key (replaced levels move to the end of the list); a mark
    /// or band replaces in place every entry with the same damage or rank, or is appended. Nothing
    /// is re-sorted. An absent array changes nothing.
    /// </summary>
    public static void ReceiveNewData(
        IReadOnlyList<m.GuildRankConfig?>? guildRankConfigs,
        IReadOnlyList<m.GuildBossMarkConfig?>? guildBossMarkConfigs,
        IReadOnlyList<m.GuildContributionConfig?>? guildContributionConfigs,
        IReadOnlyList<m.GuildBossRankConfig?>? guildBossRankConfigs)
    {
        ConfigOverride.Merge("GuildRankConfig", guildRankConfigs, row => row.GuildLevel, row => new GuildRankConfig(row), guildRankConfigDic, guildRankConfigList, level => level.guildLevel);

        ReportRepeats("GuildBossMarkConfig", guildBossMarkConfigs, row => row.Damage);
        ConfigOverride.ReplaceOrAppend(guildBossMarkConfigs, row => new GuildBossMarkConfig(row), mark => mark.damage, guildBossMarkConfigList);

        ConfigOverride.Merge("GuildContributionConfig", guildContributionConfigs, row => row.Type, row => new GuildContributionConfig(row), guildContributionConfigDic);

        // Bands with a first rank of 0 or less are skipped only when the file is loaded.
        ReportRepeats("GuildBossRankConfig", guildBossRankConfigs, row => row.No);
        ConfigOverride.ReplaceOrAppend(guildBossRankConfigs, row => new GuildBossRankConfig(row), band => band.rank, guildbossRankConfigList);
    }

    /// <summary>A value repeated within one array is a data error; the replace-or-append merge lets the last row win.</summary>
    private static void ReportRepeats<TRow, TMatch>(string tableName, IReadOnlyList<TRow?>? rows, Func<TRow, TMatch> matchOf)
        where TRow : class
        where TMatch : notnull
    {
        if (rows == null)
        {
            return;
        }
        var seen = new HashSet<TMatch>();
        foreach (TRow? row in rows)
        {
            if (row != null && !seen.Add(matchOf(row)))
            {
                Log.Error(tableName + " override repeats " + matchOf(row) + ", the last row wins");
            }
        }
    }
}
