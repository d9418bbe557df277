/*
 * Builds the enchant screen's object tree and hands each part to the EnchantPanel field that
 * drives it. Build makes the panel first, since the buttons, the selected item and the rows hang
 * below it or call its methods. Nothing here depends on a piece: labels start empty, and the
 * panel's ApplyInfo and SelectSlot later fill them and switch the roots on or off. The buttons
 * before a roll and those after it sit under separate roots, so the panel can swap each group as a
 * whole.
 */
using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The enchant screen: the picked piece's card (or the green plus that opens the list), four
/// slot rows, the two material cards, the roll buttons before a roll and the accept, keep and
/// roll-again buttons after it.
/// </summary>
public static class EnchantPanelLayout
{
    /// <summary>
    /// Slots are numbered 1 to 4, the same range for which EnchantStoneOf returns a stone; a fifth
    /// row would get no stone cost.
    /// </summary>
    public const int SlotCount = 4;

    /// <summary>The selected row's pulse: a looping clip the row plays while highlighted.</summary>
    public const string HighlightClip = "EnchantSlotHighlight";
    private const float HighlightSeconds = 1f;

    [ScreenLayout("SmallPanel/EnchantPanel")]
    public static GameObject Build()
    {
        EnchantPanel panel = LoadedPanel<EnchantPanel>("EnchantPanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.EnchantState, panel.OnReturnBtnClicked);

        panel.notYetSelectedAEquipmentRoot = Label(go, "NoPiece", LSCManager.GetLS(LSInfo.选择附魔装备)).GameObject;
        panel.alreadySelectedEquipmentRoot = new GameObject("Piece", go);
        panel.theSelectedItem = SelectedItem(panel, go);
        // The order matters: the panel passes index + 1 as the slot, so the row at index 0 has to
        // be slot 1. The rows hang under the piece root and vanish with it while no piece is
        // picked.
        panel.enchantProps = [.. Enumerable.Range(1, SlotCount).Select(slot => Row(panel.alreadySelectedEquipmentRoot, slot))];
        panel.materialItem1 = GeneralItemLayout.Card(go, "Material1");
        panel.materialItem2 = GeneralItemLayout.Card(go, "Material2");

        panel.notYetChangeRoot = new GameObject("Roll", go);
        panel.changeBtn = Button(panel.notYetChangeRoot, "ChangeBtn", LSCManager.GetLS(LSInfo.附魔), panel.OnChangeBtnClicked);
        // The grey twin has the same caption but no handler; the panel shows it in place of the
        // live button while no piece is picked.
        panel.changeBtnGray = Button(panel.notYetChangeRoot, "ChangeBtnGray", LSCManager.GetLS(LSInfo.附魔), null);
        panel.changeAllBtn = Button(panel.notYetChangeRoot, "ChangeAllBtn", LSCManager.GetLS(LSInfo.全部), panel.OnChangeAllBtnClicked);
        panel.changeAllBtnGray = Button(panel.notYetChangeRoot, "ChangeAllBtnGray", LSCManager.GetLS(LSInfo.全部), null);
        panel.changeAllCostRoot = new GameObject("ChangeAllCost", panel.notYetChangeRoot);
        Label(panel.changeAllCostRoot, "Caption", LSCManager.GetLS(LSInfo.钻石));
        panel.changeAllCostLabel = Label(panel.changeAllCostRoot, "Diamonds", "");

        // Starts hidden and is shown while the piece has a pending roll. Its three buttons send
        // the same request with a different type: accept 2, keep 3, roll again 1.
        panel.afterChangeRoot = Hidden(go, "AfterRoll");
        Button(panel.afterChangeRoot, "AcceptBtn", LSCManager.GetLS(LSInfo.确定), panel.OnAcceptChangeBtnClicked);
        Button(panel.afterChangeRoot, "KeepOldBtn", LSCManager.GetLS(LSInfo.取消), panel.OnKeepOldBtnClicked);
        Button(panel.afterChangeRoot, "ContinueBtn", LSCManager.GetLS(LSInfo.附魔), panel.OnContinueToChangeBtnClicked);
        return root;
    }

    private static EnchantPanelSelectedItem SelectedItem(EnchantPanel panel, GameObject parent)
    {
        var go = new GameObject("Selected", parent);
        EnchantPanelSelectedItem selected = go.AddComponent<EnchantPanelSelectedItem>();
        // The item needs the panel to drop a pending roll before it opens the equipment list.
        selected.theRootPanel = panel;
        // The picked piece's card changes the piece like the plus it replaces (an item tip has nothing to show for a piece).
        selected.theGeneralItem = GeneralItemLayout.Card(go, "Card", ownTap: false);
        selected.theGeneralItem.GameObject.AddComponent<UIButton>().OnClick.Add(selected.OnGreenPlusBtnClicked);
        selected.greenPlusMark = Button(go, "PlusBtn", "+", selected.OnGreenPlusBtnClicked);
        return selected;
    }

    private static EnchantPanelEnchantProp Row(GameObject parent, int slot)
    {
        var go = new GameObject("Row" + slot, parent);
        EnchantPanelEnchantProp row = go.AddComponent<EnchantPanelEnchantProp>();
        // Set here so the row knows its slot before the first ApplyInfo.
        row.slotNo = slot;
        go.AddComponent<UIButton>().OnClick.Add(row.OnClick);
        row.enchantTypeIconBack = new GameObject("IconBack", go).AddComponent<UISprite>();
        row.enchantTypeIcon = new GameObject("Icon", go).AddComponent<UISprite>();
        row.lockedMark = Hidden(go, "Lock");
        Label(row.lockedMark, "Label", "未解锁");
        row.descriptionLabel = Label(go, "Text", "");
        // The new icon and text are children of the arrow, so switching the arrow shows or hides
        // the whole pending line.
        row.ArrowRoot = Hidden(go, "Arrow");
        row.newEnchantTypeIcon = new GameObject("NewIcon", row.ArrowRoot).AddComponent<UISprite>();
        row.newDescriptionLabel = Label(row.ArrowRoot, "NewText", "");
        row.highLightGO = Hidden(go, "Highlight");
        row.highlightAnimation = go.AddComponent<Animation>();
        // The clip loops, so the pulse runs until SetToNormalVersion stops it.
        row.highlightAnimation.AddClip(new AnimationClip(HighlightClip, HighlightSeconds, loop: true));
        // The row turns this collider off while its slot is locked and reads it back on a tap.
        row.touchCollider = go.AddComponent<BoxCollider>();
        return row;
    }
}
