using Engine;

/// <summary>The login sequence: the session, the profile snapshot and the ten login-data messages.</summary>
public partial class NetReceiverHandler
{
    public void Handle_LOGIN_ERROR(int errorID) => GameMain.instance.Handle_LoginError(errorID);

    public void Handle_CREATE_CHAR_ERROR(int value) => UIStart.instance?.ReceiveCreateCharError(value);

    public void Handle_NO_CHAR_RET() => GameMain.instance.Handle_NoCharRet();

    public void Handle_SESSION(C_LogInUserInfo info) => GameMain.instance.Handle_Session(info);

    /// <summary>Installs the login snapshot as the player profile and derives what depends on it.</summary>
    public void Handle_ENTER_GAMERET(C_PlayerInfo profile)
    {
        GameData store = Store;
        store.playerInfo = profile;
        profile.CalculateBattleInfo(false);
        store.HookPanelEverOpened = false;
        GameTimeManager.instance.ReceiveTimeData(profile);
        if (profile.hangUpInfo != null)
        {
            profile.hangUpInfo.PostProcess();
        }
        else
        {
            LogAbsent(nameof(Handle_ENTER_GAMERET), "hangUpInfo");
        }
        store.theSasayakiSystem.CheckAllCWeaponSasayakiMark();
        store.theSasayakiSystem.CheckAllRetinueSasayakiMark();
        EquipmentConfigManger.UpdateEquipmentENnum();
        RetinueConfigManger.UpdateRetinueENnum();
        AttributeChangeManager.SetLandMark(profile);
        NoticeManager.instance.RefreshStamina(profile.Stamina, profile.LastStaminaUseTime);
        store.InitChatList(profile.chatContentList);
        // The profile's text form carries no session or other secret.
        Log.Warning("GameData.Instance.playerInfo = " + profile);
    }

    /// <summary>The override never holds up the login: its bit is set whatever the text held.</summary>
    public void Handle_LOGIN_NEW_CONFIG(string json)
    {
        try
        {
            GameMain.instance.DisposeNewConfig(json);
        }
        finally
        {
            GameMain.instance.Handle_ReceiveLoginData(1);
        }
    }

    public void Handle_LOGIN_RELATION(C_Relation relation)
    {
        Store.Relation = relation;
        GameMain.instance.Handle_ReceiveLoginData(2);
    }

    public void Handle_LOGIN_MAILNUM(C_MailNum mailNum)
    {
        Store.unreadMailNum = mailNum.UnreadSystemMailNum;
        GameMain.instance.Handle_ReceiveLoginData(4);
    }

    public void Handle_LOGIN_INVITATIONNUM(int rewardNum) => GameMain.instance.Handle_ReceiveLoginData(8);

    /// <summary>The notice text with each backslash-n pair as a line break.</summary>
    public void Handle_LOGIN_NOTICE(string notice)
    {
        Store.gameNotice = notice.Replace("\\n", "\n");
        GameMain.instance.Handle_ReceiveLoginData(16);
    }

    public void Handle_LOGIN_EVENT(C_EventBriefInfo events) => GameMain.instance.Handle_ReceiveLoginData(32);

    public void Handle_LOGIN_BROADCAST(C_WorldBroadcast broadcast)
    {
        Store.ReceiveBroadCastInfo(broadcast);
        GameMain.instance.Handle_ReceiveLoginData(64);
    }

    public void Handle_LOGIN_BOSS(C_BossListDetail bosses) => GameMain.instance.Handle_ReceiveLoginData(128);

    public void Handle_LOGIN_PVP(C_PvPBrief pvp) => GameMain.instance.Handle_ReceiveLoginData(256);

    public void Handle_LOGIN_EXTRA(C_PlayerExtraInfo extra)
    {
        Store.inAuditionMode = extra.isAudit;
        GameMain.instance.Handle_ReceiveLoginData(512);
    }
}
