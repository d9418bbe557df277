using Engine;

/// <summary>One box of the lottery: open (its item shown), closed, or hidden; a rare item makes it glow.</summary>
public class TimeLimitLotteryActivitySingleBox : Component
{
    public int boxSlot;
    public GeneralItem? theGeneralItem;
    public GameObject? openedBox;
    public GameObject? closedBox;
    public GameObject? rareEffect;

    /// <summary>What the box reads while it shows nothing, so that a hidden box still says what it is.</summary>
    internal GameObject? hiddenMark;

    private C_Item? shownItem;

    public void ApplyInfo(C_Item item, List<C_Item> rareItems)
    {
        shownItem = item;
        theGeneralItem?.ApplyInfo(item);
        UpdateRareEffect(rareItems);
    }

    /// <summary>Glows for an item on the rare list, whatever stock is left of it.</summary>
    public void UpdateRareEffect(List<C_Item> rareItems) =>
        rareEffect?.SetActive(shownItem != null && rareItems.Exists(rare => rare.ItemID == shownItem.ItemID));

    public void Open() => Look(open: true, closed: false);

    public void Close() => Look(open: false, closed: true);

    public void Hide() => Look(open: false, closed: false);

    public void OnClick() => UIMain.Instance?.theActivityPanel?.theTimeLimitLotteryActivity?.OnDrawBtnClicked(this);

    private void Look(bool open, bool closed)
    {
        theGeneralItem?.GameObject.SetActive(open);
        openedBox?.SetActive(open);
        closedBox?.SetActive(closed);
        hiddenMark?.SetActive(!open && !closed);
    }
}
