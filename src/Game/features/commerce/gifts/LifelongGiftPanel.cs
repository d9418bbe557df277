/*
 * Shows one tier of the lifelong packs at a time and buys the one on display. SetData opens the
 * pop-up, readies the cells, sorts the packs and redraws the current tab. Taps go through
 * OnToggleClick, which turns away missing and locked tiers, to ShowTab. Tabs, captions, marks and
 * giftList share one index, and OnBuyClick relies on curIndex pointing at the tier ShowTab drew.
 */
using Engine;
using Engine.UI;

/// <summary>
/// The lifelong gift pop-up: up to three tiers on three tabs, each tier locked until the one
/// before it is bought. The server may send fewer tiers than tabs: the tabs without a tier are
/// hidden and cannot be chosen.
/// </summary>
public class LifelongGiftPanel : GiftPopUp
{
    public const int TabCount = 3;
    public const int CellCount = 8;
    public const float CellScale = 0.8f;
    public const string LockedText = "购买上一档礼包后解锁";

    public GameObject? itemGo;
    public UIGrid? grid1;
    public UIGrid? grid2;
    public GameObject? buyBtn;
    public UILabel? priceLbl;
    public UILabel? titleLbl;
    public GameObject? saleOutGo;
    public GameObject?[] toggles = [];
    public GameObject?[] selectGos = [];
    public UILabel?[] toggleLbls = [];
    public List<GeneralItem?> itemList = [];
    public List<C_GiftInfo> giftList = [];
    public int curIndex;
    /// <summary>
    /// Holds an end time in game-clock milliseconds, not a remaining span; the base class reads it
    /// through EndTime for the countdown.
    /// </summary>
    public long leftTime;

    protected override long EndTime => leftTime;

    protected override void Awake() => MakeCells();

    public void SetData(List<C_GiftInfo> gifts)
    {
        ArgumentNullException.ThrowIfNull(gifts);
        PopUp();
        MakeCells();
        // Sorting makes list position equal tab position: sub-types 7, 5, 6 land on tabs 2, 0, 1.
        giftList = GiftPackLook.Sorted(gifts, (a, b) => a.subType.CompareTo(b.subType));
        for (int i = 0; i < Math.Max(toggles.Length, toggleLbls.Length); i++)
        {
            bool has = i < giftList.Count;
            if (i < toggles.Length)
            {
                GiftPackLook.Show(toggles[i], has);
            }
            if (has && i < toggleLbls.Length)
            {
                SetText(toggleLbls[i], giftList[i].tag ?? "");
            }
        }
        // A shorter list can leave the old choice past its end: curIndex 2 with two packs goes
        // back to 0.
        if (curIndex >= giftList.Count)
        {
            curIndex = 0;
        }
        ShowTab(curIndex);
    }

    public void OnToggleClick(int index)
    {
        if (index < 0 || index >= giftList.Count)
        {
            return;
        }
        // A state above 1 means locked: the hint appears and the current tier stays chosen.
        if (giftList[index].state > 1)
        {
            AttributeChangeManager.PopUpStringLabel(LockedText, null);
            return;
        }
        ShowTab(index);
    }

    public void OnToggle0Click() => OnToggleClick(0);

    public void OnToggle1Click() => OnToggleClick(1);

    public void OnToggle2Click() => OnToggleClick(2);

    public void OnBuyClick()
    {
        if (curIndex < giftList.Count)
        {
            PurchaseRoad.BuyGift(giftList[curIndex]);
        }
    }

    private void ShowTab(int index)
    {
        // Guards the empty list, where curIndex is 0 but there is no pack to read.
        if (index >= giftList.Count)
        {
            return;
        }
        curIndex = index;
        for (int i = 0; i < selectGos.Length; i++)
        {
            GiftPackLook.Show(selectGos[i], i == index);
        }
        // The title stays the pop-up's own; the selection mark says which tier is shown.
        C_GiftInfo pack = giftList[index];
        GiftPackLook.ShowCells(itemList, pack);
        grid1?.Reposition();
        grid2?.Reposition();
        ShowBuyState(pack, priceLbl, buyBtn, saleOutGo);
        leftTime = GiftPackLook.EndTime(pack);
    }

    private void MakeCells()
    {
        // Both Awake and SetData call this; the count check keeps a second call from adding
        // another set of cells.
        if (itemList.Count == 0 && itemGo != null)
        {
            // Joined in this order, cells 0 to 3 sit in grid1 and 4 to 7 in grid2, so reward items
            // fill the first grid before the second.
            itemList = [.. GiftPackLook.MakeCells(itemGo, grid1?.GameObject, CellCount / 2, CellScale),
                .. GiftPackLook.MakeCells(itemGo, grid2?.GameObject, CellCount / 2, CellScale)];
            itemGo.SetActive(false);
        }
    }
}
