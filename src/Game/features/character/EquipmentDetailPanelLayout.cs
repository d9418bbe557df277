/*
 * Builds the object tree of the equipment detail screen in code and connects it to the panel.
 * Build creates the widgets, stores them in the panel's public fields and binds the buttons to its
 * handlers; the private helpers each make one part, such as a card, a slot or a pop-up. Value
 * labels start empty or with a caption only, as the piece's data arrives later through
 * EquipmentDetailPanel.ApplyInfo. That method skips most widgets that are null, so a field left
 * unassigned here shows up as a blank part of the screen and not as an error.
 */
using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The equipment detail: the piece's name, level, raise stars, aptitude grade, power and attributes, the swipe ring of three
/// cards for browsing the pieces of its type (with the arrows), four gem slots with their insert
/// and compound pop-ups, two mystery-stone slots, the enchant lines, and the buttons to change,
/// strengthen, raise, rank up (held for as far as possible), inlay every gem, take off and see its info.
/// </summary>
public static class EquipmentDetailPanelLayout
{
    /// <summary>
    /// The number of slot widgets, not of sockets on a piece: a piece with fewer sockets still gets
    /// four widgets, and the extra ones are drawn with gem and colour 0.
    /// </summary>
    public const int GemSlots = 4;
    public const int EnchantLines = 4;

    // Captions of the gems held, the essence a compound costs and the essence held; the text table has none for them.
    private const string OwnedCaption = "拥有";
    private const string EssenceCaption = "宝石精华";

    [ScreenLayout("SmallPanel/EquipmentDetailPanel")]
    public static GameObject Build()
    {
        // Two objects come back: the children hang under the panel's own object, while the root is
        // what Build returns to its caller.
        EquipmentDetailPanel panel = LoadedPanel<EquipmentDetailPanel>("EquipmentDetailPanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.EquipmentDetailState, panel.OnReturnBtnClicked);

        panel.equipmentNameLabel = Label(go, "Name", "");
        panel.equipmentLevelLabel = Captioned(go, "Level", LSCManager.GetLS(LSInfo.等级));
        panel.battlePowerLabel = Captioned(go, "Power", LSCManager.GetLS(LSInfo.战斗力));
        panel.theStarRoot = EquipmentStarRoot.Create(go, withCount: true);
        // The grade of the piece's aptitude, its alchemy points counted in.
        var aptitude = new GameObject("AptitudeRow", go);
        Label(aptitude, "Caption", LSCManager.GetLS(LSInfo.资质));
        panel.theAptitudeRoot = AptitudeRootLayout.Build(aptitude);
        panel.equipmentIconSprite = new GameObject("Icon", go).AddComponent<UISprite>();
        panel.equipmentRaritySprite = new GameObject("Rarity", go).AddComponent<UISprite>();
        panel.equipmentSetInfoLabel = Label(go, "SetInfo", "");
        panel.equipmentAttributeLabel = Label(go, "Attribute", "");
        panel.anotherEquipmentAttributeLabel = Label(go, "Effect", "");
        // Only the middle card is stored. ApplyInfo draws that one, and the side cards are reached
        // through its neighbour links.
        panel.theDraggableEquipment = BuildRing(go);
        // The arrows are kept in fields because ApplyInfo shows them only together with the change
        // button.
        panel.leftArrow = Button(go, "LeftArrow", "<", panel.OnChangeToLeftEquipmentBtnClicked);
        panel.rightArrow = Button(go, "RightArrow", ">", panel.OnChangeToRightEquipmentBtnClicked);

        var gems = new GameObject("Gems", go);
        // Numbers run from 0 to 3, so a slot's place in the array equals its gemSlotNo. Drawing
        // goes by the index and a tap by the number, so the two must stay equal.
        panel.gemSlots = [.. Enumerable.Range(0, GemSlots).Select(no => GemSlot(panel, gems, no))];
        // ApplyInfo gives mysteryStoneID1 to this field and mysteryStoneID2 to the next, so the
        // slot ids must keep the same order.
        panel.mysteryStoneSlot1 = StoneSlot(panel, go, EquipmentDetailMysteryStoneSlot.FirstSlotID);
        panel.mysteryStoneSlot2 = StoneSlot(panel, go, EquipmentDetailMysteryStoneSlot.SecondSlotID);
        panel.theEnchantDetailRoot = EnchantLineRows(go);

        var buttons = new GameObject("Buttons", go);
        panel.changeEquipmentBtn = Button(buttons, "ChangeBtn", "更换", panel.OnChangeEquipmentBtnClicked);
        // Held in a local because the awake mark is attached to this button further down; the
        // panel itself needs no reference to it.
        GameObject strengthen = Button(buttons, "StrengthenBtn", "强化", panel.OnStrengthenBtnClicked);
        panel.equipmentRaiseAlertMark = ButtonMark(Button(buttons, "RaiseBtn", StateName(UIState.EquipmentListRaiseEquipmentState), panel.OnRaiseupBtnClicked));
        // This button and the one-key inlay button are both created here, and
        // CheckRankUpBtnShowingState then leaves one of them active. Both are held buttons, so a
        // long press offers the full rank-up whichever is showing.
        panel.rankUpBtnGO = HeldButton(buttons, "RankUpBtn", "进阶", panel, panel.OnRankupBtnClicked);
        panel.oneBtnInsertBtnGO = HeldButton(buttons, "OneKeyInlayBtn", "一键镶嵌", panel, panel.OnOneBtnInsertBtnClicked);
        Button(buttons, "UnEquipBtn", "卸下", panel.UnEquip);
        Button(buttons, "InfoBtn", "详情", panel.OpenEquipmentInfoPopUp);
        // The awake screen opens from the strengthen screen, so the awake hint sits on the way there.
        panel.equipmentAwakeAlertMark = ButtonMark(strengthen);

        panel.theGemInsertPanel = GemInsertPanel(panel, go);
        panel.theGemCompoundPanel = GemCompoundPanel(panel, go);
        return root;
    }

    // Three cards in a ring: each one's neighbours are the other two.
    private static EquipmentDetailDraggableEquipment BuildRing(GameObject parent)
    {
        // Going left from the middle card leads to Left, then Right, then back to Middle; going
        // right runs the other way round. Each left link must be undone by the right link of the
        // card it leads to, or a swipe and its reverse would end on different cards.
        var ring = new GameObject("Cards", parent);
        EquipmentDetailDraggableEquipment middle = Card(ring, "Middle");
        EquipmentDetailDraggableEquipment left = Card(ring, "Left");
        EquipmentDetailDraggableEquipment right = Card(ring, "Right");
        (middle.leftChangableEquipment, middle.rightChangableEquipment) = (left, right);
        (left.leftChangableEquipment, left.rightChangableEquipment) = (right, middle);
        (right.leftChangableEquipment, right.rightChangableEquipment) = (middle, left);
        // The sides start hidden, as the starting change type (the middle) shows them.
        left.GameObject.SetActive(false);
        right.GameObject.SetActive(false);
        // The middle card is enough for the caller, since the other two hang on its links.
        return middle;
    }

    private static EquipmentDetailDraggableEquipment Card(GameObject parent, string name)
    {
        var go = new GameObject(name, parent);
        // A card gets a hit area but no UIButton, so unlike the slots it has no click handler
        // bound here.
        go.AddComponent<UIHitArea>();
        EquipmentDetailDraggableEquipment card = go.AddComponent<EquipmentDetailDraggableEquipment>();
        card.equipmentNameLabel = Label(go, "Name", "");
        // The look has its own child object with its own icon, rarity and stars, so each card can
        // show a different piece from the one in the panel's own fields.
        GeneralEquipment look = new GameObject("Look", go).AddComponent<GeneralEquipment>();
        look.equipmentIconSprite = new GameObject("Icon", look.GameObject).AddComponent<UISprite>();
        look.equipmentRaritySprite = new GameObject("Rarity", look.GameObject).AddComponent<UISprite>();
        look.rankPlusValueLabel = Label(look.GameObject, "RankPlus", "");
        look.theStarRoot = EquipmentStarRoot.Create(look.GameObject);
        card.theGeneralEquipment = look;
        return card;
    }

    private static EquipmentDetailGemSlot GemSlot(EquipmentDetailPanel panel, GameObject parent, int no)
    {
        var go = new GameObject("Gem" + no, parent);
        EquipmentDetailGemSlot slot = go.AddComponent<EquipmentDetailGemSlot>();
        // The slot component has to exist before the button, because the click is bound to that
        // instance's method.
        go.AddComponent<UIButton>().OnClick.Add(slot.OnClick);
        slot.theEquipmentDetailPanel = panel;
        // The number and the panel reference let one click method serve all four slots; without
        // the number a tap could not tell which socket it means.
        slot.gemSlotNo = no;
        slot.gemSlotBack = new GameObject("Back", go).AddComponent<UISprite>();
        slot.rarityBack = new GameObject("Rarity", go);
        slot.shinningBack = Hidden(go, "Shine");
        slot.gemInsertedSprite = new GameObject("Gem", go).AddComponent<UISprite>();
        // The caption is a child of the sprite, so it appears and disappears with it. The plus
        // sign and the empty mark below are built the same way.
        Label(slot.gemInsertedSprite.GameObject, "Label", "宝石");
        slot.greenPlusSprite = new GameObject("Plus", go).AddComponent<UISprite>();
        Label(slot.greenPlusSprite.GameObject, "Label", "+");
        slot.noGemMark = new GameObject("NoGem", go);
        Label(slot.noGemMark, "Label", "空");
        slot.effect = Hidden(go, "Effect");
        return slot;
    }

    private static EquipmentDetailMysteryStoneSlot StoneSlot(EquipmentDetailPanel panel, GameObject parent, int id)
    {
        var go = new GameObject("Stone" + id, parent);
        EquipmentDetailMysteryStoneSlot slot = go.AddComponent<EquipmentDetailMysteryStoneSlot>();
        go.AddComponent<UIButton>().OnClick.Add(slot.OnClick);
        // The id tells the two stone slots apart, since both are built by this method and share
        // one click method. It also goes into the object name, which keeps the names distinct.
        slot.slotID = id;
        slot.lockMark = new GameObject("Lock", go);
        Label(slot.lockMark, "Label", "未解锁");
        slot.noMStoneMark = new GameObject("NoStone", go);
        Label(slot.noMStoneMark, "Label", "空");
        slot.plusIcon = new GameObject("Plus", go).AddComponent<UISprite>();
        Label(slot.plusIcon.GameObject, "Label", "+");
        slot.mysteryStoneInsertedIcon = new GameObject("Icon", go).AddComponent<UISprite>();
        Label(slot.mysteryStoneInsertedIcon.GameObject, "Label", "秘石");
        slot.rarityBack = new GameObject("Rarity", go).AddComponent<UISprite>();
        // Starts hidden, unlike the lock, empty and plus marks, which are created active and rely
        // on the slot's ApplyInfo to settle which of them stay.
        slot.shinningBack = Hidden(go, "Shine");
        return slot;
    }

    /// <summary>
    /// Internal and free of any panel reference, so another layout in the assembly can build the
    /// same rows under its own parent.
    /// </summary>
    internal static EquipmentDetailEnchantDetailRoot EnchantLineRows(GameObject parent)
    {
        var go = new GameObject("Enchant", parent);
        EquipmentDetailEnchantDetailRoot lines = go.AddComponent<EquipmentDetailEnchantDetailRoot>();
        // Rows are named from 1 while the array counts from 0, so theProps[0] is Line1 and
        // theProps[3] is Line4.
        lines.theProps = [.. Enumerable.Range(1, EnchantLines).Select(slot =>
        {
            var row = new GameObject("Line" + slot, go);
            EquipmentDetailEnchantDetailProp prop = row.AddComponent<EquipmentDetailEnchantDetailProp>();
            prop.enchantTypeIcon = new GameObject("Icon", row).AddComponent<UISprite>();
            // Both marks begin hidden, so a row shows neither until its data is applied.
            prop.lockedMark = Hidden(row, "Lock");
            prop.enchantFullMark = Hidden(row, "Full");
            return prop;
        })];
        return lines;
    }

    /// <summary>A button that also reports its press and release, for the long press.</summary>
    private static GameObject HeldButton(GameObject parent, string name, string caption, EquipmentDetailPanel panel, Action onClick)
    {
        GameObject go = Button(parent, name, caption, onClick);
        // The click handler covers a short tap; this component covers the hold and needs the panel
        // to report to. Without it the panel's timer would never start for the button.
        go.AddComponent<EquipmentDetailHeldButton>().thePanel = panel;
        return go;
    }

    // The text table has "镶嵌于" for a worn gem only, no word for the insert action.
    private const string InsertCaption = "镶嵌";

    private static EquipmentDetailGemInsertPanel GemInsertPanel(EquipmentDetailPanel panel, GameObject parent)
    {
        GameObject go = Modal(parent, "GemInsertPanel", PopUpManager.ScreenPopUpDepth);
        EquipmentDetailGemInsertPanel popUp = go.AddComponent<EquipmentDetailGemInsertPanel>();
        // The pop-up gets the panel so that it can reach the screen it belongs to; the panel holds
        // the pop-up in turn, to open it on a slot tap and close it in RefreshScreen.
        popUp.theEquipmentDetailPanel = panel;
        popUp.gemSlotBackSprite = new GameObject("Back", go).AddComponent<UISprite>();
        popUp.gemSprite = new GameObject("Gem", go).AddComponent<UISprite>();
        popUp.gemNameLabel = Label(go, "Name", "");
        popUp.recentGemNumLabel = Captioned(go, "Owned", OwnedCaption);
        popUp.attributeLabel = Label(go, "Attribute", "");
        // The insert button is kept in a field so the pop-up can reach it later, whereas the close
        // button needs only its handler.
        popUp.insertBtn = Button(go, "InsertBtn", InsertCaption, popUp.OnInsertBtnClicked);
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), popUp.OnCloseBtnClicked);
        return popUp;
    }

    private static EquipmentDetailGemCompoundPanel GemCompoundPanel(EquipmentDetailPanel panel, GameObject parent)
    {
        GameObject go = Modal(parent, "GemCompoundPanel", PopUpManager.ScreenPopUpDepth);
        EquipmentDetailGemCompoundPanel popUp = go.AddComponent<EquipmentDetailGemCompoundPanel>();
        popUp.theEquipmentDetailPanel = panel;
        // The cost label joins the text table's word with the essence caption, and the label for
        // the essence held uses the caption alone.
        popUp.needEssenceNumLabel = Captioned(go, "NeedEssence", LSCManager.GetLS(LSInfo.消耗) + EssenceCaption);
        popUp.recentEssenceNumLabel = Captioned(go, "OwnedEssence", EssenceCaption);
        // The two cards match the first two arguments of the pop-up's PopUp call: the gem to be
        // made, then the lesser gem it is made from.
        popUp.targetGemGeneralItem = GeneralItemLayout.Card(go, "TargetGem");
        popUp.baseGemGeneralItem = GeneralItemLayout.Card(go, "BaseGem");
        Button(go, "CompoundBtn", LSCManager.GetLS(LSInfo.合成), popUp.OnCompoundBtnClicked);
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), popUp.OnCloseBtnClicked);
        return popUp;
    }
}
