using Engine;

/// <summary>
/// Turns each decoded server message into changes of client state and screen reactions. One
/// handler per message id, called by <see cref="NetReceiver"/> on the main thread; handlers keep
/// no state of their own between messages.
/// </summary>
public partial class NetReceiverHandler
{
    private static NetReceiverHandler? sInstance;

    public static NetReceiverHandler instance => sInstance ??= new NetReceiverHandler();

    /// <summary>The common step after every message, also pseudo-messages and ids without a case.</summary>
    public void Handle_SERVER_MSG(int id) => GameMain.instance.ReceiveServerMsg(id);

    public void Handle_SERVER_DISCONNECTED() => GameMain.instance.ReceiveServerDisconnected();

    internal static void ResetInstance() => sInstance = null;

    private static GameData Store => GameData.Instance;

    private static C_PlayerInfo Profile => GameData.Instance.playerInfo;

    private static int RecentSceneType => LoadingManager.Instance.RecentSceneType;

    private static bool InMainScene => RecentSceneType == (int)SCENE_TYPE.MainScene;

    private static bool InStageScene => RecentSceneType == (int)SCENE_TYPE.StageScene;

    /// <summary>
    /// The reply shape's first two steps: hide the wait overlay; a non-zero code goes to the
    /// error display. True when the reply may be applied.
    /// </summary>
    private static bool CloseWaitAndCheckReply(int result)
    {
        GameMain.instance.LeaveWaitServerPanel();
        return BattleReplySucceeded(result);
    }

    /// <summary>The battle reply shape: the error display without touching the wait overlay.</summary>
    private static bool BattleReplySucceeded(int result)
    {
        if (result != 0)
        {
            HelperTools.HandleErrorMessge(result);
            return false;
        }
        return true;
    }

    /// <summary>Account bars of the battle screen and the main screen, each where it exists.</summary>
    private static void RefreshAccount()
    {
        BattleManager.Instance?.RefreshAccountPanel();
        UIMain.Instance?.SetAccountInfo();
    }

    /// <summary>The four hint-mark checks that follow a bag change.</summary>
    private static void CheckBagMarks()
    {
        SasayakiSystem marks = Store.theSasayakiSystem;
        marks.CheckAllCWeaponSasayakiMark();
        marks.CheckAllRetinueSasayakiMark();
        marks.CheckEquipmentToEquipAndToCompose();
        marks.CheckRetinueToEquipAndToCompose();
    }

    /// <summary>Reports the role to the store SDK as a role update.</summary>
    private static void UploadRoleUpdate()
    {
        C_PlayerInfo profile = Profile;
        ChannelHalmQuick.UploadRoleInfo(
            GameDefine.SERVER_ID.ToString(), GameDefine.SERVER_NAME ?? "", profile.Name ?? "",
            Store.characterCreateTime.ToString(), profile.ID.ToString(), profile.Lv.ToString(),
            profile.vipLevel.ToString(), profile.Diamond.ToString(), 3);
    }

    /// <summary>Logs a sub-record the server left out; the handler then skips the step that needs it.</summary>
    private static void LogAbsent(string handler, string what) => Log.Warning(handler + ": " + what + " absent, skipped");
}
