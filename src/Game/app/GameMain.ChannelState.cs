/// <summary>The tokens and payment values the store channels hand to the client.</summary>
public partial class GameMain
{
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
}
