using System.Globalization;
using System.Text;
using Engine;

// Outcomes of the server-list request and of the login attempt.
public partial class UIStart
{
    /// <summary>The start scene's general message box.</summary>
    public GeneralPopUpPanel? popUpPanel;

    /// <summary>
    /// Stores the list and the notice always; only while the list is being loaded shows the login
    /// panel, and over it the notice when there is one.
    /// </summary>
    public virtual void ReceiveServersOK(string notice, List<SERVER_DATA> servers)
    {
        mServerList = servers;
        mNotice = notice;
        if (mUIState != UIState.LoadingState)
        {
            return;
        }
        loadingPartPanel?.SetActive(false);
        if (loginPartPanel != null)
        {
            loginPartPanel.GameObject.SetActive(true);
            loginPartPanel.Init(servers, mUsedServers, mAccountType, mAccount, mPassword);
        }
        if (!string.IsNullOrEmpty(notice))
        {
            noticePartPanel?.EnterPanel(notice);
        }
        ChangeUIState(UIState.LoginState);
    }

    /// <summary>The server list failed: closing the box asks again.</summary>
    public virtual void ReceiveLoginError(string text)
    {
        if (popUpPanel == null)
        {
            return;
        }
        popUpPanel.PopUpSingleBtnMessageBox(LSCManager.GetLS(LSInfo.提示), text);
        popUpPanel.RegisterClickEvent(StartLoginManager);
    }

    public void ReceiveEnterGame(int serverID)
    {
        if (mAccountType == 0)
        {
            mAccountType = 1;
        }
        GameMain.instance.SetLoginInfo(mAccountType, mAccount, mPassword);
        mSelectedServerID = serverID;
        if (GameMain.instance.StartToEnter(serverID))
        {
            StartWaitForServer();
        }
    }

    /// <summary>The server accepted the session: stores the account and puts the server first in the recent list.</summary>
    public void ReceiveEnterSuccess(int accountType)
    {
        EndWaitForServer();
        mAccountType = accountType;
        PlayerPrefs.SetString("Account", mAccount);
        StoredPassword.Write(mPassword);
        PlayerPrefs.SetInt("AccountType", mAccountType);
        PlayerPrefs.SetString("Servers", RecentServersAfterLogin(mSelectedServerID, mUsedServers));
    }

    /// <summary>The selected id first, then every other stored id in order, each followed by ":".</summary>
    public static string RecentServersAfterLogin(int selectedServerID, string usedServers)
    {
        var text = new StringBuilder();
        text.Append(selectedServerID.ToString(CultureInfo.InvariantCulture)).Append(':');
        foreach (int id in ParseServerIDs(usedServers))
        {
            if (id != selectedServerID)
            {
                text.Append(id.ToString(CultureInfo.InvariantCulture)).Append(':');
            }
        }
        return text.ToString();
    }

    public virtual void ReceiveEnterError(string text)
    {
        EndWaitForServer();
        // The black screen a login's session put up would cover the box and the login beneath.
        if (LoadingManager.HasInstance)
        {
            LoadingManager.Instance.ManualHideBlackScreen();
        }
        popUpPanel?.PopUpSingleBtnMessageBox(LSCManager.GetLS(LSInfo.提示), text);
    }

    public void PopUpMessageBox(string inputTitle, string inputContent, Action? inputOnConfirm, Action? inputOnCancel) =>
        PopUpMessageBox(inputTitle, inputContent, LSCManager.GetLS(LSInfo.确定), LSCManager.GetLS(LSInfo.取消), inputOnConfirm, inputOnCancel);

    public void PopUpMessageBox(string inputTitle, string inputContent, string confirmInfo, string cancelInfo, Action? inputOnConfirm, Action? inputOnCancel)
    {
        if (popUpPanel == null)
        {
            return;
        }
        popUpPanel.RegisterClickEvent(inputOnConfirm, inputOnCancel);
        popUpPanel.PopUpTwoBtnMessageBox(inputTitle, inputContent, confirmInfo, cancelInfo);
    }

    /// <summary>Visitor logout: account type 0; the controller's account and password stay.</summary>
    public void ReceiveLogoutVistor()
    {
        mAccountType = 0;
        PlayerPrefs.SetInt("AccountType", 0);
        loginPartPanel?.ReceiveLogoutVistor();
    }

    public void ReceiveSetAccountOK(string account, string password)
    {
        StoreRegisteredAccount(account, password);
        loginPartPanel?.ReceiveSetAccount(account, password);
    }

    public void ReceiveBindingSuccess(string account, string password) => StoreRegisteredAccount(account, password);

    public void ReceiveChangePWSuccess(string account, string password)
    {
        mAccount = account;
        mPassword = password;
        PlayerPrefs.SetString("Account", account);
        StoredPassword.Write(password);
        loginPartPanel?.OnLoginBtnClick();
    }

    private void StoreRegisteredAccount(string account, string password)
    {
        mAccountType = 2;
        mAccount = account;
        mPassword = password;
        PlayerPrefs.SetString("Account", account);
        StoredPassword.Write(password);
        PlayerPrefs.SetInt("AccountType", 2);
    }
}
