// Server error display: every failing result code of a reply comes here.
public static partial class HelperTools
{
    /// <summary>A code that is fetched but never shown.</summary>
    public const int SilentErrorCode = 800;

    /// <summary>From this code on an error ends the stay in the game: every button returns to the title.</summary>
    public const int SeriousErrorCode = 900;

    /// <summary>
    /// Shows the text of a failed reply's result code in the current scene's message box: 800
    /// shows nothing, codes below 900 a warning, 900 and above a box whose every button returns
    /// to the title. Outside the main and battle scenes nothing is shown.
    /// </summary>
    public static void HandleErrorMessge(int errorCode)
    {
        string text = ErrorCodeConfigManager.GetErrorCode(errorCode);
        int scene = LoadingManager.Instance.RecentSceneType;
        if (errorCode < SeriousErrorCode)
        {
            if (errorCode == SilentErrorCode)
            {
                return;
            }
            string title = LSCManager.GetLS(LSInfo.警告);
            if (scene == SCENE_TYPE_MainScene)
            {
                UIMain.Instance?.PopUpSingelBtnMessageBox(title, text);
            }
            else if (scene == SCENE_TYPE_StageScene)
            {
                BattleManager.Instance?.PopUpSingelBtnMessageBox(title, text);
            }
            return;
        }
        PopUpBoxBackToTitle(LSCManager.GetLS(LSInfo.严重错误), text);
    }

    /// <summary>
    /// The current scene's one-button box whose every button (confirm, cancel, close) returns to
    /// the title. Outside the main and battle scenes nothing is shown.
    /// </summary>
    public static void PopUpBoxBackToTitle(string title, string text)
    {
        int scene = LoadingManager.Instance.RecentSceneType;
        GeneralPopUpPanel? box = null;
        if (scene == SCENE_TYPE_MainScene && UIMain.Instance != null)
        {
            UIMain.Instance.PopUpSingelBtnMessageBox(title, text);
            box = UIMain.Instance.thePopUpPanel;
        }
        else if (scene == SCENE_TYPE_StageScene && BattleManager.Instance != null)
        {
            BattleManager.Instance.PopUpSingelBtnMessageBox(title, text);
            box = BattleManager.Instance.thePopUpPanel;
        }
        if (box != null)
        {
            box.OnConfirm = KickBackToTitle;
            box.OnCancel = KickBackToTitle;
            box.OnClose = KickBackToTitle;
        }
    }

    public static void KickBackToTitle() => GameMain.instance.BackToStartScene();
}
