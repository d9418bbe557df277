using System.Collections;
using Engine;

// The first-login plan: altar notices at noon and six in the evening for three days, and the long-absence reminder.
public partial class NoticeManager
{
    public const float PlanDelaySeconds = 0.2f;

    /// <summary>Runs once per process, at the first store-channel login.</summary>
    public void firstStartInit()
    {
        if (mIsFirstStart)
        {
            return;
        }
        mIsFirstStart = true;
        AndroidAPI.CancelAllNotice();
        if (GameMain.instance is { IsKept: true, IsDestroyed: false } main)
        {
            main.StartRoutine(NoticeAllThings());
            return;
        }
        // No kept main object to wait on (no scene is running): plan at once.
        PlanAllThings();
    }

    /// <summary>The first-login plan, a moment after the login: the altar notices, then the long-absence one.</summary>
    public IEnumerator NoticeAllThings()
    {
        yield return Wait.Seconds(PlanDelaySeconds);
        PlanAllThings();
    }

    private void PlanAllThings()
    {
        noticeAltar();
        noticeOffLine();
    }

    public void noticeAltar()
    {
        DateTime today = LocalClock.GetLocalNow().DateTime.Date;
        noticeTheDayAltar(today, 11);
        noticeTheDayAltar(today.AddDays(1), 13);
        noticeTheDayAltar(today.AddDays(2), 15);
    }

    /// <summary>Pushes ids type (12:00) and type + 1 (18:00) of that day; times already past push nothing.</summary>
    public void noticeTheDayAltar(DateTime day, int type)
    {
        DateTime now = LocalClock.GetLocalNow().DateTime;
        string text = LSCManager.GetLS(LSInfo.先祖祭坛已开启_上线献祭即可领取50体力_更有机会获得钻石奖励);
        DateTime noon = day.Date.AddHours(12);
        if (noon > now)
        {
            AndroidAPI.PushNotice(type, GetDiffSec(now, noon) + DelayMargin, text);
        }
        DateTime evening = day.Date.AddHours(18);
        if (evening > now)
        {
            AndroidAPI.PushNotice(type + 1, GetDiffSec(now, evening) + DelayMargin, text);
        }
    }

    /// <summary>Whole seconds from time1 to time2; 0 when time2 is not later.</summary>
    public int GetDiffSec(DateTime time1, DateTime time2) => time2 > time1 ? (int)(time2 - time1).TotalSeconds : 0;

    public void noticeOffLine() =>
        AndroidAPI.PushNotice(OffLineNoticeId, OffLineDelaySeconds, LSCManager.GetLS(LSInfo.挂机收益已经突破天际啦_上线就能体会到昨日我被BOSS秒_今日BOSS被我秒的酸爽感受));
}
