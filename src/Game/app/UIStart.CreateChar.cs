// Character creation: the server reported no character on the account.
public partial class UIStart
{
    public const int MinNameLength = 2;
    public const int MaxNameLength = 8;

    public void ReceiveNoChar()
    {
        EndWaitForServer();
        loginPartPanel?.GameObject.SetActive(false);
        if (createCharPanel != null)
        {
            createCharPanel.GameObject.SetActive(true);
            createCharPanel.Init();
        }
    }

    /// <summary>Tests the name (length in UTF-16 units, filtered words, emoji) and sends the create request.</summary>
    public void ReceiveCreateChar(string userName, bool isMale)
    {
        if (userName.Length < MinNameLength || userName.Length > MaxNameLength)
        {
            popUpPanel?.PopUpSingleBtnMessageBox(LSCManager.GetLS(LSInfo.提示), LSCManager.GetLS(LSInfo.玩家名长度限制在3_7));
            return;
        }
        if (KeywordsFilterManager.Instance.ContainIllegalityWords(userName))
        {
            popUpPanel?.PopUpSingleBtnMessageBox(LSCManager.GetLS(LSInfo.错误), LSCManager.GetLS(LSInfo.您的名字存在敏感字_请重新输入));
            createCharPanel?.OnRandomBtnClick();
            return;
        }
        if (HelperTools.ContainsUsualEmoji(userName))
        {
            popUpPanel?.PopUpSingleBtnMessageBox(LSCManager.GetLS(LSInfo.错误), LSCManager.GetLS(LSInfo.输入信息中包含无法识别内容请重新输入));
            return;
        }
        StartWaitForServer();
        LoadingManager.Instance.ManualShowBlackScreen();
        // From the send on, the login's answer wait counts again.
        GameMain.instance.mCreatingCharacter = false;
        NetSender.instance.SEND_CREATECHAR(userName, isMale);
    }

    /// <summary>The server refused the character; the panel stays open for another try.</summary>
    public void ReceiveCreateCharError(int value)
    {
        LoadingManager.Instance.ManualHideBlackScreen();
        EndWaitForServer();
        string text = value != 0
            ? ErrorCodeConfigManager.GetErrorCode(Math.Abs(value))
            : LSCManager.GetLS(LSInfo.玩家名重复);
        popUpPanel?.PopUpSingleBtnMessageBox(LSCManager.GetLS(LSInfo.提示), text);
    }
}
