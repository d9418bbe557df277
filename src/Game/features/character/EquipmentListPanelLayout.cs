/*
 * Builds the object tree of the equipment list in code and stores the created parts in the fields
 * of the components that use them. Build makes the stand-alone panel with a type bar;
 * BuildForChangingEquipment makes the main-scene copy, marks it as such and leaves its type bar
 * field unset. Both call Frame and then Fill, which adds the shine button, its pop-up and the
 * clipped list of rows. Entry builds one row and is public so that other layouts can embed it. No
 * piece data is read here: labels that depend on a piece start empty and are written later by the
 * row and the pop-up.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The equipment list: the type bar ("Types/Type0" all … "Type10"), the shine button and its
/// pop-up, and the recycled rows ("List/Rows/Prop0" …) with their owned and fragment parts. The
/// change list is a second copy in the main scene, without a working type bar.
/// </summary>
public static class EquipmentListPanelLayout
{
    /// <summary>
    /// Tab 0 is the tab for all types, so 11 tabs cover types 1 to 10. Each index is passed to
    /// HelperTools.GetEquipmentTypeName, so a higher count also needs a name there.
    /// </summary>
    public const int TypeTabs = 11;
    public const string ChangingEquipmentPath = "MainScene/EquipmentListPanelForChangingEquipment";
    /// <summary>
    /// Becomes the cellHeight of the recycled rows. Four rows of 170 fill the list height of 680
    /// exactly, so a change to either number changes how many rows are in view.
    /// </summary>
    private const int RowHeight = 170;
    private const int RowWidth = 600;
    private const int ListHeight = 680;

    [ScreenLayout("SmallPanel/EquipmentListPanel")]
    public static GameObject Build()
    {
        EquipmentListPanel panel = LoadedPanel<EquipmentListPanel>("EquipmentListPanel", out GameObject root);
        Frame(panel.GameObject, UIState.EquipmentListState, panel.OnReturnBtnClicked);
        panel.theTypeSelectRootKai = TypeBar(panel);
        Fill(panel);
        // Returns the root handed out by LoadedPanel, while the main-scene copy below returns the
        // panel's own object.
        return root;
    }

    /// <summary>The copy of the list that is part of the main scene, for changing a worn piece.</summary>
    [ScreenLayout(ChangingEquipmentPath)]
    public static GameObject BuildForChangingEquipment()
    {
        EquipmentListPanel panel = ScenePanel<EquipmentListPanel>("EquipmentListPanelForChangingEquipment");
        // The same panel class serves both lists, and this flag is how it can tell that it is the
        // copy for changing a worn piece.
        panel.isForChangingEquipment = true;
        Frame(panel.GameObject, UIState.EquipmentListChangeEquipmentState, panel.OnReturnBtnClicked);
        Fill(panel);
        return panel.GameObject;
    }

    /// <summary>
    /// Adds the parts both lists share. The row root gets its scroll view, clip panel, cell height
    /// and template here, so all four are in place before the first entries are bound.
    /// </summary>
    private static void Fill(EquipmentListPanel panel)
    {
        GameObject go = panel.GameObject;
        panel.equipmentShinBtn = Button(go, "ShineBtn", "辉印", panel.OnEquipmentShinBtnClicked);
        panel.theShinPopUp = ShinePopUp(go);
        var view = new GameObject("List", go);
        UIPanel clip = view.AddComponent<UIPanel>();
        clip.Clipping = UIClipping.SoftClip;
        // The centre lies at −680 / 2 = −340, so the window reaches from 0 at the top down to −680
        // and the rows run downwards from the list's origin.
        clip.BaseClipRegion = new ClipRegion(0f, -ListHeight / 2f, RowWidth, ListHeight);
        EquipmentListPanelSingleEquipmentPropRoot rows = new GameObject("Rows", view).AddComponent<EquipmentListPanelSingleEquipmentPropRoot>();
        rows.theScrollView = view.AddComponent<UIScrollView>();
        rows.theUIPanel = clip;
        rows.cellHeight = RowHeight;
        // The template hangs under the panel and not under Rows, so it is not itself one of the
        // list's rows.
        rows.propPrefab = Row(go);
        panel.theEquipmentPropRoot = rows;
    }

    /// <summary>
    /// The bar component is made before its tabs because each tab keeps a reference back to it.
    /// </summary>
    private static EquipmentListPanelEquipmentTypeSelectRootKai TypeBar(EquipmentListPanel panel)
    {
        var go = new GameObject("Types", panel.GameObject);
        EquipmentListPanelEquipmentTypeSelectRootKai bar = go.AddComponent<EquipmentListPanelEquipmentTypeSelectRootKai>();
        bar.theEquipmentListPanel = panel;
        go.AddComponent<UIPanel>();
        bar.theScrollView = go.AddComponent<UIScrollView>();
        // The collection expression runs the lazy Select at once and in order, so the tabs exist
        // when the method returns and selectProps[i] is the tab of type i. The bar's Init names
        // the tabs by that index, so the order must not change.
        bar.selectProps = [.. Enumerable.Range(0, TypeTabs).Select(type =>
        {
            var tab = new GameObject("Type" + type.ToString(CultureInfo.InvariantCulture), go);
            EquipmentListPanelEquipmentTypeSelectPropKai prop = tab.AddComponent<EquipmentListPanelEquipmentTypeSelectPropKai>();
            prop.theSelectRootKai = bar;
            prop.equipmentType = type;
            tab.AddComponent<UIButton>().OnClick.Add(prop.OnClick);
            prop.typeNameLabel = Label(tab, "Label", HelperTools.GetEquipmentTypeName(type));
            prop.checkMark = Hidden(tab, "Selected");
            return prop;
        })];
        return bar;
    }

    /// <summary>The row template the list copies into its pool; kept hidden under the panel.</summary>
    private static GameObject Row(GameObject parent) => Entry(parent, "RowTemplate", clickable: true).GameObject;

    /// <summary>A list entry under <paramref name="parent"/>; other pickers embed it unclickable, their row taking the tap.</summary>
    public static EquipmentListPanelSingleEquipmentProp Entry(GameObject parent, string name, bool clickable)
    {
        // The entry starts hidden, so a layout that embeds it has to activate it before it can be
        // seen.
        GameObject go = Hidden(parent, name);
        EquipmentListPanelSingleEquipmentProp row = go.AddComponent<EquipmentListPanelSingleEquipmentProp>();
        if (clickable)
        {
            go.AddComponent<UIButton>().OnClick.Add(row.OnClick);
        }
        row.iconSprite = new GameObject("Icon", go).AddComponent<UISprite>();
        row.rarityFrame = new GameObject("Frame", go).AddComponent<UISprite>();
        row.aptitudeMark = new GameObject("AptitudeMark", go).AddComponent<UISprite>();
        row.setCountLabel = Label(go, "SetCount", "");
        row.setCountMark = Hidden(go, "SetMark");
        row.equippedMark = Hidden(go, "Equipped");
        Label(row.equippedMark, "Label", "装备中");
        row.specialWeaponMark = Hidden(go, "Exclusive");
        row.alertMark = Hidden(go, "Alert");

        // Owned and Fragment are alternatives: filling the row shows one and hides the other.
        // Icon, frame, set count and marks sit directly on the row because both kinds of entry use
        // or reset them.
        row.ownedRoot = new GameObject("Owned", go);
        row.nameLabel = Label(row.ownedRoot, "Name", "");
        row.theAptitudeRoot = new GameObject("Aptitude", row.ownedRoot).AddComponent<RetinueAptitudeRoot>();
        row.levelLabel = Label(row.ownedRoot, "Level", "");
        row.theStarRoot = EquipmentStarRoot.Create(row.ownedRoot);
        row.theEnchantDetailRoot = EquipmentDetailPanelLayout.EnchantLineRows(row.ownedRoot);

        row.crackRoot = Hidden(go, "Fragment");
        row.crackNameLabel = Label(row.crackRoot, "Name", "");
        row.crackAptitudeLabel = Label(row.crackRoot, "Aptitude", "");
        row.crackProgress = Bar(row.crackRoot, "Progress");
        row.crackNumLabel = Label(row.crackRoot, "Count", "");
        row.enoughFront = Hidden(row.crackRoot, "Enough");
        row.notEnoughFront = Hidden(row.crackRoot, "NotEnough");
        return row;
    }

    /// <summary>
    /// Captions are written once here and not kept; only the seven value labels go into fields, and
    /// they stay empty until PopUp fills them.
    /// </summary>
    private static EquipmentListPanelShinPopUp ShinePopUp(GameObject parent)
    {
        GameObject go = EquipmentBonusPopUpParts.Window(parent, "ShinePopUp");
        EquipmentListPanelShinPopUp popUp = go.AddComponent<EquipmentListPanelShinPopUp>();
        Label(go, "LevelCaption", LSCManager.GetLS(LSInfo.等级));
        popUp.recentLevelLabel = Label(go, "Level", "");
        Label(go, "TotalAptitudeCaption", "总资质");
        popUp.totalAptitudeLabel = Label(go, "TotalAptitude", "");
        Label(go, "NeedCaption", "所需资质");
        popUp.recentRequirementLabel = Label(go, "Need", "");
        Label(go, "EffectCaption", "属性加成");
        popUp.recentEffectLabel = Label(go, "Effect", "");
        Label(go, "NextLevelCaption", LSCManager.GetLS(LSInfo.下一级));
        popUp.nextLevelLabel = Label(go, "NextLevel", "");
        Label(go, "NextNeedCaption", "所需资质");
        popUp.nextRequirementLabel = Label(go, "NextNeed", "");
        Label(go, "NextEffectCaption", "属性加成");
        popUp.nextEffectLabel = Label(go, "NextEffect", "");
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), popUp.OnCloseBtnClicked);
        return popUp;
    }
}
