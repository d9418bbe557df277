using Engine;
using Engine.UI;
using static CommerceLayoutParts;
using static LayoutParts;

/// <summary>The choose-one gift pop-up of the main scene: the gift's name, the choice count text, the choices and the confirm buttons.</summary>
public static class SelectItemGiftPanelLayout
{
    [ScreenLayout("MainScene/SelectItemGiftPanel")]
    public static GameObject Build()
    {
        GameObject go = Modal(null, "SelectItemGiftPanel");
        SelectItemGiftPanel panel = go.AddComponent<SelectItemGiftPanel>();
        panel.giftNameLabel = Label(go, "Name", "");
        panel.giftContentLabel = Label(go, "Content", "");
        panel.thePropRoot = List<SelectItemGiftContentPropRoot, SelectItemGiftContentProp>(go, "Choices", "Choice", out SelectItemGiftContentProp row, out GameObject rowObject);
        panel.thePropRoot.theParentPanel = panel;
        // The whole row selects its choice, so its item cell takes no tap of its own.
        row.theGenralItem = GeneralItemLayout.Card(rowObject, "Item", ownTap: false);
        rowObject.AddComponent<UIButton>().OnClick.Add(row.OnSelectBtnClicked);
        row.selectMark = Hidden(rowObject, "Selected");
        Label(row.selectMark, "Text", Text(LSInfo.已选择物品));
        panel.confirmBtn = Button(go, "ConfirmBtn", Text(LSInfo.确定), panel.OnConfirmBtnClicked);
        panel.confirmBtnGray = Button(go, "ConfirmBtnGray", Text(LSInfo.确定), null);
        panel.confirmBtnGray.GetComponent<UIButton>()!.IsEnabled = false;
        Button(go, "CloseBtn", Text(LSInfo.返回), panel.OnCloseBtnClicked);
        return go;
    }
}
