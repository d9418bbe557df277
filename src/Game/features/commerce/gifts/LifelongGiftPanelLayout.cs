using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>The lifelong gift pop-up of the main scene: three tier tabs with their marks, two grids of four cells, the price and the buy button.</summary>
public static class LifelongGiftPanelLayout
{
    public const string Path = "MainScene/LifelongGiftPanel";

    [ScreenLayout(Path)]
    public static GameObject Build()
    {
        LifelongGiftPanel panel = GiftLayoutParts.PopUpRoot<LifelongGiftPanel>("LifelongGiftPanel", "终身礼包");
        GameObject go = panel.GameObject;
        panel.titleLbl = Label(go, "Name", "");
        var tabs = new GameObject("Tabs", go);
        Action[] taps = [panel.OnToggle0Click, panel.OnToggle1Click, panel.OnToggle2Click];
        panel.toggles = [.. Enumerable.Range(0, LifelongGiftPanel.TabCount).Select(i => Button(tabs, "Tab" + i, "", taps[i]))];
        panel.toggleLbls = [.. panel.toggles.Select(tab => tab!.GetComponentInChildren<UILabel>(true))];
        panel.selectGos = [.. panel.toggles.Select(tab => Hidden(tab!, "Selected"))];
        panel.grid1 = new GameObject("Grid1", go).AddComponent<UIGrid>();
        panel.grid2 = new GameObject("Grid2", go).AddComponent<UIGrid>();
        panel.itemGo = GiftLayoutParts.CellTemplate(go);
        panel.buyBtn = Button(go, "BuyBtn", "购买", panel.OnBuyClick);
        panel.priceLbl = panel.buyBtn.GetComponentInChildren<UILabel>(true);
        panel.saleOutGo = Hidden(go, "SoldOut");
        Label(panel.saleOutGo, "Label", "已售罄");
        return go;
    }
}
