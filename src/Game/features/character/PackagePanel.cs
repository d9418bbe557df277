using Engine;

/// <summary>
/// The bag: the player's items under type tabs, sorted by kind. In normal mode a tap shows the
/// item's tip (where items are used) or the choice of a choose-one gift box, and one button opens
/// every gift box; in pick mode it is the smelt screen's picker of up to six kinds and amounts.
/// </summary>
public partial class PackagePanel : Component
{
    public const int TabCount = 6;
    private const int OneKeyLeastVIP = 1;
    private static readonly int[] GiftGroup = [16, 17, 18, 29, 30, 34];

    public PackagePanelTypeSelectRootKai? theTypeSelectRootKai;
    public PackagePanelTypeSelectRoot? theTypeSelectRoot;
    public PackageItemDetailPopUp? theItemDetailPopUp;
    public PackagePanelItemPropRoot? thePropRoot;
    public CheckedItemRecord? theCheckedItemRecord;

    public List<C_Item> operatingItemListCache = [];
    public bool isSmeltItemSelect;

    /// <summary>Set by a use from the bag: the next refresh touches only the used items.</summary>
    public bool skipNextApplyInfoFromUseItem;

    /// <summary>The items of the last build, in row order.</summary>
    public List<C_Item> Shown { get; } = [];

    /// <summary>The check marks of the scrolling tabs, by tab.</summary>
    public GameObject?[] selectMarks => theTypeSelectRootKai?.selectProps.Select(tab => tab.selectMark).ToArray() ?? [];

    /// <summary>Fills the bag: the picks' layout for the mode, the tabs back to "all", the rows rebuilt.</summary>
    public void ApplyInfo(List<C_Item> items, bool isSmelt)
    {
        ArgumentNullException.ThrowIfNull(items);
        isSmeltItemSelect = isSmelt;
        theCheckedItemRecord?.ApplyInfo(isSmelt);
        operatingItemListCache = [.. items];
        theTypeSelectRootKai?.Init();
        theTypeSelectRoot?.Init();
        operatingItemListCache.Sort(CompareItemByType);
        ApplyInfoImpl(operatingItemListCache, 0, isSmelt);
    }

    /// <summary>Rebuilds the rows from the cached list with the filter (a type; 0 for all).</summary>
    public void ApplyFilter(int filter) => ApplyInfoImpl(operatingItemListCache, filter, isSmeltItemSelect);

    /// <summary>Sets the count label of every row of that item to the held count.</summary>
    public void SimplyRefreshItemOfTargetID(int itemID)
    {
        foreach (ImprovedUICustomProp? prop in thePropRoot?.propObejctArray ?? [])
        {
            if (prop is PackagePanelItemProp { RelatedPropData: not null } row && row.itemInfoCache?.ItemID == itemID)
            {
                row.RefreshHeld(GameData.Instance.playerInfo.GetItemNum(itemID));
            }
        }
    }

    /// <summary>Asks for the amount of a picked item.</summary>
    public void OnItemPropClicked(C_Item item) => theItemDetailPopUp?.PopUP(item);

    public void OnReturnBtnClicked() => UIMain.Instance?.ReturnToLastUIState();

    /// <summary>Opens every gift box at once: a VIP privilege, offered to others.</summary>
    public void OnOneBtnOpenGiftBoxBtnClicked()
    {
        if (GameData.Instance.playerInfo.vipLevel < OneKeyLeastVIP)
        {
            UIMain.Instance?.theVIPHoneyTrapPanel?.PopUpVIPNotEnoughToUseFunction(OneKeyLeastVIP);
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendOneBtnOpenGiftBox();
    }

    private void ApplyInfoImpl(List<C_Item> items, int filter, bool isSmelt)
    {
        Shown.Clear();
        List<C_Item> kept = items.Where(item => filter == 0 || item.type == filter).ToList();
        if (isSmelt)
        {
            C_PlayerInfo player = GameData.Instance.playerInfo;
            List<ItemCompareStruct> keys = kept.Select(item => new ItemCompareStruct
            {
                relatedItem = item, rarity = ItemConfigManager.GetItemConfig(item.ItemID).rarity, num = player.GetItemNum(item.ItemID),
            }).ToList();
            keys.Sort(CompareItemForSmelt);
            kept = keys.Select(key => key.relatedItem).ToList();
        }
        Shown.AddRange(kept);
        thePropRoot?.ApplyInfo(Shown, isSmelt);
    }
}
