using Engine;
using Engine.UI;

/// <summary>
/// The how-to-get part of the item tips: the thing on a slot, how many the player holds, and
/// the list of places where it is obtained. It opens for an item (from the detail part or
/// directly) or for an empty equipment slot of a type.
/// </summary>
public partial class TipsPanelHowToGetItPanel : UIBasePopUpPanel
{
    private const int HaveCountTextKey = 83;
    private const int EmptySlotTextKey = 84;

    public TipsPanel? theTipsPanel;
    public GeneralItem? theGeneralItem;
    public UIScrollView? theScrollView;
    public TipsPanelHowToGetItPropRoot? thePropRoot;
    public UILabel? itemNumLabel;
    public UILabel? descriptionLabel;
    public bool isFromDetailPanel;
    public C_Item? targetItemCache;

    /// <summary>The equipment slot type shown; -1 while an item is shown.</summary>
    public int targetEquipmentTypeCache = -1;

    /// <summary>The smelting row, kept outside the list and shown for runes only.</summary>
    public TipsPanelHowToGetItProp? runeEnergyItem;

    public void Show() => GameObject.SetActive(true);

    public void Close() => GameObject.SetActive(false);

    /// <summary>Fills the part for an item; item codes without sources keep the previous list.</summary>
    public void ApplyInfo(C_Item targetItem, bool inputFromDetailPanel)
    {
        ArgumentNullException.ThrowIfNull(targetItem);
        targetItemCache = targetItem;
        targetEquipmentTypeCache = -1;
        isFromDetailPanel = inputFromDetailPanel;
        Show();
        theGeneralItem?.ApplyInfo(targetItem);
        runeEnergyItem?.GameObject.SetActive(false);
        if (!HasSources(targetItem.type))
        {
            Log.Error("ItemType = " + targetItem.type + " NotImplemented");
            return;
        }
        ItemConfigManager.ItemConfig row = ItemConfigManager.GetItemConfig(targetItem.ItemID);
        if (targetItem.type == (int)REWARD_ITEM_TYPE.Rune && runeEnergyItem != null)
        {
            runeEnergyItem.GameObject.SetActive(true);
            runeEnergyItem.ApplicationForRuneEnergy(targetItem);
        }
        (string bossText, string deathModeText) = BossTextsOf(row);
        thePropRoot?.ApplyInfo(row.itemHowToGetItString, bossText, deathModeText, targetItem);
        WriteHaveCount(targetItem.ItemID);
        SetText(descriptionLabel, row.description);
        theScrollView?.ResetPosition();
    }

    /// <summary>Fills the part for an empty equipment slot of a type; always opened directly.</summary>
    public void ApplyInfo(int inputEquipmentType)
    {
        targetEquipmentTypeCache = inputEquipmentType;
        targetItemCache = null;
        isFromDetailPanel = false;
        Show();
        EquipmentSourceConfigManager.EquipmentSourceConfig source = EquipmentSourceConfigManager.GetEquipmentSource(inputEquipmentType);
        ShowEquipmentSlot(source);
        SetText(itemNumLabel, "");
        SetText(descriptionLabel, Format(LSCManager.GetLS((LSInfo)EmptySlotTextKey), source.equipmentName));
        runeEnergyItem?.GameObject.SetActive(false);
        thePropRoot?.ApplyInfo(source.itemHowToGetItString, "", "", null);
        theScrollView?.ResetPosition();
    }

    /// <summary>
    /// Recounts after the player comes back. Rows are not rebuilt, so a boss row keeps the
    /// available or locked state it was built with.
    /// </summary>
    public void Refresh()
    {
        if (targetEquipmentTypeCache >= 0)
        {
            return;
        }
        if ((theGeneralItem?.OperatingItemCache ?? targetItemCache) is { } shown)
        {
            WriteHaveCount(shown.ItemID);
        }
        if (targetItemCache != null && runeEnergyItem != null && runeEnergyItem.GameObject.ActiveSelf)
        {
            runeEnergyItem.ApplicationForRuneEnergy(targetItemCache);
        }
        thePropRoot?.UpdateProps();
    }

    /// <summary>Back to the detail part when the list came from there, else the tips close.</summary>
    public void OnClosedBtnClicked() => theTipsPanel?.OnTipsHowToGetItPanelCloseBtnClicked(isFromDetailPanel);

    private static bool HasSources(int code) => code is >= 1 and <= 5 or 13 or 19 or 23;

    /// <summary>
    /// The boss texts to list. Shards take theirs from the stage tables; both texts are written
    /// back into the item row, so every later reader of the row sees them.
    /// </summary>
    private static (string Boss, string DeathMode) BossTextsOf(ItemConfigManager.ItemConfig row)
    {
        if (row.itemType is 1 or 2)
        {
            HelperTools.FindOutAllDifficultyCanDropTarget(row.ID, out List<string> normal, out List<string> dMode);
            row.itemHowToGetItFromBossString = JoinEntries(normal);
            row.itemHowToGetItFromDModeBossString = JoinEntries(dMode);
        }
        if (!FunctionVersionManager.Instance.DeathModeAvailable())
        {
            row.itemHowToGetItFromDModeBossString = "";
        }
        return (row.itemHowToGetItFromBossString, row.itemHowToGetItFromDModeBossString);
    }

    // "NotFound" and other texts without a ":" are no stage entries.
    private static string JoinEntries(List<string> entries) => string.Join(";", entries.Where(e => e.Contains(':', StringComparison.Ordinal)));

    private void WriteHaveCount(int itemID)
    {
        string have = HelperTools.TranslateDoubleToGString(GameData.Instance.playerInfo.GetItemNum(itemID));
        SetText(itemNumLabel, Format(LSCManager.GetLS((LSInfo)HaveCountTextKey), have));
    }

    /// <summary>The slot is set directly: the type's icon on a white frame with its name, no marks.</summary>
    private void ShowEquipmentSlot(EquipmentSourceConfigManager.EquipmentSourceConfig source)
    {
        if (theGeneralItem == null)
        {
            return;
        }
        if (theGeneralItem.generalItemIcon is { } icon)
        {
            if (UIMain.Instance?.theAtlasManager?.equipmentIconAtlas is { } atlas)
            {
                icon.Atlas = atlas;
            }
            icon.SpriteName = source.equipmentIconInTips;
            icon.MakePixelPerfect();
        }
        if (theGeneralItem.theItemRarityBack != null)
        {
            theGeneralItem.theItemRarityBack.SpriteName = "ItemBack_White";
        }
        SetText(theGeneralItem.nameLabel, source.equipmentName);
        theGeneralItem.crackSprite?.GameObject.SetActive(false);
        theGeneralItem.equipmentENMark?.SetActive(false);
        theGeneralItem.retinueENMark?.SetActive(false);
    }

    internal static string Format(string format, params object[] values) => TextFormat.Format(format, values);
}
