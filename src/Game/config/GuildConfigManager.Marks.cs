using Engine;

public partial class GuildConfigManager
{
    /// <summary>
    /// The mark the damage has reached: the walk goes on while the damage reaches the entry's
    /// threshold and stops at the first threshold above it; the first mark when even that is above.
    /// An empty mark list logs and yields a zero mark.
    /// </summary>
    public static GuildBossMarkConfig GetGuildBossMarkConfig(BigDecimal damage)
    {
        if (guildBossMarkConfigList.Count == 0)
        {
            Log.Error("GetGuildBossMarkConfig failed: the mark list is empty");
            return new GuildBossMarkConfig();
        }
        return guildBossMarkConfigList[ReachedMarkPosition(damage)];
    }

    /// <summary>The mark after the one reached, capped at the last mark. An empty mark list logs and yields a zero mark.</summary>
    public static GuildBossMarkConfig GetNextGuildBossMarkConfig(BigDecimal damage)
    {
        if (guildBossMarkConfigList.Count == 0)
        {
            Log.Error("GetNextGuildBossMarkConfig failed: the mark list is empty");
            return new GuildBossMarkConfig();
        }
        int next = Math.Min(ReachedMarkPosition(damage) + 1, guildBossMarkConfigList.Count - 1);
        return guildBossMarkConfigList[next];
    }

    private static int ReachedMarkPosition(BigDecimal damage)
    {
        int reached = 0;
        for (int i = 0; i < guildBossMarkConfigList.Count; i++)
        {
            BigDecimal threshold = guildBossMarkConfigList[i].damage;
            if (!(damage >= threshold))
            {
                break;
            }
            reached = i;
        }
        return reached;
    }
}
