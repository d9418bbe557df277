using Engine;

/// <summary>
/// The guild's tables: what each guild level gives, what each kind of donation gives, the guild
/// boss damage marks and the guild boss ranking rewards. The server may replace rows at login;
/// the two list tables are merged in place by their damage or rank.
/// </summary>
public partial class GuildConfigManager : ProtoBase
{
    /// <summary>Level rows in file order; rows replaced by an override move to the end.</summary>
    public static List<GuildRankConfig> guildRankConfigList = new();
    public static OrderedTable<int, GuildRankConfig> guildRankConfigDic = new();
    public static OrderedTable<int, GuildContributionConfig> guildContributionConfigDic = new();
    /// <summary>Marks in file order (ascending damage), then marks appended by overrides.</summary>
    public static List<GuildBossMarkConfig> guildBossMarkConfigList = new();
    /// <summary>Ranking bands with a first rank above 0 in file order, then bands appended by overrides.</summary>
    public static List<GuildBossRankConfig> guildbossRankConfigList = new();

    public static void Init() => ReadData();

    public static void ReadData()
    {
        TableFill.LoadRows("GuildRankConfig", (m.GuildRankConfig row) => row.GuildLevel, row => new GuildRankConfig(row), guildRankConfigDic, guildRankConfigList);
        TableFill.LoadRows("GuildContributionConfig", (m.GuildContributionConfig row) => row.Type, row => new GuildContributionConfig(row), guildContributionConfigDic);
        using (LoadedRows<int, GuildBossMarkConfig> marks = TableRows.Read("GuildBossMarkConfig", (m.GuildBossMarkConfig row) => new GuildBossMarkConfig(row)))
        {
            TableFill.AddAll(marks, guildBossMarkConfigList);
        }
        using (LoadedRows<int, GuildBossRankConfig> ranks = TableRows.Read("GuildBossRankConfig", (m.GuildBossRankConfig row) => row.No > 0 ? new GuildBossRankConfig(row) : null))
        {
            TableFill.AddAll(ranks, guildbossRankConfigList);
        }
    }

    /// <summary>
    /// A missing level logs and yields the row whose level equals the row count (the top level when
    /// levels run from 1); when no row has that level either, a zero row.
    /// </summary>
    public static GuildRankConfig GetGuildRankConfig(int inputLevel)
    {
        if (guildRankConfigDic.TryGetValue(inputLevel, out GuildRankConfig? row))
        {
            return row;
        }
        ConfigMisses.Error("GetGuildRankConfig failed inputLevel = " + inputLevel);
        return guildRankConfigDic.TryGetValue(guildRankConfigDic.Count, out GuildRankConfig? top) ? top : new GuildRankConfig();
    }

    public static GuildContributionConfig GetGuildContributionConfig(int inputType)
    {
        if (guildContributionConfigDic.TryGetValue(inputType, out GuildContributionConfig? row))
        {
            return row;
        }
        ConfigMisses.Error("GetGuildContributionConfig failed inputType = " + inputType);
        return new GuildContributionConfig();
    }

    /// <summary>The difficulty of the first level (in list order) that opens the boss; 1 when none does.</summary>
    public static int GetGuildBossDifficultyFromGuildBossID(int inputBossID)
    {
        foreach (GuildRankConfig level in guildRankConfigList)
        {
            if (level.openBossID == inputBossID)
            {
                return level.bossDifficulty;
            }
        }
        Log.Error("TragetGuildBoss Not Found");
        return 1;
    }

    internal static void Reset()
    {
        guildRankConfigList = new();
        guildRankConfigDic = new();
        guildContributionConfigDic = new();
        guildBossMarkConfigList = new();
        guildbossRankConfigList = new();
    }
}
