/// <summary>The login and payment values the store channels hand to the client.</summary>
public partial class GameMain
{
    /// <summary>Account type of the login under way (0 none, 1 visitor, 2 account, 3 store channel).</summary>
    public static int mAccountType;

    public static string mAccount = "";

    public static string mPassword = "";

    /// <summary>The store channel's login token until the game server's session replaces it.</summary>
    public static string mSessionID = "";

    /// <summary>The store channel's user id.</summary>
    public static string mUserName = "";

    /// <summary>Login flag of the channels whose login outlives a return to the start scene.</summary>
    public static bool mLIEBSDKIsLogin;

    /// <summary>True while the SDK reports a logged-in user.</summary>
    public bool mIsSDKLogin;

    public string mUserType = "";
    public string mExtraStr = "";
    public string mAccessToken = "";
    public string mPayToken = "";
    public string mPf = "";
    public string mPfKey = "";

    /// <summary>The payment under way; each purchase overwrites them, nothing clears them.</summary>
    public int RMB_GoodsID;
    public float goodsPrice;
    public double virtualCurrencyAmount;
    public string goodsName = "";
    public string mPurchaseOrderID = "";

    /// <summary>Confirm action kept for a channel's back-key prompt.</summary>
    public Action? mConfirmAction;
    public Action<string>? mConfirmActionString;

    /// <summary>True while the start scene is the current one.</summary>
    public static bool IsOnStartScene() => LoadingManager.Instance.RecentSceneType == (int)SCENE_TYPE.StartScene;

    internal static void ResetChannelStatics()
    {
        mAccountType = 0;
        mAccount = "";
        mPassword = "";
        mSessionID = "";
        mUserName = "";
        mLIEBSDKIsLogin = false;
    }
}
