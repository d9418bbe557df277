using Engine;

/// <summary>The secret shop. Only what the main UI calls exists so far.</summary>
[StandIn("commerce and targets")]
public partial class SecretShopPanel : Component
{
    /// <summary>Fills the secret shop from the refresh reply.</summary>
    public void ApplyInfo(C_SecretStoreRefreshResponse reply)
    {
    }

    /// <summary>The server confirmed a purchase of the shop's goods.</summary>
    public void OnServerConfirmed(C_SecretStoreBuyItemResponse reply)
    {
    }

    // What the tutorial's step scripts press; empty until the screen is built.
    public void OnTabBtnDeathCoinClicked()
    {
    }
}
