using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The melt picks made in the bag: at most six kinds of items, each with the amount to melt.
/// The picks are class-wide, so they outlive the bag screen and reach the smelt screen;
/// <see cref="ResetStatics"/> empties them with the rest of the process state.
/// </summary>
public class CheckedItemRecord : Component
{
    public const int MaxKinds = 6;
    private const int PickModeBottomOffset = 171;
    private const int NormalBottomOffset = 25;

    public GameObject? oneBtnOpenGiftBoxBtn;
    public GameObject? choseItemCountRoot;
    public UILabel? choseItemCountLabel;
    public UIWidget? packageItemRootPanel;

    public static int checkedItemConut;
    public static List<C_Item> checkedItemList = [];

    public static void ResetStatics()
    {
        checkedItemConut = 0;
        checkedItemList = [];
    }

    /// <summary>Pick mode starts with no picks and shows the pick bar; normal mode keeps the picks and shows the open-all button.</summary>
    public void ApplyInfo(bool isSmelt)
    {
        if (isSmelt)
        {
            checkedItemConut = 0;
            checkedItemList.Clear();
            CheckedItemCountChange();
        }
        if (packageItemRootPanel != null)
        {
            packageItemRootPanel.BottomAnchor.Absolute = isSmelt ? PickModeBottomOffset : NormalBottomOffset;
            packageItemRootPanel.ResetAndUpdateAnchors();
        }
        oneBtnOpenGiftBoxBtn?.SetActive(!isSmelt);
        choseItemCountRoot?.SetActive(isSmelt);
    }

    public void CheckedItemCountChange()
    {
        if (choseItemCountLabel != null)
        {
            choseItemCountLabel.Text = LSCManager.GetLS(LSInfo.已选择物品) + " " + checkedItemConut.ToString(CultureInfo.InvariantCulture) + "/" + MaxKinds.ToString(CultureInfo.InvariantCulture);
        }
    }

    public static void SetCheckItemNum(int itemID, double amount)
    {
        foreach (C_Item pick in checkedItemList.Where(pick => pick.ItemID == itemID))
        {
            pick.Num = amount;
        }
    }

    public static bool IsPicked(int itemID) => checkedItemList.Any(pick => pick.ItemID == itemID);

    /// <summary>Adds a kind with amount 0 (the caller asks for the amount); refuses a seventh kind with the message.</summary>
    public bool Pick(C_Item item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (checkedItemConut > MaxKinds - 1)
        {
            UIMain.Instance?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.提示), LSCManager.GetLS(LSInfo.一次至多熔炼6个物品));
            return false;
        }
        checkedItemConut++;
        checkedItemList.Add(new C_Item { ItemID = item.ItemID, Num = 0, type = ItemConfigManager.GetItemConfig(item.ItemID).itemType });
        CheckedItemCountChange();
        return true;
    }

    /// <summary>Removes every pick of the item.</summary>
    public void Unpick(int itemID)
    {
        if (checkedItemConut < 1)
        {
            return;
        }
        checkedItemConut--;
        checkedItemList.RemoveAll(pick => pick.ItemID == itemID);
        CheckedItemCountChange();
    }

    /// <summary>
    /// A bag entry's tap in pick mode: unpicks a picked item, or picks it; a pick of an item held
    /// more than once asks for the amount (the bag's amount pop-up, whose answers go through
    /// <see cref="SetCheckItemNum"/>), one held is picked once at once. Returns whether the entry is picked now.
    /// </summary>
    public bool OnBagEntryClicked(C_Item entry, Action? askAmount)
    {
        ArgumentNullException.ThrowIfNull(entry);
        if (IsPicked(entry.ItemID))
        {
            Unpick(entry.ItemID);
            return IsPicked(entry.ItemID);
        }
        if (!Pick(entry))
        {
            return false;
        }
        if (GameData.Instance.playerInfo.GetItemNum(entry.ItemID) > 1 && askAmount != null)
        {
            askAmount();
        }
        else
        {
            SetCheckItemNum(entry.ItemID, 1);
        }
        return true;
    }

    /// <summary>Back to the smelt screen, which then shows the picks in its slots.</summary>
    public void ConfirmClick()
    {
        UIMain.Instance?.ReturnToLastUIState();
        UIMain.Instance?.theSmeltPanel?.smeltRoot?.SmeltItemShow();
    }

    public void CancelClick() => UIMain.Instance?.FadeToSmeltPanel(true);
}
