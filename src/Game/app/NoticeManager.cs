/// <summary>Device notices (stamina full and the like). The device notice calls are empty.</summary>
public partial class NoticeManager
{
    private static NoticeManager? sInstance;

    public static NoticeManager instance => sInstance ??= new NoticeManager();

    /// <summary>Re-plans the stamina-full notice, only for a change with a reason.</summary>
    public void RefreshStamina(C_StaminaChange change)
    {
        if (change.Reason != 0)
        {
            RefreshStamina(change.Stamina, change.LastStaminaUseTime);
        }
    }

    /// <summary>Re-plans the stamina-full device notice.</summary>
    public void RefreshStamina(int stamina, long lastStaminaUseTime)
    {
    }

    internal static void ResetInstance() => sInstance = null;
}
