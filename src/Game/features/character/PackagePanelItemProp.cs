using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>A row of the bag: the item and its count, with the pick marks in pick mode; a tap shows its tip or picks it.</summary>
public class PackagePanelItemProp : ImprovedUICustomProp
{
    private const int ChooseOneGiftType = 18;
    private const int ChooseOneContent = -1;

    public PackagePanel? thePackagePanel;
    public GeneralItem? theGeneralItem;
    public UISprite? itemIconSprite;
    public UILabel? itemNameLabel;
    public UILabel? itemNumLabel;
    public GameObject? unCheckedIconObj;
    public GameObject? checkedIconObj;
    public GameObject? theSingleAlertMark;
    public CheckedItemRecord? theCheckedItemRecord;

    public C_Item? itemInfoCache;
    public bool isSmeltItemSelect;
    public bool isCheckedItem;

    /// <summary>Fills the row from its bound entry.</summary>
    public override void ApplyInfo()
    {
        if (RelatedPropData is PackagePanelItemPropData entry)
        {
            ApplyInfo(entry.itemInfo, entry.isSmelt);
        }
    }

    public void ApplyInfo(C_Item item, bool pickMode)
    {
        ArgumentNullException.ThrowIfNull(item);
        isSmeltItemSelect = false;
        isCheckedItem = false;
        itemInfoCache = item;
        unCheckedIconObj?.SetActive(false);
        checkedIconObj?.SetActive(false);
        if (pickMode)
        {
            isSmeltItemSelect = true;
            unCheckedIconObj?.SetActive(true);
            if (CheckedItemRecord.IsPicked(item.ItemID))
            {
                checkedIconObj?.SetActive(true);
                isCheckedItem = true;
            }
        }
        ItemConfigManager.ItemConfig row = ItemConfigManager.GetItemConfig(item.ItemID);
        if (theGeneralItem != null)
        {
            theGeneralItem.ApplyInfo(item);
        }
        else
        {
            if (itemIconSprite != null)
            {
                itemIconSprite.SpriteName = row.name;
            }
            if (itemNameLabel != null)
            {
                itemNameLabel.Text = row.ID + "\n" + row.name;
            }
            ShowHeld(item.Num);
        }
        theSingleAlertMark?.SetActive(row.itemType is 34 or ChooseOneGiftType);
    }

    public void ShowHeld(double count) => SetCount("x" + count.ToString(CultureInfo.InvariantCulture));

    /// <summary>The quick refresh after an item use: the bare held count, without the row's "x".</summary>
    public void RefreshHeld(double count) => SetCount(count.ToString(CultureInfo.InvariantCulture));

    private void SetCount(string text)
    {
        if (itemNumLabel != null)
        {
            itemNumLabel.Text = text;
        }
    }

    public void OnClick()
    {
        if (itemInfoCache == null)
        {
            return;
        }
        if (!isSmeltItemSelect)
        {
            UIMain? main = UIMain.Instance;
            if (itemInfoCache.type == ChooseOneGiftType && ItemConfigManager.GetItemConfig(itemInfoCache.ItemID).contentNum == ChooseOneContent)
            {
                main?.theSelectItemGiftPanel?.ApplyInfo(itemInfoCache);
            }
            else
            {
                main?.ShowTips(itemInfoCache, TipsFromScreenType.PackageScreen);
            }
            return;
        }
        // The smelt record holds the pick rule: a picked entry unpicks, a seventh kind is refused
        // with its message, an item held more than once asks for the amount.
        if (theCheckedItemRecord == null)
        {
            return;
        }
        isCheckedItem = theCheckedItemRecord.OnBagEntryClicked(itemInfoCache, AskAmount);
        checkedIconObj?.SetActive(isCheckedItem);
    }

    private void AskAmount()
    {
        if (itemInfoCache != null)
        {
            thePackagePanel?.OnItemPropClicked(itemInfoCache);
        }
    }
}
