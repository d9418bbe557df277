using Engine;

/// <summary>The relic palace. Only what the main UI and the relic replies call exists so far.</summary>
[StandIn("growth screens")]
public partial class RelicPalacePanel : Component
{
    /// <summary>The palace's own state; 0 is statue mining.</summary>
    public int RecentState;

    public RPPanelRelicShopRoot? theRelicShopRoot;

    public RPPanelRelicSpiritMiningRoot? theSCMiningRoot;

    /// <summary>Fills the screen.</summary>
    public void ApplyInfo()
    {
    }

    /// <summary>Fills the relic shop from the relic store's refresh reply.</summary>
    public void OnRelicShopResponse(C_SecretStoreRefreshResponse reply)
    {
    }

    public void SimplyRefreshTargetInstID(int instID)
    {
    }

    public void ApplyRecentFilter()
    {
    }

    public void RefreshRelicSpiritNum()
    {
    }
}
