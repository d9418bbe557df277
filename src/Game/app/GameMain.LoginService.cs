using Engine;

// What the login-service client and the connect step report to the main object.
public partial class GameMain
{
    /// <summary>Address of the new client version, opened by <see cref="OpenVersionUpdate"/>.</summary>
    public string? mUpdateUrl;

    public void ReceiveServerList(string notice, List<SERVER_DATA> servers) => UIStart.instance?.ReceiveServersOK(notice, servers);

    /// <summary>Shows the server-list failure; codes 3 and 4 come from the service and have no text.</summary>
    public void ReceiveLoginErrorMsg(int code)
    {
        string text = code switch
        {
            1 => LSCManager.GetLS(LSInfo.网络异常),
            2 => LSCManager.GetLS(LSInfo.服务器维护中),
            _ => "",
        };
        UIStart.instance?.ReceiveLoginError(text);
    }

    /// <summary>The service wants a newer client: a one-button box whose button opens the address.</summary>
    public void ReceiveNewVersionMsg(string url)
    {
        mUpdateUrl = url;
        GeneralPopUpPanel? box = UIStart.instance?.popUpPanel;
        if (box == null)
        {
            return;
        }
        box.PopUpSingleBtnMessageBox(LSCManager.GetLS(LSInfo.版本升级), LSCManager.GetLS(LSInfo.请更新至最新游戏版本));
        box.RegisterClickEvent(OpenVersionUpdate);
    }

    /// <summary>Opens <see cref="mUpdateUrl"/> in the system browser or the store, which take web and store addresses only.</summary>
    public void OpenVersionUpdate()
    {
        if (!string.IsNullOrEmpty(mUpdateUrl))
        {
            SystemBrowser.OpenUrl(LSCManager.GetLS(LSInfo.版本升级), mUpdateUrl);
        }
    }

    /// <summary>A failed connection or refused login, by code.</summary>
    public void ReceiveEnterErrorMsg(int code)
    {
        string text = code switch
        {
            1 => LSCManager.GetLS(LSInfo.帐号或密码错误),
            2 => LSCManager.GetLS(LSInfo.登录失败),
            4 => LSCManager.GetLS(LSInfo.该用户被封停_请联系客服),
            5 => LSCManager.GetLS(LSInfo.服务器正在维护中),
            _ => "",
        };
        ReceiveEnterErrorMsg(text);
    }

    /// <summary>
    /// A failed connection or refused login: the machine goes idle; the text shows only in the
    /// start scene. A relogin whose connection failed tries again (bounded, see
    /// <see cref="StartRelogin(string)"/>); one that cannot try again ends at the relogin-failed box.
    /// </summary>
    public void ReceiveEnterErrorMsg(string text)
    {
        ChangeEnterState(ENTER_STATE.FinishState);
        int scene = LoadingManager.Instance.RecentSceneType;
        if (scene == (int)SCENE_TYPE.StartScene)
        {
            UIStart.instance?.ReceiveEnterError(text);
        }
        else if (scene == (int)SCENE_TYPE.ReLogInScene)
        {
            if (mNetExState == NETEX_STATE.ConfirmExState)
            {
                StartRelogin(text);
            }
            else
            {
                ShowReloginFailed(text);
            }
        }
    }

    /// <summary>
    /// A relogin that failed for good: the black screen comes down for a one-button box whose
    /// button returns to the start scene; with no box in the scene it returns at once, so the
    /// black screen never stays up with nothing to tap.
    /// </summary>
    public void ShowReloginFailed(string text)
    {
        mReloginAttempts = 0;
        ChangeNetworkState(NETEX_STATE.ReadyState);
        if (UIMain.Instance is { thePopUpPanel: not null } ui)
        {
            LoadingManager.Instance.ManualBlackScreenFadeOut();
            ui.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.提示), string.IsNullOrEmpty(text) ? LSCManager.GetLS(LSInfo.登录失败) : text, BackToStartScene);
        }
        else
        {
            BackToStartScene();
        }
    }
}
