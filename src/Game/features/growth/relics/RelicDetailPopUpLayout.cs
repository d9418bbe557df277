/*
 * Builds the object tree of the relic detail pop-up in code and hands its labels, roots and
 * buttons to the public fields of one RelicDetailPopUp component. Build creates that component
 * first, because the close button and the action row made by Buttons bind their clicks to its
 * methods. Parts that depend on the shown relic start hidden or empty, and the component fills and
 * switches them through those fields when it opens.
 */
using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>
/// The relic detail pop-up of the main scene, over every screen: the relic's slot and star range,
/// six attribute lines, the set text, the spirit cost or the top-level mark with the spirit held,
/// the enhancement hint, the five action buttons with their slots, and the close button.
/// </summary>
public static class RelicDetailPopUpLayout
{
    public const string Path = "MainScene/RelicDetailPopUp";
    private const int PopUpDepth = 110;

    /// <summary>The caption of a preview's star range; the text table has no word for it.</summary>
    private const string StarRangeCaption = "星级";

    [ScreenLayout(Path)]
    public static GameObject Build()
    {
        // No parent is passed, so the object returned at the end is the top of its own tree rather
        // than a child of a screen.
        GameObject go = Modal(null, "RelicDetailPopUp", PopUpDepth);
        RelicDetailPopUp popUp = go.AddComponent<RelicDetailPopUp>();
        popUp.theGeneralItem = GeneralItemLayout.Card(go, "Relic");
        popUp.theGeneralItem.skipOnClick = true;
        // Stays hidden for an owned relic's first look; ShowPreview switches it on and writes the
        // range text.
        popUp.relicStarRangeRoot = Hidden(go, "StarRange");
        Label(popUp.relicStarRangeRoot, "Caption", StarRangeCaption);
        popUp.relicStarRangeLabel = Label(popUp.relicStarRangeRoot, "Text", "");
        popUp.relicNameLabel = Label(go, "Name", "");
        var lines = new GameObject("Attributes", go);
        for (int i = 0; i < RelicDetailPopUp.AttributeLines; i++)
        {
            NumGrowAnimationManager line = new GameObject("Line" + i, lines).AddComponent<NumGrowAnimationManager>();
            line.targetUILabel = Label(line.GameObject, "Text", "");
            popUp.attributeAnimationManagers[i] = line;
        }
        popUp.relicSetInfoLabel = Label(go, "Sets", "");
        // The owned view starts active and the preview view hidden; ShowPreview swaps the two.
        // Cost, MaxLevel and Spirit hang under the owned view, and a preview also switches each of
        // them off by itself.
        popUp.longRoot = new GameObject("OwnedView", go);
        popUp.shortRoot = Hidden(go, "PreviewView");
        popUp.costRelicSpiritRoot = Hidden(popUp.longRoot, "Cost");
        Label(popUp.costRelicSpiritRoot, "Caption", LSCManager.GetLS(LSInfo.消耗));
        popUp.costRelicSpiritNumLabel = Label(popUp.costRelicSpiritRoot, "Num", "");
        popUp.alreadyMaxLevelRoot = Hidden(popUp.longRoot, "MaxLevel");
        Label(popUp.alreadyMaxLevelRoot, "Text", "MAX");
        popUp.recentOwenRelicSpiritRoot = Hidden(popUp.longRoot, "Spirit");
        // The caption is read from the item table while the tree is built, so the item
        // configuration has to be available before Build runs.
        Label(popUp.recentOwenRelicSpiritRoot, "Caption", RelicPalacePanelLayout.RelicSpiritName);
        popUp.recentRelicSpiritNumLabel = Label(popUp.recentOwenRelicSpiritRoot, "Num", "");
        popUp.relicStrengthenTipsLabel = Label(go, "Hint", "");
        Buttons(go, popUp);
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), popUp.OnCloseBtnClicked);
        return go;
    }

    /// <summary>
    /// Creates five empty slots and the five action buttons as siblings in one row. The slots only
    /// mark positions: one button fits at 0, two at -100 and 100, three at -200, 0 and 200, which
    /// keeps neighbours 200 apart in either grouping.
    /// </summary>
    private static void Buttons(GameObject parent, RelicDetailPopUp popUp)
    {
        var row = new GameObject("Buttons", parent);
        popUp.threeBtnLeftRoot = Slot(row, "ThreeLeft", -200);
        popUp.twoBtnLeftRoot = Slot(row, "TwoLeft", -100);
        popUp.middleRoot = Slot(row, "Middle", 0);
        popUp.twoBtnRightRoot = Slot(row, "TwoRight", 100);
        popUp.threeBtnRightRoot = Slot(row, "ThreeRight", 200);
        // Built by hand instead of through HiddenButton because it has two faces with the same
        // caption, Normal and Disabled. The click sits on the parent, so switching faces leaves
        // the handler in place.
        popUp.relicEnhanceBtn = Hidden(row, "EnhanceBtn");
        popUp.relicEnhanceBtn.AddComponent<UIButton>().OnClick.Add(popUp.OnRelicEnhanceBtnClicked);
        popUp.relicEnhanceNormalBtn = new GameObject("Normal", popUp.relicEnhanceBtn);
        Label(popUp.relicEnhanceNormalBtn, "Label", "强化");
        popUp.relicEnhanceDisabledBtn = Hidden(popUp.relicEnhanceBtn, "Disabled");
        Label(popUp.relicEnhanceDisabledBtn, "Label", "强化");
        popUp.relicChangeBtn = HiddenButton(row, "ChangeBtn", "更换", popUp.OnRelicChangeBtnClicked);
        popUp.relicUnEquipBtn = HiddenButton(row, "UnEquipBtn", "卸下", popUp.OnRelicUnEquipBtnClicked);
        popUp.relicEquipBtn = HiddenButton(row, "EquipBtn", "装备", popUp.OnRelicEquipBtnClicked);
        popUp.relicDisposeBtn = HiddenButton(row, "DisposeBtn", "分解", popUp.OnRelicDisposeBtnClicked);
    }

    private static GameObject Slot(GameObject parent, string name, float x)
    {
        var slot = new GameObject(name, parent);
        slot.Transform.LocalPosition = new System.Numerics.Vector3(x, 0, 0);
        return slot;
    }

    /// <summary>
    /// Binds the click at build time and then deactivates the button, so a later SetActive(true) on
    /// the returned object is enough to offer the action.
    /// </summary>
    private static GameObject HiddenButton(GameObject parent, string name, string caption, Action onClick)
    {
        GameObject button = Button(parent, name, caption, onClick);
        button.SetActive(false);
        return button;
    }
}
