/// <summary>
/// Plans the device's local notifications (altar open, stamina full, long absence) through
/// <see cref="AndroidAPI"/>. Delays are whole seconds from the call.
/// </summary>
public partial class NoticeManager
{
    public const int StaminaNoticeId = 21;
    public const int OffLineNoticeId = 31;
    public const int OffLineDelaySeconds = 36000;

    /// <summary>Extra seconds on the altar and stamina delays.</summary>
    public const int DelayMargin = 30;

    private static NoticeManager? sInstance;

    /// <summary>Makes the first-login plan run once per process.</summary>
    public static bool mIsFirstStart;

    /// <summary>The device's local date and time; tests give a fixed one.</summary>
    public static TimeProvider LocalClock = TimeProvider.System;

    public static NoticeManager instance => sInstance ??= new NoticeManager();

    /// <summary>Re-plans the stamina-full notice, only for a change with a reason.</summary>
    public void RefreshStamina(C_StaminaChange change)
    {
        if (change.Reason != 0)
        {
            RefreshStamina(change.Stamina, change.LastStaminaUseTime);
        }
    }

    /// <summary>Replaces the stamina-full notice; none while stamina is full.</summary>
    public void RefreshStamina(int stamina, long lastStaminaUseTime)
    {
        AndroidAPI.CancelNotice(StaminaNoticeId);
        if (stamina >= GameDefine.FULL_STAMINA)
        {
            return;
        }
        int seconds = getRecoverTime(stamina, lastStaminaUseTime);
        Engine.Log.Debug("Need " + seconds + " sec!!");
        AndroidAPI.PushNotice(StaminaNoticeId, seconds, LSCManager.GetLS(LSInfo.您的体力已回满_赶快上线虐杀BOSS_还能获得大量转生石哦));
    }

    /// <summary>Seconds until the last missing point returns, plus the margin; not bounded below.</summary>
    public int getRecoverTime(int stamina, long lastTime)
    {
        long due = lastTime + GameDefine.STAMINA_TIME * (GameDefine.FULL_STAMINA - stamina);
        return (int)((due - GameTimeManager.instance.Local_MS) / 1000) + DelayMargin;
    }

    public void PushNotice(int unique, int sec, string msg) => AndroidAPI.PushNotice(unique, sec, msg);

    public void CancelNotice(int unique) => AndroidAPI.CancelNotice(unique);

    public void CancelAllNotice() => AndroidAPI.CancelAllNotice();

    public void cancelAllNotice() => AndroidAPI.CancelAllNotice();

    internal static void ResetInstance()
    {
        sInstance = null;
        mIsFirstStart = false;
        LocalClock = TimeProvider.System;
    }
}
