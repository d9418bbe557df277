using Engine;

/// <summary>The reward page of the guild boss view. Only what the guild replies call exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class GuildPanelBossRootRewardRoot : Component
{
    /// <summary>Marks the claimed box and, with guild gold, the claimed mark.</summary>
    public void OnClaimUnionRewardServerConfirmed(C_GuildBossGetRewardResponse response)
    {
    }
}
