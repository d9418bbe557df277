using Engine;

/// <summary>The guild altar (donations). Only what the guild replies call exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class GuildPanelAltarRoot : Component
{
    /// <summary>Takes the new progress and milestones and redraws the altar.</summary>
    public void OnDonateServerConfirmed(C_UnionDonateResponse response)
    {
    }

    /// <summary>Marks the claimed milestones and redraws the altar.</summary>
    public void OnDonateClaimRewardServerConfirmed(C_UnionDonateGetRewardResponse response)
    {
    }
}
