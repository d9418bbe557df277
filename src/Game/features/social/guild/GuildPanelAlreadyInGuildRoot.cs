using Engine;

/// <summary>The in-guild view with its four parts. Only what the guild replies call exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class GuildPanelAlreadyInGuildRoot : Component
{
    public GuildPanelAffairRoot? guildAffairRoot;
    public GuildPanelAltarRoot? guildAltarRoot;
    public GuildPanelShopRoot? guildShopRoot;
    public GuildPanelBossRoot? guildBossRoot;

    /// <summary>The view shown: 0 is the main view.</summary>
    public int RecentState { get; set; }

    /// <summary>Redraws the four guild-button dots from the store's flags.</summary>
    public void UpdateSAM()
    {
    }

    /// <summary>Redraws the guild level and experience bars.</summary>
    public void UpdateUnionExp()
    {
    }

    /// <summary>Shows and fills the altar view.</summary>
    public void HandleUnionDonateGetInfo(C_UnionDonateInfoResponse response)
    {
    }
}
