using Engine;

/// <summary>The guild boss view. Only what the guild replies call exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class GuildPanelBossRoot : Component
{
    public GuildPanelBossRootRewardRoot? rewardRoot;

    /// <summary>The guild boss damage ranking as last received.</summary>
    public C_RankListResponse? lastRankList;

    public void ApplyRankList(C_RankListResponse response) => lastRankList = response;

    /// <summary>Entering the boss page.</summary>
    public void ApplyInfo()
    {
    }

    public void UpdateUnionGold()
    {
    }

    public void UpdateUnionExp()
    {
    }

    /// <summary>Boss rows and the remaining challenges.</summary>
    public void OnUnionBossInfoServerResponse(C_UnionBossList bosses)
    {
    }

    /// <summary>Moves the target marks.</summary>
    public void OnSetTargetServerConfirmed(C_UnionBossSetTargetResponse response)
    {
    }

    /// <summary>The reward preview pop-up, or the boss view's reward page.</summary>
    public void OnUnionBossRewardServerResponse(C_GuildBossRewardInfo info)
    {
    }
}
