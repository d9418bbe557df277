/// <summary>A plane's products in its slots: slot k shows item k, slots past the list are hidden.</summary>
public static class PlaneProducts
{
    public static void Show(GeneralItem[] slots, List<C_Item> items)
    {
        ArgumentNullException.ThrowIfNull(slots);
        ArgumentNullException.ThrowIfNull(items);
        for (int k = 0; k < slots.Length; k++)
        {
            bool shown = k < items.Count;
            slots[k].GameObject.SetActive(shown);
            if (shown)
            {
                slots[k].ApplyInfo(items[k]);
            }
        }
    }
}
