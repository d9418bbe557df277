/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public static class ChannelYYH
{
    public static void Login()
    {
    }

    public static bool IsLogined() => false;

    public static void PurchaseGoods(string OrderID, string Amount, string GoodsID, string GoodsName, string Extra)
    {
    }

    public static int TranslateGoodsIdToYYHs(int goodsID) => GoodsMaps.YYH(goodsID);
}
