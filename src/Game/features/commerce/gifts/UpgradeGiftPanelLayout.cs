using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>The upgrade gift pop-up of the main scene: four reward cells, the price, the buy button and the sold-out mark.</summary>
public static class UpgradeGiftPanelLayout
{
    public const string Path = "MainScene/UpgradeGiftPanel";

    [ScreenLayout(Path)]
    public static GameObject Build()
    {
        UpgradeGiftPanel panel = GiftLayoutParts.PopUpRoot<UpgradeGiftPanel>("UpgradeGiftPanel", "直升礼包");
        GameObject go = panel.GameObject;
        panel.grid = new GameObject("Grid", go).AddComponent<UIGrid>();
        panel.itemGo = GiftLayoutParts.CellTemplate(go);
        panel.buyBtn = Button(go, "BuyBtn", "购买", panel.OnBuyClick);
        panel.priceLbl = panel.buyBtn.GetComponentInChildren<UILabel>(true);
        panel.saleOutGo = Hidden(go, "SoldOut");
        Label(panel.saleOutGo, "Label", "已售罄");
        return go;
    }
}
