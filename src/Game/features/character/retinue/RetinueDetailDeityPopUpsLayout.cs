/*
 * Builds the widget trees of the two deity pop-ups and wires them to their components. Deity and
 * Refresh each make a modal root, add the pop-up component to it, then create the children and
 * store them in the component's public fields, so the caller gets back a component with its
 * references filled. Slot and Card are the private builders for the grid's template and the two
 * compared cards. Labels made with an empty text get their content later, when data is applied.
 */
using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>
/// The two deity pop-ups over the companion detail: "Deity" (card, aptitude, the three aptitude
/// labels, the sixteen-slot grid "Deity/Slots/Rows", the hint, the rules and the close button)
/// and "DeityRefresh" (the old and new cards, belief points, re-roll, keep or take, close).
/// </summary>
public static class RetinueDetailDeityPopUpsLayout
{
    /// <summary>
    /// Both pop-ups are created at this one depth, so a change here moves them together.
    /// </summary>
    private const int Depth = 30;

    public static RetinueDetailDeityPopUp Deity(GameObject parent)
    {
        GameObject go = Modal(parent, "Deity", Depth);
        // The component has to exist before the buttons are made, because their handlers are
        // methods of this very instance.
        RetinueDetailDeityPopUp popUp = go.AddComponent<RetinueDetailDeityPopUp>();
        popUp.operatingRetinueGeneralItem = GeneralItemLayout.Card(go, "Card");
        popUp.retinueApptitudeRoot = EntourageDetailPanelLayout.Aptitude(go);
        Label(go, "LevelCaption", LSCManager.GetLS(LSInfo.等级));
        popUp.levelLabel = Label(go, "Level", "");
        Label(go, "HPAptitudeCaption", LSCManager.GetLS(LSInfo.生命资质));
        popUp.HPApptitudeLabel = Label(go, "HPAptitude", "");
        Label(go, "DPSAptitudeCaption", LSCManager.GetLS(LSInfo.攻击资质));
        popUp.DPSApptitudeLabel = Label(go, "DPSAptitude", "");
        Label(go, "HPSAptitudeCaption", LSCManager.GetLS(LSInfo.恢复资质));
        popUp.HPPSApptitudeLabel = Label(go, "HPSAptitude", "");
        var slots = new GameObject("Slots", go);
        RetinueDetailDeityPopUpDeityPropRoot grid = popUp.theDeityPropRoot = slots.AddComponent<RetinueDetailDeityPopUpDeityPropRoot>();
        // The grid root copies this reference into each slot whenever it applies a companion, so
        // it must be set before the first ApplyInfo on the grid.
        grid.thePopUp = popUp;
        grid.propRoot = new GameObject("Rows", slots);
        grid.propRoot.AddComponent<UIGrid>();
        // The template is hidden and hangs under "Slots", beside "Rows" and not inside it, so it
        // is not a child of the object that carries the UIGrid.
        grid.propTemplate = Slot(slots);
        popUp.descriptionRoot = Hidden(go, "Rules");
        Label(popUp.descriptionRoot, "Label", LSCManager.GetLS(LSInfo.提示));
        // The rules have their own close button with its own handler, separate from the one that
        // closes the whole pop-up.
        Button(popUp.descriptionRoot, "CloseBtn", LSCManager.GetLS(LSInfo.返回), popUp.OnDescriptionCloseBtnClicked);
        Button(go, "RulesBtn", "?", popUp.OnDescriptionBtnClicked);
        GameObject hint = Hidden(go, "Hint");
        // There is one hint for the whole grid: ShowFor moves it under the slot it describes and
        // sets its offset, so the parent given here is only its starting place.
        RetinueDetailDeityPopUpDeityPropHint theHint = popUp.theDeityHint = hint.AddComponent<RetinueDetailDeityPopUpDeityPropHint>();
        theHint.godhoodNameLabel = Label(hint, "Name", "");
        theHint.effectLabel = Label(hint, "Effect", "");
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), popUp.OnCloseBtnClicked);
        return popUp;
    }

    /// <summary>
    /// Builds the hidden template that the grid root takes as its propTemplate. Click and press are
    /// wired separately: the click is added to the button's list, while the press handler is
    /// assigned on the object's event listener.
    /// </summary>
    private static GameObject Slot(GameObject parent)
    {
        GameObject go = Hidden(parent, "Slot");
        RetinueDetailDeityPopUpDeityProp slot = go.AddComponent<RetinueDetailDeityPopUpDeityProp>();
        go.AddComponent<UIButton>().OnClick.Add(slot.OnDeityPropClicked);
        UIEventListener.Get(go).OnPress = slot.OnSlotPressed;
        slot.deityBack = new GameObject("Back", go).AddComponent<UISprite>();
        slot.deitySprite = new GameObject("Icon", go).AddComponent<UISprite>();
        // All three marks start hidden, so a new slot shows none of them until one is switched on.
        slot.greenPlus = Hidden(go, "GreenPlus");
        slot.yellowPlus = Hidden(go, "YellowPlus");
        slot.lockMark = Hidden(go, "Lock");
        // What the slot's marks show: its name, the plus of an open slot (whether the belief points
        // cover it), the lock of a closed one.
        slot.greenPlus.AddComponent<UISprite>().SpriteName = SpriteWordTable.DeityInsertPlus;
        slot.yellowPlus.AddComponent<UISprite>().SpriteName = SpriteWordTable.DeityDearPlus;
        Label(go, "Caption", "神格");
        // This text is a child of the lock mark and appears and vanishes with it, while the
        // caption above hangs on the slot itself.
        Label(slot.lockMark, "Text", "锁");
        return go;
    }

    public static RetinueDetailRefreshDeityPopUp Refresh(GameObject parent)
    {
        GameObject go = Modal(parent, "DeityRefresh", Depth);
        RetinueDetailRefreshDeityPopUp popUp = go.AddComponent<RetinueDetailRefreshDeityPopUp>();
        popUp.oldDeityProp = Card(go, "Old");
        // The new card is built visible like the old one; the pop-up's ApplyInfo hides it until a
        // roll has arrived.
        popUp.newDeityProp = Card(go, "New");
        Label(go, "BeliefCaption", LSCManager.GetLS(LSInfo.信仰));
        popUp.recentBeliefPtLabel = Label(go, "Belief", "");
        Label(go, "CostCaption", LSCManager.GetLS(LSInfo.消耗));
        popUp.costBeliefPtLabel = Label(go, "Cost", "");
        Button(go, "RefreshBtn", "重新洗练", popUp.OnRefreshDeityBtnClicked);
        // Both choice buttons hang under this hidden object, so the pop-up's ShowingOperatingRoot
        // shows or hides them with a single SetActive.
        popUp.operatingRoot = Hidden(go, "Choice");
        Button(popUp.operatingRoot, "UseNewBtn", "使用新属性", popUp.OnUseNewDeityBtnClicked);
        Button(popUp.operatingRoot, "KeepOldBtn", "保留原属性", popUp.OnKeepOldDeityBtnClicked);
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), popUp.OnCloseBtnClicked);
        return popUp;
    }

    private static RetinueDetailSingleDeityProp Card(GameObject parent, string name)
    {
        var go = new GameObject(name, parent);
        RetinueDetailSingleDeityProp card = go.AddComponent<RetinueDetailSingleDeityProp>();
        card.deityBack = new GameObject("Back", go).AddComponent<UISprite>();
        card.deityIcon = new GameObject("Icon", go).AddComponent<UISprite>();
        card.deityNameLabel = Label(go, "Name", "");
        card.deityEffectLabel = Label(go, "Effect", "");
        return card;
    }
}
