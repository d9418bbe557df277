/// <summary>The ranking list: the wish cache itself sorted by rank, one row per wished item.</summary>
public class WishPanelRankPropRoot : UICustomPropRoot
{
    public void ApplyInfo(List<C_WishRankDetail> ranks)
    {
        ArgumentNullException.ThrowIfNull(ranks);
        ranks.Sort(CompareWishRankDetail);
        CreateProp(ranks.Count);
        for (int i = 0; i < ranks.Count && i < customPropList.Count; i++)
        {
            C_Item item = WishPanelSelectingProp.FragmentItem(ranks[i].itemID);
            customPropList[i].GetComponent<WishPanelRankProp>()?.ApplyInfo(item, ranks, ranks[i].rank);
        }
    }

    /// <summary>Lower rank first, then lower item id; a missing row after a present one.</summary>
    public static int CompareWishRankDetail(C_WishRankDetail? a, C_WishRankDetail? b)
    {
        if (a == null || b == null)
        {
            return a == null ? (b == null ? 0 : 1) : -1;
        }
        int byRank = a.rank.CompareTo(b.rank);
        return byRank != 0 ? byRank : a.itemID.CompareTo(b.itemID);
    }
}
