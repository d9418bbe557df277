using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>The buy-commodity pop-up of the main scene: the title, the item, the bundle picker and the buy and close buttons.</summary>
public static class BuyCommodityPopUpLayout
{
    /// <summary>The caption beside the chosen count; the text table has no word for it.</summary>
    private const string CountCaption = "数量";

    [ScreenLayout("MainScene/BuyCommodityPopUp")]
    public static GameObject Build()
    {
        GameObject go = Modal(null, "BuyCommodityPopUp");
        BuyCommodityPopUp panel = go.AddComponent<BuyCommodityPopUp>();
        panel.titleLabel = Label(go, "Title", "");
        panel.theGeneralItem = GeneralItemLayout.Card(go, "Item");
        var picker = new GameObject("Bundles", go);
        NumInputRoot_BuyItem input = picker.AddComponent<NumInputRoot_BuyItem>();
        Label(picker, "CountCaption", CountCaption);
        input.recentNumLabel = Label(picker, "Count", "");
        // The box sells for diamonds only: its cost names them.
        Label(picker, "CostCaption", LSCManager.GetLS(LSInfo.消耗) + LSCManager.GetLS(LSInfo.钻石));
        input.costLabel = Label(picker, "Cost", "");
        input.minusBtn = Button(picker, "MinusBtn", "-", input.OnMinusBtnClicked).GetComponent<UIButton>();
        input.plusBtn = Button(picker, "PlusBtn", "+", input.OnPlusBtnClicked).GetComponent<UIButton>();
        Button(picker, "MaxBtn", "最大", input.OnMaxBtnClicked);
        panel.numInputRoot = input;
        Button(go, "BuyBtn", LSCManager.GetLS(LSInfo.购买), panel.OnBuyBtnClicked);
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), panel.Close);
        return go;
    }
}
