using Engine;

/// <summary>The two-character separated login and token texts of YYB.</summary>
public static partial class ChannelTokenLogins
{
    private const string Separator = "{}";

    /// <summary>The six token fields and the partner id; the LoginEvent also records the login.</summary>
    public static void YYB(GameMain main, string text, bool isLogin)
    {
        string[] f = text.Split(Separator);
        if (isLogin)
        {
            main.mIsSDKLogin = true; // set before the text is read, as for the other channels
        }
        if (f.Length < 6)
        {
            Log.Warning("YYB login text is incomplete");
            StoreFields(main, f);
            return;
        }
        StoreFields(main, f);
        if (f[0] == "1")
        {
            GameDefine.THIRD_PARTY_ID = 18;
        }
        else if (f[0] == "2")
        {
            GameDefine.THIRD_PARTY_ID = 16;
        }
        if (isLogin && GameMain.IsOnStartScene())
        {
            UIStart.instance?.ReceiveSDKLoginOK();
        }
    }

    private static void StoreFields(GameMain main, string[] f)
    {
        main.mUserType = f[0];
        if (f.Length > 1) main.mExtraStr = f[1];
        if (f.Length > 2) { main.mAccessToken = f[2]; GameMain.mSessionID = f[2]; }
        if (f.Length > 3) main.mPayToken = f[3];
        if (f.Length > 4) main.mPf = f[4];
        if (f.Length > 5) main.mPfKey = f[5];
    }
}
