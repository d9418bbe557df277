/// <summary>
/// How the dormant channels' login texts fill the login values of <see cref="GameMain"/>. A
/// text with fewer fields than read stops at the first missing one; what was stored before it
/// stays stored, and most channels set the login flag before reading the text.
/// </summary>
public static class ChannelLogins
{
    /// <summary>Field 1 → user name, field 2 → session id; flag set.</summary>
    public static void LoginPair(GameMain main, string text)
    {
        main.mIsSDKLogin = true;
        PairFields(main, text);
    }

    /// <summary>The login pair's two fields without the flag.</summary>
    public static void PairFields(GameMain main, string text)
    {
        string[] f = text.Split('|');
        GameMain.mUserName = f[0];
        if (f.Length > 1)
        {
            GameMain.mSessionID = f[1];
        }
    }

    /// <summary>The whole text is the user id.</summary>
    public static void WholeUserName(GameMain main, string text)
    {
        main.mIsSDKLogin = true;
        GameMain.mUserName = text;
    }

    /// <summary>The whole text is the token; <paramref name="setFlag"/> says whether the channel records the login.</summary>
    public static void WholeSession(GameMain main, string text, bool setFlag)
    {
        if (setFlag)
        {
            main.mIsSDKLogin = true;
        }
        GameMain.mSessionID = text;
    }

    /// <summary>No user id, the whole text is the token; flag set.</summary>
    public static void SessionOnly(GameMain main, string text)
    {
        main.mIsSDKLogin = true;
        GameMain.mUserName = "";
        GameMain.mSessionID = text;
    }

    /// <summary>Field 1 is the user id and the channel has no token.</summary>
    public static void UserNameNoSession(GameMain main, string text)
    {
        main.mIsSDKLogin = true;
        GameMain.mUserName = text.Split('|')[0];
        GameMain.mSessionID = "";
    }

    /// <summary>User name, token and user type; <paramref name="setFlag"/> false for a binding.</summary>
    public static void UserSessionType(GameMain main, string text, bool setFlag)
    {
        if (setFlag)
        {
            main.mIsSDKLogin = true;
        }
        string[] f = text.Split('|');
        GameMain.mUserName = f[0];
        if (f.Length < 2)
        {
            return;
        }
        GameMain.mSessionID = f[1];
        if (f.Length > 2)
        {
            main.mUserType = f[2];
        }
    }

    /// <summary>Account, user name and token, then the first-login plan; outside the start scene it returns there first.</summary>
    public static void Open(GameMain main, string text)
    {
        LeaveGameFirst(main);
        main.mIsSDKLogin = true;
        string[] f = text.Split('|');
        GameMain.mAccount = f[0];
        if (f.Length < 3)
        {
            if (f.Length == 2)
            {
                GameMain.mUserName = f[1];
            }
            return;
        }
        GameMain.mUserName = f[1];
        GameMain.mSessionID = f[2];
        NoticeManager.instance.firstStartInit();
    }

    /// <summary>User name, account, token and an optional user type; the login outlives a return to the start scene.</summary>
    public static void Quick(GameMain main, string text)
    {
        LeaveGameFirst(main);
        main.mIsSDKLogin = true;
        GameMain.mLIEBSDKIsLogin = true;
        string[] f = text.Split('|');
        GameMain.mUserName = f[0];
        if (f.Length < 2)
        {
            return;
        }
        GameMain.mAccount = f[1];
        if (f.Length < 3)
        {
            return;
        }
        GameMain.mSessionID = f[2];
        if (f.Length > 3)
        {
            main.mUserType = f[3];
        }
        NoticeManager.instance.firstStartInit();
    }

    /// <summary>Stores the pair and, on a first login, presses Enter on the login screen.</summary>
    public static void AutoEnter(GameMain main, string text)
    {
        string[] f = text.Split('|');
        GameMain.mUserName = f[0];
        if (f.Length < 2)
        {
            return;
        }
        GameMain.mSessionID = f[1];
        if (main.mIsSDKLogin)
        {
            return;
        }
        main.mIsSDKLogin = true;
        if (GameMain.IsOnStartScene())
        {
            UIStart.instance?.loginPartPanel?.OnEnterBtnClick();
        }
    }

    private static void LeaveGameFirst(GameMain main)
    {
        if (!GameMain.IsOnStartScene())
        {
            main.BackToStartScene();
        }
    }
}
