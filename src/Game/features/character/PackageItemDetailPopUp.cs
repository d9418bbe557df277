/*
 * Asks for an amount of one picked item and records it in CheckedItemRecord. PopUP must run first,
 * because it stores the item ID under which both the confirm and the close button save their
 * amount.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>The bag's amount chooser of pick mode: how many of the picked item to smelt.</summary>
public class PackageItemDetailPopUp : Component
{
    public UILabel? itemNameLabel;
    public NumInputRoot? theNumInputRoot;
    public GeneralItem? theGeneralItem;
    public int itemIDCache;

    public void PopUP(C_Item item)
    {
        ArgumentNullException.ThrowIfNull(item);
        itemIDCache = item.ItemID;
        GameObject.SetActive(true);
        if (itemNameLabel != null)
        {
            itemNameLabel.Text = ItemConfigManager.GetItemConfig(item.ItemID).name;
        }
        theNumInputRoot?.Init(item.Num);
        theGeneralItem?.ApplyInfo(item);
    }

    public void OnConfirmBtnClicked()
    {
        // Without an input control the amount falls back to 1, the same as closing without
        // confirming.
        double amount = theNumInputRoot?.RecentValue ?? 1;
        Log.Warning("RecentValue = " + amount.ToString(CultureInfo.InvariantCulture));
        CheckedItemRecord.SetCheckItemNum(itemIDCache, amount);
        Close();
    }

    /// <summary>Closing without confirming keeps an amount of one.</summary>
    public void OnCloseBtnClicked()
    {
        CheckedItemRecord.SetCheckItemNum(itemIDCache, 1);
        Close();
    }

    /// <summary>
    /// Only hides the window; the amount must be recorded before this call.
    /// </summary>
    public void Close() => GameObject.SetActive(false);
}
