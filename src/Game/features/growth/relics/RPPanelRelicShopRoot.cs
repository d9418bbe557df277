using Engine;

/// <summary>The relic palace's shop tab. Only what the reply handlers call exists so far.</summary>
[StandIn("growth screens")]
public partial class RPPanelRelicShopRoot : Component
{
    /// <summary>The server confirmed a purchase of the relic shop's goods.</summary>
    public void OnServerConfirmed(C_SecretStoreBuyItemResponse reply)
    {
    }
}
