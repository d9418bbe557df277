using Engine;

/// <summary>
/// The bag: the player's items under six type tabs, sorted by kind; a tap shows the item's tip,
/// from which items are used. Only the normal mode exists so far; the smelt picker's mode lists
/// the same way but picks nothing yet.
/// </summary>
[StandIn("companion and equipment screens")]
public partial class PackagePanel : Component
{
    public const int TabCount = 6;
    private static readonly int[] GiftGroup = [16, 17, 18, 29, 30, 34];

    /// <summary>Set by a use from the bag: the next refresh touches only the used items.</summary>
    public bool skipNextApplyInfoFromUseItem;

    public List<C_Item> operatingItemListCache = [];
    public bool isSmeltItemSelect;
    public int RecentSelectingTabIndex = -1;
    public GameObject? thePropRoot;
    public GameObject?[] selectMarks = new GameObject?[TabCount];

    /// <summary>Builds one row under the container; set by the layout.</summary>
    public Func<PackagePanel, GameObject, PackagePanelItemProp>? rowFactory;

    /// <summary>The items of the last build, in row order.</summary>
    public List<C_Item> Shown { get; } = [];

    /// <summary>Fills the bag with the items: the tabs back to "all", the rows rebuilt.</summary>
    public void ApplyInfo(List<C_Item> items, bool isSmelt)
    {
        ArgumentNullException.ThrowIfNull(items);
        isSmeltItemSelect = isSmelt;
        operatingItemListCache = [.. items];
        operatingItemListCache.Sort(CompareItemByType);
        SelectTab(0);
        ApplyInfoImpl(0);
    }

    public void ApplyFilter(int filter) => ApplyInfoImpl(filter);

    /// <summary>A tab tap: a new tab filters the rows; the tab already selected does nothing.</summary>
    public void OnTabClicked(int index)
    {
        if (index == RecentSelectingTabIndex)
        {
            return;
        }
        SelectTab(index);
        ApplyFilter(index);
    }

    /// <summary>Sets the count label of every row of that item to the held count.</summary>
    public void SimplyRefreshItemOfTargetID(int itemID)
    {
        if (thePropRoot == null)
        {
            return;
        }
        foreach (PackagePanelItemProp row in thePropRoot.GetComponentsInChildren<PackagePanelItemProp>(true))
        {
            if (row.itemInfoCache?.ItemID == itemID)
            {
                row.ShowHeld(GameData.Instance.playerInfo.GetItemNum(itemID));
            }
        }
    }

    public void OnReturnBtnClicked() => UIMain.Instance?.ReturnToLastUIState();

    /// <summary>Types 42, 41 and 40 first, then the gift group, then the rest; item id within each.</summary>
    public static int CompareItemByType(C_Item a, C_Item b)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        foreach (int first in new[] { 42, 41, 40 })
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

    private void SelectTab(int index)
    {
        RecentSelectingTabIndex = index;
        for (int i = 0; i < selectMarks.Length; i++)
        {
            selectMarks[i]?.SetActive(i == index);
        }
    }

    private void ApplyInfoImpl(int filter)
    {
        Shown.Clear();
        Shown.AddRange(operatingItemListCache.Where(item => filter == 0 || item.type == filter));
        if (thePropRoot == null || rowFactory == null)
        {
            return;
        }
        foreach (GameObject old in thePropRoot.Children.ToList())
        {
            GameObject.DestroyImmediate(old);
        }
        foreach (C_Item item in Shown)
        {
            rowFactory(this, thePropRoot).ApplyInfo(item, isSmeltItemSelect);
        }
    }
}
