/*
 * Builds the raise screen and stores its parts in the panel's fields, which ApplyInfo later fills
 * and switches. Detail makes the two comparison cards, Ingredient turns a general item card into a
 * cell with its own tap and count label, and Grey makes the hidden twin of a button. All needs and
 * buttons for a raise sit under one bottom object, while the cards and arrows sit directly on the
 * panel.
 */
using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The raise screen: the piece before and after ("Before", "After") with the arrow and the max
/// hint, the previous and next buttons, and the bottom part with the reborn need, the two
/// ingredient cells and the raise and one-key buttons, each in a normal and a grey form.
/// </summary>
public static class EquipmentRaisePanelLayout
{
    [ScreenLayout("SmallPanel/EquipmentRaisePanel")]
    public static GameObject Build()
    {
        EquipmentRaisePanel panel = LoadedPanel<EquipmentRaisePanel>("EquipmentRaisePanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.EquipmentListRaiseEquipmentState, panel.OnCloseBtnClicked);
        panel.previousBtn = Button(go, "PreviousBtn", "<", panel.OnPreviousEquipmentBtnClicked);
        panel.nextBtn = Button(go, "NextBtn", ">", panel.OnNextEquipmentBtnClicked);
        panel.beforeEquipmentDetail = Detail(go, "Before");
        panel.arrow = new GameObject("Arrow", go);
        panel.afterEquipmentDetail = Detail(go, "After");
        panel.maxHint = Hidden(go, "Max");
        Label(panel.maxHint, "Label", "MAX");

        // One parent for the whole raise part lets ApplyInfo hide it with a single call when the
        // piece is at its maximum.
        panel.bottomPart = new GameObject("Bottom", go);
        GameObject bottom = panel.bottomPart;
        panel.rebornNeedLabel = Label(bottom, "RebornNeed", "");
        panel.firstIngrediantItem = Ingredient(bottom, "Stones", panel.OnFirstIngrediantClickedShowTips, out panel.firstIngrediantNumLabel);
        Button(bottom, "StonesHowToGet", "?", panel.HowToGetFirstIngrediant);
        panel.secondIngrediantItem = Ingredient(bottom, "Fragments", panel.OnSecondIngrediantClickedShowTips, out panel.secondIngrediantNumLabel);
        Button(bottom, "FragmentsHowToGet", "?", panel.HowToGetSecondIngrediant);
        // The caption is the name of the screen's own UI state; the plain word is used when there
        // is no UIMain.
        string raise = UIMain.Instance?.GetUIStateName(UIState.EquipmentListRaiseEquipmentState) ?? "raise";
        panel.raiseBtn = Button(bottom, "RaiseBtn", raise, panel.OnRaiseBtnClicked);
        // The twin has the same handler, so a tap on it still reaches RaiseStep.Press along with
        // the unmet reborn need.
        panel.raiseBtnGrey = Grey(bottom, "RaiseBtnGrey", raise, panel.OnRaiseBtnClicked);
        panel.oneBtnRaiseBtn = Button(bottom, "OneKeyRaiseBtn", "一键", panel.OnOneBtnRaiseBtnClicked);
        // Shown when the forecast is 0, and the shared handler then returns without sending
        // anything.
        panel.oneBtnRaiseBtnGrey = Grey(bottom, "OneKeyRaiseBtnGrey", "一键", panel.OnOneBtnRaiseBtnClicked);
        panel.oneBtnRaiseTimesLabel = Label(bottom, "OneKeyTimes", "");
        return root;
    }

    /// <summary>
    /// Both cards come from here, so they have the same parts and differ only in the piece they are
    /// given.
    /// </summary>
    private static EquipmentRaisePanelEquipmentDetail Detail(GameObject parent, string name)
    {
        var go = new GameObject(name, parent);
        EquipmentRaisePanelEquipmentDetail detail = go.AddComponent<EquipmentRaisePanelEquipmentDetail>();
        GeneralEquipment look = new GameObject("Look", go).AddComponent<GeneralEquipment>();
        look.equipmentIconSprite = new GameObject("Icon", look.GameObject).AddComponent<UISprite>();
        look.equipmentRaritySprite = new GameObject("Rarity", look.GameObject).AddComponent<UISprite>();
        detail.theGeneralEquipment = look;
        detail.nameLabel = Label(go, "Name", "");
        // The raise screen's cards say their star count in words too.
        detail.theStarRoot = EquipmentStarRoot.Create(go, withCount: true);
        detail.levelLabel = Label(go, "Level", "");
        detail.attributeLabel = Label(go, "Attribute", "");
        return detail;
    }

    // The cell's tap shows how to get the item, not its tips.
    private static GeneralItem Ingredient(GameObject parent, string name, Action onTap, out UILabel? countLabel)
    {
        GeneralItem cell = GeneralItemLayout.Card(parent, name);
        // The card must carry a UIButton; without one the next line fails on null.
        UIButton button = cell.GameObject.GetComponent<UIButton>()!;
        // Clearing has to come before adding, or the card's earlier tap action would run along
        // with the new one.
        button.OnClick.Clear();
        button.OnClick.Add(onTap);
        Label(cell.GameObject, "NeedCaption", HeldOfNeededCaption);
        // Handed back because the panel writes the held and needed numbers itself; the cell's own
        // ApplyInfo gets only the item.
        countLabel = Label(cell.GameObject, "Need", "");
        return cell;
    }

    /// <summary>
    /// The twin starts hidden so that two forms of a button do not show together; ApplyInfo then
    /// turns on one of the pair and turns off the other.
    /// </summary>
    private static GameObject Grey(GameObject parent, string name, string caption, Action onClick)
    {
        GameObject go = GreyTwin(parent, name, caption, onClick);
        go.SetActive(false);
        return go;
    }
}
