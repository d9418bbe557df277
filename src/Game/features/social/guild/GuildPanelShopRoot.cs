using Engine;

/// <summary>The guild shop. Only what the guild replies call exists so far.</summary>
[StandIn("events, mail, guild and social")]
public partial class GuildPanelShopRoot : Component
{
    /// <summary>Tab marks and goods rows.</summary>
    public void OnEnterUnionShopServerConfirmed(C_GuildShop shop)
    {
    }

    /// <summary>The bought item floats and the goods rows update.</summary>
    public void OnBuyGuildItemServerResponse(C_GuildShopBuyResponse response)
    {
    }
}
