using Engine;

/// <summary>The relic palace. Only what the main UI calls exists so far.</summary>
public partial class RelicPalacePanel : Component
{
    /// <summary>Fills the screen.</summary>
    public RPPanelRelicShopRoot? theRelicShopRoot;

    public void ApplyInfo()
    {
    }

    /// <summary>Fills the relic shop from the relic store's refresh reply.</summary>
    public void OnRelicShopResponse(C_SecretStoreRefreshResponse reply)
    {
    }
}
