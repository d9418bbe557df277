/// <summary>The bag's two orders: by kind for the normal list, by rarity and count for the smelt picker.</summary>
public partial class PackagePanel
{
    private static readonly int[] FirstTypes = [42, 41, 40];

    /// <summary>A pick-mode sort key: the item, its config rarity and the held count.</summary>
    public struct ItemCompareStruct
    {
        public C_Item relatedItem;
        public int rarity;
        public double num;
    }

    /// <summary>Types 42, 41 and 40 first, then the gift group, then the rest; item id within each.</summary>
    public static int CompareItemByType(C_Item a, C_Item b)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        foreach (int first in FirstTypes)
        {
            if (a.type == first || b.type == first)
            {
                return a.type == b.type ? a.ItemID.CompareTo(b.ItemID) : a.type == first ? -1 : 1;
            }
        }
        bool giftA = GiftGroup.Contains(a.type);
        bool giftB = GiftGroup.Contains(b.type);
        return giftA != giftB ? (giftA ? -1 : 1) : a.ItemID.CompareTo(b.ItemID);
    }

    /// <summary>Types 42, 41 and 40 first (by count within each), then rarity descending, then count descending.</summary>
    public static int CompareItemForSmelt(ItemCompareStruct a, ItemCompareStruct b)
    {
        foreach (int first in FirstTypes)
        {
            if (a.relatedItem.type == first || b.relatedItem.type == first)
            {
                return a.relatedItem.type == b.relatedItem.type ? b.num.CompareTo(a.num) : a.relatedItem.type == first ? -1 : 1;
            }
        }
        return a.rarity != b.rarity ? b.rarity.CompareTo(a.rarity) : b.num.CompareTo(a.num);
    }
}
