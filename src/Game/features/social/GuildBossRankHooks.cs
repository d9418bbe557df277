using Engine;

// The in-guild view and its guild-boss page as far as the rank-list handler reaches them.
// Only the called members exist so far; the guild screens fill them in.

public partial class GuildPanel
{
    public GuildPanelAlreadyInGuildRoot? alreadyInGuildRoot;
}

/// <summary>The in-guild view of the guild screen.</summary>
public partial class GuildPanelAlreadyInGuildRoot : Component
{
    public GuildPanelBossRoot? guildBossRoot;
}

/// <summary>The guild-boss page of the in-guild view.</summary>
public partial class GuildPanelBossRoot : Component
{
    public C_RankListResponse? lastRankList;

    public void ApplyRankList(C_RankListResponse response) => lastRankList = response;
}
