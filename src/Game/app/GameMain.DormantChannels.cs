using Engine;

/// <summary>What the dormant channels' receivers share on the main object.</summary>
public partial class GameMain
{
    /// <summary>A channel's logout: the login flag goes and the player returns to the title.</summary>
    public void ChannelLogout()
    {
        mIsSDKLogin = false;
        BackToStartScene();
    }

    /// <summary>91's relogin: the pair, the kept login values to the network, then a relogin.</summary>
    public void BD91_ReLoginSuccess(string text)
    {
        ChannelLogins.LoginPair(this, text);
        NetworkSys.instance?.SetAccountPassword(mAccountType, mAccount, mPassword, mUserName, mUserType, mSessionID, mExtraStr);
        StartRelogin();
    }

    /// <summary>A cancelled 91 payment; the code "0" also returns to the title.</summary>
    public void BD91_PurchaseCancel(string code)
    {
        LeaveWaitServerPanel();
        if (code == "0")
        {
            BackToStartScene();
        }
    }

    /// <summary>A failed 91 payment; the text "0" means the login was lost.</summary>
    public void BD91_PurchaseFailed(string text)
    {
        LeaveWaitServerPanel();
        if (text == "0")
        {
            mIsSDKLogin = false;
            BackToStartScene();
        }
    }

    public void MZ_PurchaseFailed(string text)
    {
        Log.Error(text);
        LeaveWaitServerPanel();
        UIMain.Instance?.PopUpSingelBtnMessageBox("购买错误", text);
    }

    public void LoginErrorBox(string text) =>
        UIMain.Instance?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.登陆失败), text);
}
