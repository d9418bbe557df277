using Engine;

/// <summary>The guild list view of a player without a guild. Only what the guild replies call exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class GuildPanelNotInGuildRoot : Component
{
    /// <summary>Updates the guild rows and the search pop-up after an application or its withdrawal.</summary>
    public void OnUnionApplyServerConfirmed(C_UnionApplyResponse response)
    {
    }
}
