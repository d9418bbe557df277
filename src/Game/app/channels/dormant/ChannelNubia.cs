using Engine;

/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public sealed class ChannelNubia : Component
{
    public static string amountInYuanF2 = "";
    public static string cpOrderID = "";
    public static string timeStamp = "";
    public static string number = "";
    public static string productDes = "";
    public static string productName = "";
    public static string productID = "";
    public static string uID = "9000";

    public static void Login()
    {
    }

    public static void PurchaseGoods(string sign)
    {
    }
}
