/*
 * Builds the strengthen screen's object tree in code and hands each label, button and part to the
 * field of EquipmentStrengthen that later fills it. Build creates the panel first, because the
 * handlers are bound to that instance, and then calls Ring, Gains and TapButton for the compound
 * parts. Texts that depend on a piece start empty and are written by the panel's ApplyInfo. Ring
 * is public because another screen builds the same three linked cards.
 */
using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The strengthen screen: name, rank, level and stars of the piece, the swipe ring ("Cards") with
/// its arrows, the gain lines ("Gains/Line0" …), the gold cost and the strengthen, auto and awake buttons.
/// </summary>
public static class EquipmentStrengthenLayout
{
    /// <summary>
    /// Fixes how many gain lines exist on the screen, numbered Line0 to Line3.
    /// </summary>
    public const int GainLines = 4;

    // Names the text table has no plain key for.
    private const string AfterCaption = "强化后";
    private const string GainCaption = "提升";

    [ScreenLayout("SmallPanel/EquipmentStrengthen")]
    public static GameObject Build()
    {
        EquipmentStrengthen panel = LoadedPanel<EquipmentStrengthen>("EquipmentStrengthen", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.EquipmentListStrengethenEquipmentState, panel.OnCloseBtnClicked);
        panel.nameLabel = Label(go, "Name", "");
        panel.rankLabel = Label(go, "Rank", "");
        Label(go, "LevelCaption", LSCManager.GetLS(LSInfo.等级));
        panel.levelLabel = Label(go, "Level", "");
        panel.theStarRoot = EquipmentStarRoot.Create(go);
        // Only the middle card is stored; the other two are reached through its neighbour links. A
        // swipe later points this field at another card of the same ring.
        panel.theDraggableEquipment = Ring(go);
        Button(go, "LeftArrow", "<", panel.OnLeftBtnClicked);
        Button(go, "RightArrow", ">", panel.OnRightBtnClicked);
        panel.attributeChangeRoot = Gains(go);
        Label(go, "GoldCostCaption", LSCManager.GetLS(LSInfo.消耗) + LSCManager.GetLS(LSInfo.金币));
        panel.goldCostLabel = Label(go, "GoldCost", "");
        var buttons = new GameObject("Buttons", go);
        panel.strengthenBtn = TapButton(buttons, "StrengthenBtn", "强化", panel.OnStrengthenBtnClicked);
        panel.autoStrengthenBtn = TapButton(buttons, "AutoStrengthenBtn", "自动", panel.OnAutoStrengthenBtnClicked);
        // Kept as a GameObject rather than a UIButton, since the panel shows or hides this button
        // as a whole instead of enabling it. The literal caption serves when there is no UIMain or
        // it gives no name.
        panel.equipmentAwakeBtn = Button(buttons, "AwakeBtn", UIMain.Instance?.GetUIStateName(UIState.EquipmentAwakeDetailState) ?? "觉醒", panel.OnAwakeClicked);
        // The mark hangs under the awake button, so hiding the button hides the mark too. The
        // panel passes it the piece's canAwake on every ApplyInfo.
        GameObject mark = Hidden(panel.equipmentAwakeBtn, "AlertMark");
        panel.equipmentAwakeAlertMark = mark.AddComponent<SingleAlertMark>();
        panel.equipmentAwakeAlertMark.alertNumLabel = Label(mark, "Num", "●");
        return root;
    }

    /// <summary>Three items in a ring, each one's neighbours the other two; shared with the awake screen.</summary>
    public static EquipmentStrengthenPanelDraggableEquipment Ring(GameObject parent)
    {
        var ring = new GameObject("Cards", parent);
        EquipmentStrengthenPanelDraggableEquipment middle = Card(ring, "Middle");
        EquipmentStrengthenPanelDraggableEquipment left = Card(ring, "Left");
        // The links set next must form a closed circle in both directions: going left from the
        // middle gives left, right, then middle again. Any card can then become the middle after a
        // swipe and still have a neighbour on each side, without relinking.
        EquipmentStrengthenPanelDraggableEquipment right = Card(ring, "Right");
        (middle.leftChangableEquipment, middle.rightChangableEquipment) = (left, right);
        (left.leftChangableEquipment, left.rightChangableEquipment) = (right, middle);
        (right.leftChangableEquipment, right.rightChangableEquipment) = (middle, left);
        // The neighbours wait where a drag start puts them, so a finger's swipe toward one has its length.
        SwipeRing.Place(left, -EquipmentStrengthenPanelDraggableEquipment.siblingStartPositionX, 0f, 0f);
        // The right card starts at +700 and the left one at -700, the same offsets OnDragStart
        // uses.
        SwipeRing.Place(right, EquipmentStrengthenPanelDraggableEquipment.siblingStartPositionX, 0f, 0f);
        // Both sides must be switched off here. The cards start as ApparentlyMiddle, and the
        // RecentChangeToType setter returns early on an unchanged value, so it would not hide them
        // before a first swipe.
        left.GameObject.SetActive(false);
        right.GameObject.SetActive(false);
        return middle;
    }

    /// <summary>
    /// Makes one card with its name label and its icon. All three get the same parts, press and
    /// drag handling included, because each of them takes its turn in the middle.
    /// </summary>
    private static EquipmentStrengthenPanelDraggableEquipment Card(GameObject parent, string name)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<UIHitArea>();
        EquipmentStrengthenPanelDraggableEquipment card = go.AddComponent<EquipmentStrengthenPanelDraggableEquipment>();
        card.equipmentNameLabel = Label(go, "Name", "");
        GeneralEquipment look = new GameObject("Look", go).AddComponent<GeneralEquipment>();
        look.equipmentIconSprite = new GameObject("Icon", look.GameObject).AddComponent<UISprite>();
        look.equipmentRaritySprite = new GameObject("Rarity", look.GameObject).AddComponent<UISprite>();
        look.theStarRoot = EquipmentStarRoot.Create(look.GameObject);
        card.theGeneralEquipment = look;
        return card;
    }

    private static EquipmentAttributeChangeRoot Gains(GameObject parent)
    {
        var go = new GameObject("Gains", parent);
        EquipmentAttributeChangeRoot root = go.AddComponent<EquipmentAttributeChangeRoot>();
        // The array order follows the index, so lines[2] is the object named Line2.
        root.lines = [.. Enumerable.Range(0, GainLines).Select(i => GainLine(go, i))];
        return root;
    }

    private static EquipmentAttributeChangeProp GainLine(GameObject parent, int index)
    {
        // Each line starts hidden and with empty texts, as no piece is known while building.
        GameObject go = Hidden(parent, "Line" + index);
        EquipmentAttributeChangeProp line = go.AddComponent<EquipmentAttributeChangeProp>();
        // The attribute's name captions its value now; the value after and the gain carry their own.
        line.nameLabel = Label(go, "Caption", "");
        line.beforeLabel = Label(go, "Before", "");
        line.afterLabel = Captioned(go, "After", AfterCaption);
        line.deltaLabel = Captioned(go, "Delta", GainCaption);
        return line;
    }

    private static UIButton TapButton(GameObject parent, string name, string caption, Action onClick)
    {
        // Unlike the awake button, these two are returned as UIButton, because the panel sets
        // their IsEnabled from gold and level.
        GameObject go = Button(parent, name, caption, onClick);
        go.AddComponent<UIHitArea>();
        return go.GetComponent<UIButton>()!;
    }
}
