/// <summary>A dormant store channel's adapter; its SDK calls are not part of this build.</summary>
public static class Channel360
{
    /// <summary>
    /// Starts false for the whole process, and no method here changes it, QueryAntiAddiction
    /// included.
    /// </summary>
    public static bool isAdult;

    public static void Login()
    {
    }

    public static void SetUserInfo(string userInfoJson)
    {
    }

    /// <summary>
    /// Returns at once with no result or callback, so a caller can't tell from this call that no
    /// payment was started.
    /// </summary>
    public static void PurchaseGoods(string goodID, string moneyInRMBCents, string goodsName, string orderId, string userID, string userName, string app_Ext_1)
    {
    }

    public static void PurchaseGoods_UsingAB(string goodsID, string goodsName, string price, string orderID, string cpprivateinfo)
    {
    }

    public static void SwtichAccount()
    {
    }

    public static void RealNameRegister()
    {
    }

    public static void ShowKeyBackAlert(string tips)
    {
    }

    public static void ShowAlert_AA_HalfIncome()
    {
    }

    public static void ShowAlert_AA(string showTitle, string showTips, string showPositiveInfo, string showNegativeInfo)
    {
    }

    public static void ShowAlertAA_NoIncome()
    {
    }

    public static void ShowAlertImpl()
    {
    }

    public static void ExitGame()
    {
    }

    public static void QueryAntiAddiction()
    {
    }

    /// <summary>
    /// The answer is constant: Login keeps no session state, so a caller that waits for true after
    /// Login would wait forever.
    /// </summary>
    public static bool IsLogined() => false;
}
