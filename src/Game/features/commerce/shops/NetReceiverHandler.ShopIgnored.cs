/*
 * Gives these store and market-stall messages handlers that read nothing from them and change no
 * state; Handle_STORE_REFRESH alone writes a log warning.
 */
using Engine;

/// <summary>Retired store and market-stall messages: accepted and dropped.</summary>
public partial class NetReceiverHandler
{
    public void Handle_STORE_CARDBAG(C_Store store)
    {
    }

    public void Handle_STORE_ITEM(C_Store store)
    {
    }

    public void Handle_STORE_CARDBAG_DRAWED(C_BuyCardBagResult result)
    {
    }

    public void Handle_STORE_EXCHANGE(int value)
    {
    }

    /// <summary>
    /// Like the empty handlers here, it does not leave the wait panel, so closing that panel cannot
    /// depend on this message.
    /// </summary>
    public void Handle_STORE_REFRESH(C_StoreProductRefresh refresh) => Log.Warning("Handle_STORE_REFRESH called not implemented");

    public void Handle_MYSTERY_BUY_RESULT(C_MysteryStoreBuyResult result)
    {
    }

    public void Handle_MYSTERY_REFRESH_RESULT(C_MysteryStoreRefreshResult result)
    {
    }

    public void Handle_MARKET_STALL_ADD(int result, int cardInstId)
    {
    }

    public void Handle_MARKET_STALL_REMOVE(int result)
    {
    }

    public void Handle_MARKET_SEARCH_USER(int result)
    {
    }
}
