using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The discount gift screen: the sub-type tabs with their red dots made from the hidden template
/// "Tab", the countdown, and the pack list (hidden row template "Row": title, limit line, three
/// cells, price on the buy button, sold-out mark).
/// </summary>
public static class DiscountGiftPanelLayout
{
    [ScreenLayout("SmallPanel/DiscountGiftPanel")]
    public static GameObject Build()
    {
        DiscountGiftPanel panel = LoadedPanel<DiscountGiftPanel>("DiscountGiftPanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.DiscountGiftState, ReturnToLast);
        panel.toggleGrid = new GameObject("Tabs", go).AddComponent<UIGrid>();
        panel.toggleGo = GiftLayoutParts.TabTemplate(go, redDot: true);
        panel.timeLbl = Label(go, "Time", "");
        panel.theItemPropRoot = CommerceLayoutParts.List<DiscountGiftItemPropRoot, DiscountGiftItemProp>(go, "Packs", "Row", out DiscountGiftItemProp row, out GameObject rowObject);
        panel.theItemPropRoot.theScrollView = CommerceLayoutParts.ScrollView(panel.theItemPropRoot);
        row.titleLbl = Label(rowObject, "Title", "");
        row.limitLbl = Label(rowObject, "Limit", "");
        row.rewardItems = GiftLayoutParts.RowCells(rowObject);
        row.buyBtn = Button(rowObject, "BuyBtn", "", row.OnBuyClick);
        row.priceLbl = row.buyBtn.GetComponentInChildren<UILabel>(true);
        row.saleOutGo = Hidden(rowObject, "SoldOut");
        Label(row.saleOutGo, "Label", "已售罄");
        return root;
    }
}
