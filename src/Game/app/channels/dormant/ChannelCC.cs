using Engine;

/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public sealed class ChannelCC : Component
{
    public static void Login()
    {
    }

    public static void PurchaseGoods(string goodsID, string orderID)
    {
    }

    /// <summary>Every id, known or not, maps to the empty text.</summary>
    public static string TranslateGoodsIdToCCs(int goodsID)
    {
        Log.Info(goodsID.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return "";
    }
}
