using Engine;

/// <summary>The gathered items, one row each, in the order the server reported them; rare items glow.</summary>
public class OnHookItemPropRoot : UICustomPropRoot
{
    public const int RareChestLevel = 3;

    public GameObject? flyingDestinationMark;

    private static List<C_Item> Gathered => GameData.Instance.playerInfo.hangUpPackageItemList;

    public void ApplyInfo()
    {
        List<C_Item> items = Gathered;
        CreateProp(items.Count);
        for (int i = 0; i < customPropList.Count && i < items.Count; i++)
        {
            Fill(customPropList[i], items[i]);
        }
    }

    /// <summary>New items rebuild the rows; otherwise each row refills from the gathered item of its id.</summary>
    public void UpdateItemNum()
    {
        List<C_Item> items = Gathered;
        if (customPropList.Count < items.Count)
        {
            ApplyInfo();
            return;
        }
        foreach (GameObject row in customPropList)
        {
            int? shown = row.GetComponent<GeneralItem>()?.OperatingItemCache?.ItemID;
            C_Item? item = items.Find(entry => entry.ItemID == shown);
            if (item != null)
            {
                Fill(row, item);
            }
        }
    }

    /// <summary>Kept for the claim's effect hook; the rows show no bag animation.</summary>
    public void PlayBagAnimation()
    {
    }

    private static void Fill(GameObject row, C_Item item)
    {
        if (row.GetComponent<GeneralItem>() is not { } slot)
        {
            return;
        }
        slot.ApplyInfo(item);
        slot.wholeRetinueEffect?.SetActive(ItemConfigManager.GetItemConfig(item.ItemID).chestBoxLevel == RareChestLevel);
    }
}
