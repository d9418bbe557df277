using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>
/// The goods list every token shop page lays out the same way: a grid for the rows and the
/// hidden row template "Good" (item card, price icon with the currency's name, price label, sold-out mark, relic star range,
/// buy button). Rows are named "Good0" to "Good5".
/// </summary>
public static class SecretShopItemRootLayout
{
    public static SecretShopItemRoot Build(GameObject parent, string name)
    {
        var go = new GameObject(name, parent);
        SecretShopItemRoot list = go.AddComponent<SecretShopItemRoot>();
        list.propRoot = new GameObject("Grid", go);
        list.propRoot.AddComponent<UIGrid>();
        list.propTemplate = Row(go);
        list.propTemplate.SetActive(false);
        return list;
    }

    private static GameObject Row(GameObject parent)
    {
        var go = new GameObject("Good", parent);
        SecretShopItemProp row = go.AddComponent<SecretShopItemProp>();
        row.theGeneralItemOnSale = GeneralItemLayout.Card(go, "Item");
        go.AddComponent<UIButton>().OnClick.Add(row.OnClick);
        row.priceIcon = new GameObject("PriceIcon", go).AddComponent<UISprite>();
        // The icon's name before the price: a code without an icon leaves it empty, as the icon stays the template's.
        row.priceCurrencyLabel = Label(go, "Currency", "");
        row.priceLabel = Label(go, "Price", "");
        row.soldOutMark = Hidden(go, "SoldOut");
        Label(row.soldOutMark, "Label", LSCManager.GetLS(LSInfo.该商品已售完));
        row.relicStarNumRangeRoot = Hidden(go, "StarRange");
        row.relicStarNumRangeLabel = Label(row.relicStarNumRangeRoot, "Label", "");
        Button(go, "BuyBtn", LSCManager.GetLS(LSInfo.购买), row.OnBuyButtonClicked);
        return go;
    }
}
