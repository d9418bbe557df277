/*
 * Builds the object tree of the smelt screen in code and wires it to its components. Build makes
 * the panel and hands it to Melt and Reborn, which return the two parts that SmeltPanel later
 * switches between. Reborn calls Lists, which gets one hidden template row for each pick list from
 * PieceRow and CompanionRow. The panel and the reborn part are passed down because buttons and
 * rows deeper in the tree need them. Labels whose content depends on a pick start with empty text.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The smelt screen: the melt part ("Melt": six slots, the add, auto-pick and melt buttons), the
/// reborn part ("Reborn": the target slot, cost and begin button, and the two pick lists with
/// their row templates) and the hidden description box.
/// </summary>
public static class SmeltPanelLayout
{
    /// <summary>
    /// Length of the view array that SmeltItemDetail walks; a seventh pick would be left out of the
    /// display without an error.
    /// </summary>
    public const int Slots = 6;
    /// <summary>
    /// Rune slots in a companion row, numbered 0 to 3.
    /// </summary>
    public const int RuneSlots = 4;

    /// <summary>What the melt part's switch opens: the reborn smelt. The text table names only the melt.</summary>
    public const string RebornSmeltCaption = "重生熔炼";

    [ScreenLayout("SmallPanel/SmeltPanel")]
    public static GameObject Build()
    {
        // The panel comes first because the frame, both parts and the description box bind buttons
        // to its methods. The views go under the panel's own object, while the caller gets the
        // root that LoadedPanel hands out.
        SmeltPanel panel = LoadedPanel<SmeltPanel>("SmeltPanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.SmeltState, panel.ReturnClick);
        panel.smeltRoot = Melt(go, panel);
        panel.theRebornSmeltDetail = Reborn(go, panel);

        // One box serves both parts: SmeltActivityDescript and RebirthActivityDescript switch on
        // the same object.
        GameObject box = Hidden(go, "Description");
        panel.theMeltDescriptionDetail = box.AddComponent<MeltDescriptionDetail>();
        panel.theMeltDescriptionDetail.descriptionLabel = Label(box, "Text", LSCManager.GetLS(LSInfo.提示));
        Button(box, "CloseBtn", LSCManager.GetLS(LSInfo.返回), panel.CloseActivityDescript);
        return root;
    }

    /// <summary>
    /// The panel is needed here just for the buttons to the reborn part and the description box;
    /// the other buttons call the SmeltDetail made below.
    /// </summary>
    private static SmeltDetail Melt(GameObject parent, SmeltPanel panel)
    {
        var go = new GameObject("Melt", parent);
        SmeltDetail melt = go.AddComponent<SmeltDetail>();
        var slotsObject = new GameObject("Slots", go);
        SmeltItemDetail slots = slotsObject.AddComponent<SmeltItemDetail>();
        // The component starts with an empty array, so this must come before the loop; writing
        // index 0 without it would throw.
        slots.theSmeltItemInfo = new SmeltItemInfo?[Slots];
        for (int i = 0; i < Slots; i++)
        {
            // The six slots share one handler with the + button and pass no slot number, so a tap
            // adds a pick without saying which slot was meant.
            GameObject slotObject = Button(slotsObject, "Slot" + i.ToString(CultureInfo.InvariantCulture), "", melt.AddSmeltItem);
            SmeltItemInfo slot = slotObject.AddComponent<SmeltItemInfo>();
            slot.smeltItemRarityBack = new GameObject("RarityBack", slotObject).AddComponent<UISprite>();
            slot.shinningBack = Hidden(slotObject, "Shine");
            slot.smeltItemIcon = new GameObject("Icon", slotObject).AddComponent<UISprite>();
            slot.iconNameLabel = Label(slotObject, "Name", "");
            slot.smeltItemCountLabel = Label(slotObject, "Count", "");
            slot.clipIconObj = Hidden(slotObject, "ShardMark");
            // The plus marker starts active, unlike the shine and the shard mark, so a slot that
            // was never filled already reads as empty.
            slot.smeltPlusIconObj = new GameObject("Plus", slotObject);
            Label(slot.smeltPlusIconObj, "Label", "空");
            slots.theSmeltItemInfo[i] = slot;
        }
        melt.theSmeltItemDetail = slots;
        Button(go, "AddBtn", "+", melt.AddSmeltItem);
        Button(go, "EquipmentShardBtn", LSCManager.GetLS(LSInfo.装备碎片), melt.AddEquipmentClip);
        Button(go, "RetinueShardBtn", LSCManager.GetLS(LSInfo.随从碎片), melt.AddRetinueClip);
        Button(go, "GemBtn", LSCManager.GetLS(LSInfo.宝石), melt.AddGem);
        Button(go, "RuneBtn", LSCManager.GetLS(LSInfo.符文), melt.AddRune);
        // If no state name can be had, as when UIMain has no instance, the caption falls back to
        // the enum member's name, SmeltState.
        Button(go, "SmeltBtn", UIMain.Instance?.GetUIStateName(UIState.SmeltState) ?? nameof(UIState.SmeltState), melt.BeginSmelt);
        Button(go, "ToRebornBtn", RebornSmeltCaption, panel.OpenRebornSmelt);
        Button(go, "DescriptionBtn", "?", panel.SmeltActivityDescript);
        return melt;
    }

    /// <summary>
    /// Starts hidden because the melt part is the one shown first; SmeltPanel.OpenRebornSmelt swaps
    /// the two.
    /// </summary>
    private static RebornSmeltDetail Reborn(GameObject parent, SmeltPanel panel)
    {
        GameObject go = Hidden(parent, "Reborn");
        RebornSmeltDetail reborn = go.AddComponent<RebornSmeltDetail>();
        reborn.rebornSelectPanel = new GameObject("Select", go);
        GameObject target = Button(reborn.rebornSelectPanel, "TargetSlot", "点击添加", reborn.AddRebornSmeltItem);
        reborn.plusIconObg = new GameObject("Plus", target);
        reborn.finalRebornTargetGeneralItem = GeneralItemLayout.Card(target, "Target");
        // The target slot holds both the plus marker and the card. The card starts inactive so
        // that the empty slot shows just the plus.
        reborn.finalRebornTargetGeneralItem.GameObject.SetActive(false);
        Label(reborn.rebornSelectPanel, "CostCaption", LSCManager.GetLS(LSInfo.消耗));
        reborn.consumeCoinCount = Label(reborn.rebornSelectPanel, "Cost", "0");
        Button(reborn.rebornSelectPanel, "BeginBtn", LSCManager.GetLS(LSInfo.确定), reborn.BeginRebornSmelt);
        Button(reborn.rebornSelectPanel, "ToMeltBtn", LSCManager.GetLS(LSInfo.熔炼), panel.OpenSmelt);
        Button(reborn.rebornSelectPanel, "DescriptionBtn", "?", panel.RebirthActivityDescript);
        // The lists hang beside Select under the reborn object, not inside it, so either can be
        // switched without touching the other.
        reborn.rebornList = Lists(go, reborn);
        return reborn;
    }

    /// <summary>
    /// Starts with the equipment tab open: its Selected mark and its list are active, while the
    /// companion mark and list are hidden. Mark and list must start on the same tab, or the
    /// highlight would point at a list that is not shown.
    /// </summary>
    private static RebornSmeltItemList Lists(GameObject parent, RebornSmeltDetail reborn)
    {
        GameObject go = Hidden(parent, "Lists");
        RebornSmeltItemList lists = go.AddComponent<RebornSmeltItemList>();
        lists.chooseEuiqpmentBtn = new GameObject("Selected", Button(go, "EquipmentTab", LSCManager.GetLS(LSInfo.武器), lists.ChooseEquipmentTable));
        lists.chooseRetinueBtn = Hidden(Button(go, "RetinueTab", UIMain.Instance?.GetUIStateName(UIState.RetinueListState) ?? "", lists.ChooseRetinueTable), "Selected");
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), reborn.CloseItemList);

        var pieces = new GameObject("Equipment", go);
        lists.theEquipmentList = pieces.AddComponent<EquipmentList>();
        lists.theEquipmentList.equipmentRoot = new GameObject("Grid", pieces).AddComponent<UIGrid>();
        // The template is a sibling of the grid, not a child, so it does not count among the
        // grid's rows.
        lists.theEquipmentList.equipmentTemplate = PieceRow(pieces, reborn);

        GameObject companions = Hidden(go, "Retinues");
        lists.theRetinueList = companions.AddComponent<RetinueList>();
        lists.theRetinueList.retinueRoot = new GameObject("Grid", companions).AddComponent<UIGrid>();
        lists.theRetinueList.retinueTemplate = CompanionRow(companions, reborn);
        return lists;
    }

    private static ChoseSmeltEquipmentInfo PieceRow(GameObject parent, RebornSmeltDetail reborn)
    {
        GameObject go = Hidden(parent, "Template");
        ChoseSmeltEquipmentInfo row = go.AddComponent<ChoseSmeltEquipmentInfo>();
        go.AddComponent<UIButton>().OnClick.Add(row.OnClick);
        row.theRebornSmeltDetail = reborn;
        row.equipmentRaritySprite = new GameObject("Rarity", go).AddComponent<UISprite>();
        row.equipmentIconSprite = new GameObject("Icon", go).AddComponent<UISprite>();
        row.equipmentNameLabel = Label(go, "Name", "");
        row.apptitudeMark = new GameObject("Aptitude", go).AddComponent<UISprite>();
        row.theEquipmentStarRoot = EquipmentStarRoot.Create(go);
        var enchant = new GameObject("Enchant", go);
        row.theEnchantRoot = enchant.AddComponent<EquipmentDetailEnchantDetailRoot>();
        // Numbering starts at 1, so the first array element is the object Line1. The spread runs
        // the Select at once, so the line objects exist before the row is returned.
        row.theEnchantRoot.theProps = [.. Enumerable.Range(1, EquipmentDetailPanelLayout.EnchantLines).Select(slot =>
        {
            var line = new GameObject("Line" + slot, enchant);
            EquipmentDetailEnchantDetailProp prop = line.AddComponent<EquipmentDetailEnchantDetailProp>();
            prop.enchantTypeIcon = new GameObject("Icon", line).AddComponent<UISprite>();
            prop.lockedMark = Hidden(line, "Lock");
            prop.enchantFullMark = Hidden(line, "Full");
            return prop;
        })];
        return row;
    }

    /// <summary>
    /// Follows the pattern of PieceRow, with numbered rune slots in place of the enchant lines.
    /// </summary>
    private static ChoseSmeltRetinueInfo CompanionRow(GameObject parent, RebornSmeltDetail reborn)
    {
        GameObject go = Hidden(parent, "Template");
        ChoseSmeltRetinueInfo row = go.AddComponent<ChoseSmeltRetinueInfo>();
        go.AddComponent<UIButton>().OnClick.Add(row.OnClick);
        row.theRebornSmeltDetail = reborn;
        row.retinueIcon = new GameObject("Icon", go).AddComponent<UISprite>();
        row.retinueNameLabel = Label(go, "Name", "");
        row.apptitudeMark = new GameObject("Aptitude", go).AddComponent<UISprite>();
        row.theStarRoot = EntourageDetailPanelLayout.Stars(go);
        var runes = new GameObject("Runes", go);
        // Here k starts at 0 and goes into both the object name and gemSlotNo, so Rune0 is slot 0
        // and Rune3 is slot 3. The back sprite sits on the slot object itself; the rune, the plus
        // and the no-rune mark are children that can be switched apart from it.
        row.runeSlotList = [.. Enumerable.Range(0, RuneSlots).Select(k =>
        {
            var slotObject = new GameObject("Rune" + k.ToString(CultureInfo.InvariantCulture), runes);
            EntourageDetailGemSlot slot = slotObject.AddComponent<EntourageDetailGemSlot>();
            slot.gemSlotNo = k;
            slot.gemSlotBack = slotObject.AddComponent<UISprite>();
            slot.gemInsertedSprite = new GameObject("Rune", slotObject).AddComponent<UISprite>();
            slot.greenPlusSprite = new GameObject("Plus", slotObject).AddComponent<UISprite>();
            slot.noRuneMark = Hidden(slotObject, "NoRune");
            return slot;
        })];
        return row;
    }
}
