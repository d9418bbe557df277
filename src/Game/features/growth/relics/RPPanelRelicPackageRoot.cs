/*
 * Fills the three filter lists from the configuration tables and shows the player's matching
 * relics. Both ApplyInfo overloads set the forced slot and run ApplyInfoImpl, which rebuilds lists
 * and captions and then filters once. A later choice in a list goes through Notify to
 * ApplyRecentFilter, which reads the three lists again and calls ApplyFilter. finalRelicList holds
 * the last result, and the one-button break-down picks its relics from it, so what is sent follows
 * the filter last applied.
 */
using Engine;
using Engine.UI;

/// <summary>
/// The relic package used by the palace and by the package screen: three drop-down filters
/// (position, rarity, type), the relics that pass them in a fixed order, and the one-button
/// break-down of the low relics on show.
/// </summary>
public class RPPanelRelicPackageRoot : Component
{
    /// <summary>The highest rank the one-button break-down takes (legendary).</summary>
    public const int OneButtonDisposeTopRank = 6;

    public UIPopupList? thePositionFilter;
    public UILabel? postionFilterLabel;
    public UIPopupList? theRarityFilter;
    public UILabel? rarityFilterLabel;
    public UIPopupList? theTypeFilter;
    public UILabel? typeFilterLabel;
    public RelicPackagePropRoot? theRelicPackagePropRoot;
    public GameObject? relicDisposePopUp;
    public bool everInit;
    /// <summary>
    /// -1 leaves the position open; another value is the position ID that becomes the sole entry of
    /// the position list.
    /// </summary>
    public int slotIDForceFilter = -1;
    public List<C_Relic> finalRelicList = [];

    private static readonly Comparison<C_Relic> SortComparison = SortRelicByQuiven;

    public void ApplyInfo()
    {
        slotIDForceFilter = -1;
        ApplyInfoImpl();
    }

    public void ApplyInfo(int slot)
    {
        slotIDForceFilter = slot;
        ApplyInfoImpl();
    }

    private void ApplyInfoImpl()
    {
        string allPositions = LSCManager.GetLS(LSInfo.全部部位);
        thePositionFilter?.Clear();
        if (slotIDForceFilter == -1)
        {
            thePositionFilter?.AddItem(allPositions, -1);
            foreach (RelicConfigManager.RelicPosConfig row in RelicConfigManager.relicPosConfigDic.Values)
            {
                thePositionFilter?.AddItem(row.positionName, row.ID);
            }
            // Set without notification, as with the other two lists, because a change event here
            // would filter while the rarity and type lists still hold their old entries.
            thePositionFilter?.Set(allPositions, notify: false);
            SetText(postionFilterLabel, allPositions);
        }
        else
        {
            RelicConfigManager.RelicPosConfig? forced = RelicConfigManager.relicPosConfigDic.Values.FirstOrDefault(row => row.ID == slotIDForceFilter);
            if (forced != null)
            {
                thePositionFilter?.AddItem(forced.positionName, forced.ID);
                thePositionFilter?.Set(forced.positionName, notify: false);
            }
            SetText(postionFilterLabel, forced?.positionName ?? allPositions);
        }

        string allRarities = LSCManager.GetLS(LSInfo.全部品质);
        theRarityFilter?.Clear();
        theRarityFilter?.AddItem(allRarities, -1);
        // Several level rows can share a rank, so Distinct gives one entry per rank.
        foreach (int rank in RelicConfigManager.relicLevelConfigDic.Values.Select(row => row.relicRank).Distinct())
        {
            theRarityFilter?.AddItem(HelperTools.GetRarityChineseName(rank), rank);
        }
        theRarityFilter?.Set(allRarities, notify: false);
        SetText(rarityFilterLabel, allRarities);

        string allTypes = LSCManager.GetLS(LSInfo.全部类型);
        theTypeFilter?.Clear();
        theTypeFilter?.AddItem(allTypes, -1);
        foreach (RelicConfigManager.RelicConfig row in RelicConfigManager.relicConfigDic.Values)
        {
            theTypeFilter?.AddItem(row.name, row.typeID);
        }
        theTypeFilter?.Set(allTypes, notify: false);
        SetText(typeFilterLabel, allTypes);

        // The slot is passed directly, so this first result does not depend on what the position
        // list reports as selected.
        ApplyFilter(slotIDForceFilter, -1, -1);
    }

    /// <summary>The package's relics that pass the three filters (-1 lets every value through), sorted.</summary>
    public void ApplyFilter(int position, int rarity, int type)
    {
        // ToList builds a new list, so the sort below leaves the order of the player's own package
        // alone. ApplyFilter(3, -1, 6) keeps the relics of type 6 at position 3, whatever their
        // rank.
        finalRelicList = GameData.Instance.playerInfo.relicPackageList
            .Where(r => (position == -1 || r.position == position) && (rarity == -1 || r.rank == rarity) && (type == -1 || r.type == type))
            .ToList();
        finalRelicList.Sort(SortComparison);
        theRelicPackagePropRoot?.ApplyInfo(finalRelicList);
    }

    public void ApplyRecentFilter() =>
        ApplyFilter(ValueOf(thePositionFilter), ValueOf(theRarityFilter), ValueOf(theTypeFilter));

    public void positionFilterNotify() => Notify(thePositionFilter, postionFilterLabel);

    public void rarityFilterNotify() => Notify(theRarityFilter, rarityFilterLabel);

    public void typeFilterNotify() => Notify(theTypeFilter, typeFilterLabel);

    // The lists' change events.
    public void OnPositionListChanged(UIPopupList list) => positionFilterNotify();

    public void OnRarityListChanged(UIPopupList list) => rarityFilterNotify();

    public void OnTypeListChanged(UIPopupList list) => typeFilterNotify();

    public void SimplyRefreshTargetInstID(int instID) => theRelicPackagePropRoot?.SimplyRefreshTargetInstID(instID);

    public void OnOneBtnDisposeBtnClicked() =>
        UIMain.Instance?.PopUpMessageBox(LSCManager.GetLS(LSInfo.提示),
            LSCManager.GetLS(LSInfo.您正要分解当前筛选条件下所有传奇及传奇品质以下的圣物_您确定要这么做吗), OnOneBtnDisposeConfirmed, null);

    /// <summary>Breaks down every shown relic of legendary rank or lower that nobody wears; with none, nothing is sent.</summary>
    public void OnOneBtnDisposeConfirmed()
    {
        // A relatedRetinueID of 1 or more means the relic is worn. With ranks 7, 6 and 3 on show
        // and the rank 3 relic worn, just the rank 6 one is sent.
        List<int> ids = finalRelicList.Where(r => r.rank <= OneButtonDisposeTopRank && r.relatedRetinueID < 1).Select(r => r.instID).ToList();
        if (ids.Count == 0)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendRelicDecomposition(ids);
    }

    /// <summary>Higher rank, level and star first, then lower position, type and instance id.</summary>
    public static int SortRelicByQuiven(C_Relic a, C_Relic b)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        // The operands are swapped here and for level and star to sort downwards, so a rank 6
        // relic at level 0 comes before a rank 5 one at level 9. The instance id comes last
        // because List.Sort is not stable: without it, relics equal in the other fields could
        // change places between two fills.
        int c = b.rank.CompareTo(a.rank);
        if (c == 0)
        {
            c = b.lv.CompareTo(a.lv);
        }
        if (c == 0)
        {
            c = b.star.CompareTo(a.star);
        }
        if (c == 0)
        {
            c = a.position.CompareTo(b.position);
        }
        if (c == 0)
        {
            c = a.type.CompareTo(b.type);
        }
        return c != 0 ? c : a.instID.CompareTo(b.instID);
    }

    private void Notify(UIPopupList? list, UILabel? caption)
    {
        // The caption is updated first; the filter then reads all three lists, so the choices in
        // the other two stay in force.
        SetText(caption, list?.Value ?? "");
        ApplyRecentFilter();
    }

    /// <summary>
    /// A missing list, or one whose data is not an int, counts as -1 and so lets every value
    /// through.
    /// </summary>
    private static int ValueOf(UIPopupList? list) => list?.Data is int value ? value : -1;
}
