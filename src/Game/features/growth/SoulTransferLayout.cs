/*
 * Builds two hidden views under the parent it is given and returns the component of each with its
 * view fields filled. Build makes the transfer, using Slot for its two sides and ConvertButton for
 * three pairs of buttons. Picker makes the list from which a piece or companion is chosen, with
 * one hidden row as template. Prices and entries are not set here; the labels and slots wait for
 * whoever uses the returned components.
 */
using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>
/// The wish screen's two soul-transfer views: the transfer (source and target slots, the three
/// convert buttons each with an enabled and a disabled object and their price labels, the way back)
/// and the picker of sources and targets with rows "Entry0", ….
/// </summary>
public static class SoulTransferLayout
{
    public static WishPanelSoulTransferPanel Build(GameObject parent)
    {
        GameObject go = Hidden(parent, "SoulTransfer");
        WishPanelSoulTransferPanel transfer = go.AddComponent<WishPanelSoulTransferPanel>();
        transfer.transferFromItem = Slot(go, "FromSlot", "转出", transfer.OnTransferFromBtnClicked);
        transfer.transferToItem = Slot(go, "ToSlot", "转入", transfer.OnTransferToBtnClicked);
        (transfer.leftBtn, transfer.leftCostLabel) = ConvertButton(go, "LeftBtn", transfer.OnLeftSoulTransferBtnClicked);
        (transfer.leftBtnDisabled, transfer.leftCostLabel2) = ConvertButton(go, "LeftBtnDisabled", null);
        (transfer.middleBtn, transfer.middleCostLabel) = ConvertButton(go, "MiddleBtn", transfer.OnMiddleSoulTransferBtnClicked);
        (transfer.middleBtnDisabled, transfer.middleCostLabel2) = ConvertButton(go, "MiddleBtnDisabled", null);
        (transfer.rightBtn, transfer.rightCostLabel) = ConvertButton(go, "RightBtn", transfer.OnRightSoulTransferBtnClicked);
        (transfer.rightBtnDisabled, transfer.rightCostLabel2) = ConvertButton(go, "RightBtnDisabled", null);
        Button(go, "ReturnBtn", LSCManager.GetLS(LSInfo.返回), transfer.OnReturnBtnClicked);
        return transfer;
    }

    public static WishPanelSelectingTargetForSoulTransferPanel Picker(GameObject parent)
    {
        GameObject go = Hidden(parent, "SoulTransferPicker");
        WishPanelSelectingTargetForSoulTransferPanel picker = go.AddComponent<WishPanelSelectingTargetForSoulTransferPanel>();
        Button(go, "ReturnBtn", LSCManager.GetLS(LSInfo.返回), picker.OnReturnBtnClicked);
        var list = new GameObject("Entries", go);
        UICustomPropRoot rows = list.AddComponent<UICustomPropRoot>();
        // The grid goes on propRoot, and the template Entry is made beside it, so the template is
        // not laid out as a row.
        rows.propRoot = new GameObject("Rows", list);
        rows.propRoot.AddComponent<UIGrid>();
        // One row holds both an equipment part and a companion part, so a single template serves
        // either kind of entry.
        GameObject row = Hidden(list, "Entry");
        WishPanelSelectingTargetFSTPProp prop = row.AddComponent<WishPanelSelectingTargetFSTPProp>();
        row.AddComponent<UIButton>().OnClick.Add(prop.OnClick);
        // The tap belongs to the button on the whole row, so the equipment part is built as not
        // clickable.
        prop.theEquipmentPart = EquipmentListPanelLayout.Entry(row, "Equipment", clickable: false);
        prop.theRetinuePart = RetinueListPanelLayout.Entry(row, "Retinue");
        rows.propTemplate = row;
        picker.theFSTPPropRoot = rows;
        return picker;
    }

    private static WishPanelSoulTransferSelectedItem Slot(GameObject parent, string name, string role, Action onClick)
    {
        var go = new GameObject(name, parent);
        WishPanelSoulTransferSelectedItem slot = go.AddComponent<WishPanelSoulTransferSelectedItem>();
        go.AddComponent<UIButton>().OnClick.Add(onClick);
        // Which way the fragments go: the slot's caption even while it waits for its piece.
        Label(go, "Role", role);
        // The button on the slot object runs onClick, so the card is made without a tap of its own
        // and is told to skip clicks.
        slot.theGeneralItem = GeneralItemLayout.Card(go, "Item", ownTap: false);
        slot.theGeneralItem.skipOnClick = true;
        slot.greenPlusMark = Hidden(go, "GreenPlus");
        Label(slot.greenPlusMark, "Label", LSCManager.GetLS(LSInfo.点击添加));
        return slot;
    }

    /// <summary>
    /// A null onClick gives the disabled twin, which has a price label but no action. Both twins
    /// start inactive, so neither shows until one is switched on.
    /// </summary>
    private static (GameObject, UILabel) ConvertButton(GameObject parent, string name, Action? onClick)
    {
        GameObject button = Button(parent, name, "", onClick);
        button.SetActive(false);
        // The button has just been switched off, so the search is told to include inactive
        // objects. The ! relies on Button making a label even for an empty caption.
        return (button, button.GetComponentInChildren<UILabel>(true)!);
    }
}
