using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>A row of the bag: the item's name and count; a tap shows its tip.</summary>
public class PackagePanelItemProp : Component
{
    private const int ChooseOneGiftType = 18;

    public UILabel? itemNameLabel;
    public UILabel? itemNumLabel;
    public GameObject? theSingleAlertMark;
    public C_Item? itemInfoCache;
    public bool isSmeltItemSelect;

    public void ApplyInfo(C_Item item, bool pickMode)
    {
        itemInfoCache = item;
        isSmeltItemSelect = pickMode;
        ItemConfigManager.ItemConfig row = ItemConfigManager.GetItemConfig(item.ItemID);
        if (itemNameLabel != null)
        {
            itemNameLabel.Text = row.ID + "\n" + row.name;
        }
        ShowHeld(item.Num);
        theSingleAlertMark?.SetActive(row.itemType is 34 or ChooseOneGiftType);
    }

    public void ShowHeld(double count)
    {
        if (itemNumLabel != null)
        {
            itemNumLabel.Text = "x" + count.ToString(CultureInfo.InvariantCulture);
        }
    }

    public void OnClick()
    {
        if (itemInfoCache == null || isSmeltItemSelect)
        {
            return;
        }
        UIMain.Instance?.ShowTips(itemInfoCache, TipsFromScreenType.PackageScreen);
    }
}
