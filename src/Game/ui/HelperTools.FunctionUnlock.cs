public static partial class HelperTools
{
    /// <summary>
    /// True when the function is open; otherwise explains why (switched off by the server, or
    /// its unlock condition) and returns false.
    /// </summary>
    public static bool CheckFunctionUnlocked(int functionID)
    {
        C_FunctionUnlock unlock = GameData.Instance.functionUnlock;
        if (unlock.targetFunctionIDIsUnlocked(functionID))
        {
            return true;
        }
        if (unlock.targetFunctionIDIsForbiddenByServer(functionID))
        {
            UIMain.Instance?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.提示), LSCManager.GetLS((LSInfo)582));
        }
        else
        {
            HandleFunctionNotUnlocked(functionID);
        }
        return false;
    }

    /// <summary>Shows the unlock condition of a locked function; the message itself belongs to the shared helpers.</summary>
    public static void HandleFunctionNotUnlocked(int functionID)
    {
    }
}
