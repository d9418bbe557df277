using Engine;

/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public sealed class ChannelAB : Component
{
    public static void PurchaseGoods(string goodsID, string goodsName, string price, string orderID, string cpprivateinfo, bool isNew)
    {
    }

    public static int TranslateGoodsIdToABs(int goodsID, bool isNew)
    {
        Log.Error(goodsID.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return GoodsMaps.AB(goodsID, isNew);
    }
}
