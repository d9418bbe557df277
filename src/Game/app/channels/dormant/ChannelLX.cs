using Engine;

/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public sealed class ChannelLX : Component
{
    public static void Login()
    {
    }

    public static void PurchaseGoods(string orderID, string inputGoodsID, string priceInFen, string extra)
    {
    }

    public static void Exit()
    {
    }

    public static int TranslateGoodsIDToLenovoID(int goodsID)
    {
        Log.Error(goodsID.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return GoodsMaps.LX(goodsID);
    }
}
