// Members of the daily-task, achievement, seven-day and era screens that the server's replies
// call; only the called members exist so far.

public partial class DailyTaskListPanel
{
    public void ApplyInfo(C_VitalityInfo info)
    {
    }

    public void OnClaimRewardServerConfirm()
    {
    }
}

public partial class AchievementPanel
{
    public void ApplyInfo(C_AchievementInfo info)
    {
    }

    public void RefreshAfterServerConfirmClaimReward()
    {
    }
}

public partial class SevenDayTargetPanel
{
    /// <summary>The seven-day store's goods as the server last sent them.</summary>
    public C_SevenDaysStoreInfo? sevenDayStoreInfoCache;

    public void ApplyInfo(C_SevenDaysTargetInfo info)
    {
    }

    public void OnSevenDayTargetServerGetRewardConfirmed(C_SevenDaysGetReward reward)
    {
    }

    public void OnServerSevenDayStoreBuyConfirmed(C_SevenDaysStoreBuyResult result)
    {
    }
}

public partial class AgePanel
{
    public void ApplyInfo(C_TimesTargetInfo info)
    {
    }

    /// <summary>A claim's answer, also a failed one: the waiting row leaves its waiting state.</summary>
    public void HandleTimesTargetGetReward(C_TimesGetReward reward)
    {
    }

    public void UpdateSingleAlertMark()
    {
    }
}
