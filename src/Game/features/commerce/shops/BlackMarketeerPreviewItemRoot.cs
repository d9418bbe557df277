using Engine;

/// <summary>The preview row: the items in play, with a taken mark on those already won.</summary>
public class BlackMarketeerPreviewItemRoot : Component
{
    public const int Slots = 8;

    public GeneralItem?[] itemList = [];
    public GameObject?[] selectItemList = [];

    public void ApplyInfo(C_BlackMarketInfo market)
    {
        if (market.showItemList.Count > Slots)
        {
            Log.Info("有冒充者介入 ！" + market.showItemList.Count);
            return;
        }
        HidePreviewItem();
        for (int i = 0; i < Math.Min(market.showItemList.Count, itemList.Length); i++)
        {
            C_SecretStoreItem entry = market.showItemList[i];
            if (itemList[i] is { } slot)
            {
                slot.GameObject.SetActive(true);
                slot.ApplyInfo(new C_Item { ItemID = entry.storeItemID, Num = entry.num, type = entry.type });
            }
            if (i < selectItemList.Length)
            {
                // The won item is still flying to its slot: its mark waits for the landing.
                selectItemList[i]?.SetActive(entry.isSold && i + 1 != market.showPlayerHitID);
            }
        }
    }

    public void HidePreviewItem()
    {
        foreach (GeneralItem? slot in itemList)
        {
            slot?.Hide();
        }
    }

    /// <summary>Where a 0-based slot lies for the fly-in: its local position plus its parent's and grandparent's.</summary>
    public System.Numerics.Vector3 SlotPosition(int index)
    {
        if (index < 0 || index >= itemList.Length || itemList[index] is not { } slot)
        {
            return System.Numerics.Vector3.Zero;
        }
        Transform transform = slot.Transform;
        System.Numerics.Vector3 position = transform.LocalPosition;
        Transform? parent = transform.Parent;
        for (int level = 0; level < 2 && parent != null; level++, parent = parent.Parent)
        {
            position += parent.LocalPosition;
        }
        return position;
    }
}
