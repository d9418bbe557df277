using System.Globalization;
using Engine;

/// <summary>A dormant store channel's adapter; its app id and key are deployment settings, never logged.</summary>
public sealed class ChannelMZ : Component
{
    public static string mUID = "";
    public static bool waitingExit;

    public static string GAME_ID => AppSettings.Setting(AppSettings.MZGameIdVariable);

    public static string GAME_KEY => AppSettings.Setting(AppSettings.MZGameKeyVariable);

    public static void Init()
    {
    }

    public static void Login()
    {
    }

    public static void PurchaseGoods(string inputOrderID, string inputProductID, string inputTitle, string inputTotalPrice, long inputTimeStamp, string inputCpInfo) =>
        // The order id and the channel's extra data stay out of the log.
        Log.Error("PurchaseGoods inputOrderID (withheld) inputProductID = " + inputProductID + " inputTitle = " + inputTitle + " inputTotalPrice = " + inputTotalPrice
            + " inputTimeSteamp = " + inputTimeStamp.ToString(CultureInfo.InvariantCulture) + " inputCPInfo = (withheld)");

    public static void RegisterPurchasePara(string inputOrderID, string inputProductID, string inputTitle, string inputTotalPrice, long inputTimeStamp, string inputCpInfo)
    {
    }

    public static void PurchaseGoods(string inputSign) => Log.Error("PurchaseGoods inputSign (withheld)");

    /// <summary>Marks the exit prompt as open; ExitCancel clears it and nothing reads it.</summary>
    public static void ExitGame() => waitingExit = true;
}
