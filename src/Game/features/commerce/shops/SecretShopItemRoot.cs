/// <summary>
/// The goods list of a refreshing store, also used by the arena's, the damage ladder's and the
/// relic palace's shop pages: at most six rows, one per good of the reply.
/// </summary>
public class SecretShopItemRoot : UICustomPropRoot
{
    public const int MaxGoods = 6;

    public void ApplyInfo(C_SecretStoreRefreshResponse reply)
    {
        ArgumentNullException.ThrowIfNull(reply);
        int count = Math.Min(reply.secretStoreItemList.Count, MaxGoods);
        CreateProp(count);
        for (int i = 0; i < Math.Min(count, customPropList.Count); i++)
        {
            customPropList[i].GetComponent<SecretShopItemProp>()?.ApplyInfo(reply.secretStoreItemList[i], reply.storeID, i + 1);
        }
    }

    /// <summary>Every row sees the confirmation; the row of the bought good marks it sold.</summary>
    public void OnServerConfirmed(C_SecretStoreBuyItemResponse reply)
    {
        foreach (var row in customPropList)
        {
            row.GetComponent<SecretShopItemProp>()?.OnServerConfirmed(reply);
        }
    }
}
