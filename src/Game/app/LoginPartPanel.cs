/*
 * Keeps the login panel's state (chosen server, account, consent) and turns it into button texts,
 * marks and visible objects. Awake restores the stored consent and Start wires the buttons; Init
 * then takes the server list and account data and fills the panel. Clicks are mostly handed on to
 * UIStart or ChannelYYB, and the Receive methods bring account changes back. The texts do not
 * follow the fields by themselves: whoever changes the account or its type must call
 * SetAccountType and SetLoginState afterwards. Consent changes run through OnAgreeToggleChange,
 * which also stores them.
 */
using Engine;
using Engine.UI;

/// <summary>
/// The login panel of the start scene: the default server with its status mark, the consent
/// toggle with its agreement panel, the legal links, and the login, server and enter buttons.
/// </summary>
public class LoginPartPanel : Component
{
    public UILabel? LoginTips;
    public UILabel? ServerName;
    public UISprite? ServerState;
    public GameObject? LoginBtn;
    public GameObject? LogoutBtn;
    public GameObject? QQLoginBtn;
    public GameObject? WXLoginBtn;
    public GameObject? LoginBtnPic;
    public UILabel? LoginBtnTips;
    public UILabel? EnterBtnTips;
    public GameObject? ageBtn;
    public GameObject? ageCloseBtn;
    public GameObject? agePanelGo;
    public UIToggle? agreeToggle;
    public GameObject? agreementBtn;
    public GameObject? privacyBtn;
    public GameObject? agreementPanelGo;
    public GameObject? agreementCancelGo;
    public GameObject? agreementConfirmGo;
    public GameObject? filingBtn;
    /// <summary>
    /// Null until Init finds a server or one is selected; while it is null, the enter button does
    /// nothing.
    /// </summary>
    public SERVER_DATA? mDefalutServer;
    /// <summary>
    /// Type 0 gives the guest caption on the enter button, 1 and 2 the enter-game caption.
    /// </summary>
    public int mAccountType;
    public string mAccount = "";
    public string mPassword = "";
    /// <summary>
    /// Derived by SetLoginState from mAccount and mPassword; stale until that runs after a change.
    /// </summary>
    public bool mIsAccountSet;
    /// <summary>
    /// 1 when agreed, 0 when not, the same values as in PlayerPrefs; a missing entry counts as not
    /// agreed.
    /// </summary>
    public int IsAgreePrivacy;

    /// <summary>Last page the links asked the system browser to open.</summary>
    public string? lastOpenedPage;

    protected override void Awake()
    {
        IsAgreePrivacy = PlayerPrefs.GetInt("IsAgreePrivacy", 0);
        if (agreeToggle != null)
        {
            // Restoring is no player choice, so it notifies nobody; the handler is added only
            // afterwards and the stored value is not written back.
            agreeToggle.Set(IsAgreePrivacy == 1, notify: false);
            agreeToggle.OnChange.Add(toggle => OnAgreeToggleChange(toggle.Value));
        }
    }

    protected override void Start()
    {
        Bind(ageBtn, OnAgeClick);
        Bind(ageCloseBtn, OnAgeCloseClick);
        Bind(agreementCancelGo, OnAgreementCancelClick);
        Bind(agreementConfirmGo, OnAgreementConfirmClick);
        Bind(agreementBtn, OnAgreementClick);
        Bind(privacyBtn, OnPrivacyClick);
        Bind(filingBtn, OnFilingClick);
    }

    public void Init(List<SERVER_DATA> serverList, string usedServers, int accountType, string account, string password)
    {
        mAccountType = accountType;
        mAccount = account;
        mPassword = password;
        // An empty list yields null and leaves the server and its labels as they were.
        if (DefaultServer(serverList, usedServers) is { } server)
        {
            SetDefaultServer(server);
        }
        SetAccountType(mAccountType);
        SetLoginState();
    }

    /// <summary>The most recent server when it is listed from the second entry on (the last match wins), else the first entry.</summary>
    public static SERVER_DATA? DefaultServer(List<SERVER_DATA> serverList, string usedServers)
    {
        if (serverList.Count == 0)
        {
            return null;
        }
        // The IDs are separated by colons, the most recent first: "12:7:3" gives 12. Text that is
        // no integer falls back to the first entry below.
        string first = usedServers.Split(':')[0];
        if (usedServers.Length == 0 || !int.TryParse(first, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out int recent))
        {
            return serverList[0];
        }
        SERVER_DATA? found = null;
        // Entry 0 is skipped because it is the fallback anyway. With IDs 5, 7, 7, a recent 7 gives
        // the entry at index 2, while a recent 5 finds nothing here and ends at index 0.
        for (int i = 1; i < serverList.Count; i++)
        {
            if (serverList[i].ServerID == recent)
            {
                found = serverList[i];
            }
        }
        return found ?? serverList[0];
    }

    public void SetDefaultServer(SERVER_DATA server)
    {
        mDefalutServer = server;
        if (ServerName != null)
        {
            ServerName.Text = server.ServerName;
        }
        // A status for which StatusSprite returns null leaves the sprite unchanged.
        if (ServerState != null && UIStart.StatusSprite(server.ServerStatus) is { } sprite)
        {
            ServerState.SpriteName = sprite;
        }
    }

    public void SelectServer(SERVER_DATA server) => SetDefaultServer(server);

    /// <summary>
    /// Sets only the caption and does not store the type, so callers write mAccountType themselves.
    /// A type outside 0 to 2 keeps the caption shown so far.
    /// </summary>
    public void SetAccountType(int accountType)
    {
        if (EnterBtnTips == null || accountType is < 0 or > 2)
        {
            return;
        }
        EnterBtnTips.Text = LSCManager.GetLS(accountType == 0 ? LSInfo.游客登录 : LSInfo.进入游戏);
    }

    public void SetLoginState()
    {
        // Both parts are needed: an account name with an empty password still counts as not set,
        // so the picture stays visible and the caption asks for an account.
        mIsAccountSet = mAccount.Length > 0 && mPassword.Length > 0;
        LoginBtnPic?.SetActive(!mIsAccountSet);
        if (LoginBtnTips != null)
        {
            LoginBtnTips.Text = LSCManager.GetLS(mIsAccountSet ? LSInfo.已登陆_点击更换账户 : LSInfo.帐号输入_注册);
        }
    }

    /// <summary>
    /// The two button pairs exclude each other: open shows the QQ and WX logins, closed shows the
    /// plain login and logout.
    /// </summary>
    public void OpenCloseSDKLogin(bool isOpen)
    {
        LoginBtn?.SetActive(!isOpen);
        LogoutBtn?.SetActive(!isOpen);
        QQLoginBtn?.SetActive(isOpen);
        WXLoginBtn?.SetActive(isOpen);
    }

    public void ReceiveSetAccount(string account, string password)
    {
        mAccount = account;
        mPassword = password;
        mAccountType = 2;
        SetAccountType(2);
        SetLoginState();
    }

    public void ReceiveSDKLoginOK() => OpenCloseSDKLogin(false);

    public void ReceiveLogoutVistor()
    {
        mAccount = "";
        mPassword = "";
        mAccountType = 0;
        SetAccountType(0);
        SetLoginState();
    }

    /// <summary>
    /// Reached from the toggle's change event, or straight from SetToggle when the panel has no
    /// toggle.
    /// </summary>
    public void OnAgreeToggleChange(bool isOn)
    {
        IsAgreePrivacy = isOn ? 1 : 0;
        PlayerPrefs.SetInt("IsAgreePrivacy", IsAgreePrivacy);
        Log.Debug("IsAgreePrivacy = " + IsAgreePrivacy);
    }

    public void OnEnterBtnClick()
    {
        if (GameMain.instance.LoginUnderWay)
        {
            // The login under way is answered; another would only replace its connection.
            return;
        }
        // Only opens the agreement panel. Confirming there stores the consent but does not enter
        // the game, so the player has to press enter again.
        if (IsAgreePrivacy == 0)
        {
            agreementPanelGo?.SetActive(true);
            return;
        }
        if (mDefalutServer == null)
        {
            // An empty server list leaves nothing to enter.
            return;
        }
        UIStart.instance?.ReceiveEnterGame(mDefalutServer.ServerID);
    }

    public void OnAgreementConfirmClick()
    {
        agreementPanelGo?.SetActive(false);
        SetToggle(true);
    }

    public void OnAgreementCancelClick()
    {
        agreementPanelGo?.SetActive(false);
        SetToggle(false);
    }

    public void OnAgreementClick() => OpenPage(agreementBtn, GameDefine.USER_AGREEMENT_URL);

    public void OnPrivacyClick() => OpenPage(privacyBtn, GameDefine.PRIVACY_POLICY_URL);

    public void OnFilingClick() => OpenPage(filingBtn, GameDefine.FILING_REGISTRY_URL);

    public void OnAgeClick() => agePanelGo?.SetActive(true);

    public void OnAgeCloseClick() => agePanelGo?.SetActive(false);

    public void OnLoginBtnClick() => UIStart.instance?.ReceiveOpenAccountPanel();

    public void OnServerBtnClick() => UIStart.instance?.ReceiveOpenServerList();

    public void OnQQLoginBtnClick() => ChannelYYB.QQLogin();

    public void OnXCLoginBtnClick() => ChannelYYB.WCLogin();

    public void OnSDKLogoutBtnClick()
    {
        ChannelYYB.SDKLogout();
        // Brings the channel login buttons back; ReceiveSDKLoginOK hides them again after the next
        // login.
        OpenCloseSDKLogin(true);
    }

    private void SetToggle(bool on)
    {
        if (agreeToggle != null)
        {
            // The notification is forced even when the toggle already stands at this value, so the
            // player's answer is stored either way.
            agreeToggle.Set(on, notify: true, notifyUnchanged: true);
        }
        else
        {
            OnAgreeToggleChange(on);
        }
    }

    /// <summary>Opens the page in the system browser, titled by its button's caption.</summary>
    private void OpenPage(GameObject? button, string url)
    {
        // Recorded before the browser is called, so it holds the page asked for, whether or not it
        // opened.
        lastOpenedPage = url;
        var title = button?.GetComponentInChildren<UILabel>()?.PlainText ?? string.Empty;
        SystemBrowser.Open(title, url);
    }

    private static void Bind(GameObject? target, Action handler)
    {
        // A target that is unassigned or has no UIButton is skipped silently, so a layout may
        // leave out some of these buttons.
        if (target?.GetComponent<UIButton>() is { } button)
        {
            button.OnClick.Add(handler);
        }
    }
}
