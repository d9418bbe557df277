/*
 * Decides whether a feature may open and, if not, tells the player through a box on the main
 * screen. A locked function's ID stays in a static field, which the debug box's confirm action
 * reads later to unlock it. Without a UIMain instance no box appears, but the check still returns
 * false.
 */
using Engine;

// Function-unlock checks: every feature button asks first; a refusal has already said why.
public static partial class HelperTools
{
    /// <summary>The last function refused, for the debug unlock.</summary>
    public static int targetFunctionIDCache;

    public static bool CheckFunctionUnlocked(int targetFunctionID)
    {
        C_FunctionUnlock unlock = GameData.Instance.functionUnlock;
        if (unlock.targetFunctionIDIsUnlocked(targetFunctionID))
        {
            return true;
        }
        // A refusal here leaves targetFunctionIDCache unchanged, so it keeps the last locked
        // function.
        if (unlock.targetFunctionIDIsForbiddenByServer(targetFunctionID))
        {
            UIMain.Instance?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.提示), LSCManager.GetLS(LSInfo.该功能暂时被禁用));
            return false;
        }
        HandleFunctionNotUnlocked(targetFunctionID);
        return false;
    }

    public static void HandleFunctionNotUnlocked(int targetFunctionUnlocked)
    {
        Log.Warning("HandleFunctionNotUnlocked targetFunctionUnlocked = " + targetFunctionUnlocked);
        // Set before the debug box opens, because AddFunctionUnlock takes no argument and reads
        // the ID from here.
        targetFunctionIDCache = targetFunctionUnlocked;
        string conditions = UnlockConfigManager.GetUnlockConfig(targetFunctionUnlocked).GetUnlockString();
        if (!GameDefine.DEBUG_MODE)
        {
            UIMain.Instance?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.功能未解锁), conditions);
            return;
        }
        UIMain.Instance?.PopUpMessageBox("功能未解锁(临时3)", conditions + "\n但你还是能强行解锁", "强行解锁", "放弃", AddFunctionUnlock, null);
    }

    /// <summary>The debug build's forced unlock of the cached function.</summary>
    public static void AddFunctionUnlock()
    {
        NetSender.instance.SendFunctionLockChange(targetFunctionIDCache, 1);
        GameData.Instance.functionUnlock.AddNewFunctionUnlocked(targetFunctionIDCache);
        C_PlayerInfo player = GameData.Instance.playerInfo;
        string name = player.Name ?? "";
        // The suffix itself ends in 者, so a second forced unlock does not append it again; a name
        // already ending that way stays unchanged.
        if (!name.EndsWith('者'))
        {
            player.Name = name + "<---作弊者";
        }
    }

    internal static void ResetUnlockCache() => targetFunctionIDCache = 0;
}
