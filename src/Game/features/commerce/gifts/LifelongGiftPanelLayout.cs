using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>
/// The lifelong gift pop-up of the main scene: its title, three tier tabs, the chosen one marked
/// 已选, two grids of four cells, the price and the buy button.
/// </summary>
public static class LifelongGiftPanelLayout
{
    public const string Path = "MainScene/LifelongGiftPanel";

    /// <summary>The pop-up's title, the same over every tier.</summary>
    public const string Title = "终身礼包";

    /// <summary>What the chosen tier's tab reads; the text table has no word for it.</summary>
    public const string ChosenCaption = "已选";

    [ScreenLayout(Path)]
    public static GameObject Build()
    {
        LifelongGiftPanel panel = GiftLayoutParts.PopUpRoot<LifelongGiftPanel>("LifelongGiftPanel", Title);
        GameObject go = panel.GameObject;
        panel.titleLbl = go.FindChild("Title")!.GetComponent<UILabel>();
        var tabs = new GameObject("Tabs", go);
        Action[] taps = [panel.OnToggle0Click, panel.OnToggle1Click, panel.OnToggle2Click];
        panel.toggles = [.. Enumerable.Range(0, LifelongGiftPanel.TabCount).Select(i => Button(tabs, "Tab" + i, "", taps[i]))];
        panel.toggleLbls = [.. panel.toggles.Select(tab => tab!.GetComponentInChildren<UILabel>(true))];
        panel.selectGos = [.. panel.toggles.Select(SelectionMark)];
        panel.grid1 = new GameObject("Grid1", go).AddComponent<UIGrid>();
        panel.grid2 = new GameObject("Grid2", go).AddComponent<UIGrid>();
        panel.itemGo = GiftLayoutParts.CellTemplate(go);
        panel.buyBtn = Button(go, "BuyBtn", "购买", panel.OnBuyClick);
        panel.priceLbl = panel.buyBtn.GetComponentInChildren<UILabel>(true);
        panel.saleOutGo = Hidden(go, "SoldOut");
        Label(panel.saleOutGo, "Label", "已售罄");
        return go;
    }

    private static GameObject SelectionMark(GameObject? tab)
    {
        GameObject mark = Hidden(tab!, "Selected");
        Label(mark, "Label", ChosenCaption);
        return mark;
    }
}
