/// <summary>The red dot of a hub tab, from the sign-in rule, the seen lists and the server's alert counts.</summary>
public static class ActivityAlerts
{
    /// <summary>The redeem-code tab shows no dot when the tabs are built; a later refresh treats it like the others.</summary>
    private const int CouponMainID = 15;

    public static bool ShownWhenBuilt(C_EnterActivityDetail entry) =>
        entry.mainID != CouponMainID && ShownOnRefresh(entry.mainID, (ActivityPanel.ActivityType)entry.activityType);

    public static bool ShownOnRefresh(int mainID, ActivityPanel.ActivityType type)
    {
        GameData data = GameData.Instance;
        if (mainID == ActivityPanel.SignInMainID)
        {
            return data.theSasayakiSystem.CanClaimSignInReward();
        }
        if (type == ActivityPanel.ActivityType.TimeLimitExchangeActivity)
        {
            return !data.activityExchangeAlreadyAlertIDList.Contains(mainID);
        }
        if (type == ActivityPanel.ActivityType.TimeLimitSecKillActivity)
        {
            return !data.activitySecKillAlreadyAlertIDList.Contains(mainID);
        }
        // The last matching position decides.
        bool shown = false;
        C_TLA_Status status = data.timeLimitActivityStatus;
        for (int i = 0; i < status.bigIDList.Count && i < status.alertNumList.Count; i++)
        {
            if (status.bigIDList[i] == mainID)
            {
                shown = status.alertNumList[i] > 0;
            }
        }
        return shown;
    }
}
