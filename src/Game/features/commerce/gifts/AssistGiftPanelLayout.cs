using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>
/// The assist gift pop-up of the main scene: a grid of pack rows made from the hidden row
/// template "Row" (name, purchase limit, main cell, six small cells, price, buy button, sold-out mark).
/// </summary>
public static class AssistGiftPanelLayout
{
    public const string Path = "MainScene/AssistGiftPanel";

    [ScreenLayout(Path)]
    public static GameObject Build()
    {
        AssistGiftPanel panel = GiftLayoutParts.PopUpRoot<AssistGiftPanel>("AssistGiftPanel", "助力礼包");
        GameObject go = panel.GameObject;
        panel.grid = new GameObject("Grid", go).AddComponent<UIGrid>();
        panel.itemGo = Row(go);
        return go;
    }

    private static GameObject Row(GameObject parent)
    {
        GameObject row = Hidden(parent, "Row");
        AssistGiftItem item = row.AddComponent<AssistGiftItem>();
        item.nameLbl = Label(row, "Name", "");
        item.limitCntLbl = Label(row, "Limit", "");
        item.gItem = GeneralItemLayout.Card(row, "MainCell");
        item.itemGo = item.gItem.GameObject;
        item.grid = new GameObject("Grid", row).AddComponent<UIGrid>();
        item.buyBtn = Button(row, "BuyBtn", "", item.OnBuyClick);
        item.priceLbl = item.buyBtn.GetComponentInChildren<UILabel>(true);
        item.saleOutGo = Hidden(row, "SoldOut");
        Label(item.saleOutGo, "Label", "已售罄");
        return row;
    }
}
