using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The limit gift screen: the sub-type tabs made from the hidden template "Tab", the countdown,
/// and the pack list (hidden row template "Row": title, three cells, price on the buy button,
/// sold-out mark, lock line).
/// </summary>
public static class LimitGiftPanelLayout
{
    [ScreenLayout("SmallPanel/LimitGiftPanel")]
    public static GameObject Build()
    {
        LimitGiftPanel panel = LoadedPanel<LimitGiftPanel>("LimitGiftPanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.LimitGiftState, ReturnToLast);
        panel.toggleGrid = new GameObject("Tabs", go).AddComponent<UIGrid>();
        panel.toggleGo = GiftLayoutParts.TabTemplate(go, redDot: false);
        panel.timeLbl = Label(go, "Time", "");
        panel.theItemPropRoot = CommerceLayoutParts.List<LimitGiftItemPropRoot, LimitGiftItemProp>(go, "Packs", "Row", out LimitGiftItemProp row, out GameObject rowObject);
        panel.theItemPropRoot.theScrollView = CommerceLayoutParts.ScrollView(panel.theItemPropRoot);
        row.titleLbl = Label(rowObject, "Title", "");
        row.rewardItems = GiftLayoutParts.RowCells(rowObject);
        row.buyBtn = Button(rowObject, "BuyBtn", "", row.OnBuyClick);
        row.priceLbl = row.buyBtn.GetComponentInChildren<UILabel>(true);
        row.saleOutGo = Hidden(rowObject, "SoldOut");
        Label(row.saleOutGo, "Label", "已售罄");
        row.lockLbl = Label(rowObject, "Lock", "购买上一档礼包后解锁");
        return root;
    }
}
