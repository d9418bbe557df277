/// <summary>
/// The hub's tab list: the fixed sign-in tab, then one tab per activity of the enter reply in
/// the server's order, whatever its type. Built only when the hub opens; later replies and
/// pushes change only the red dots.
/// </summary>
public class ActivityPropRoot : UICustomPropRoot
{
    public ActivityPanel? theActivityPanel;

    /// <summary>The server's list as received, without the sign-in entry.</summary>
    public C_EnterActivityResponse? enterActivityResponseCache;

    /// <summary>The tabs, in list order.</summary>
    public IEnumerable<ActivityProp> Tabs => customPropList.Select(row => row.GetComponent<ActivityProp>()).OfType<ActivityProp>();

    public void ApplyInfo(C_EnterActivityResponse response)
    {
        enterActivityResponseCache = response;
        List<C_EnterActivityDetail> entries =
        [
            new C_EnterActivityDetail
            {
                mainID = ActivityPanel.SignInMainID, activityIcon = "Activity_SignIn",
                activityTitle = LSCManager.GetLS(LSInfo.签到), activityType = (int)ActivityPanel.ActivityType.SignInActivity,
            },
            .. response.activityDetailList,
        ];
        CreateProp(entries.Count);
        List<ActivityProp> tabs = [.. Tabs];
        for (int i = 0; i < tabs.Count && i < entries.Count; i++)
        {
            tabs[i].ApplyInfo(entries[i], ActivityAlerts.ShownWhenBuilt(entries[i]));
        }
        HideHighLight();
        if (tabs.Count > 0)
        {
            tabs[0].highLightMark?.SetActive(true);
        }
    }

    /// <summary>Recomputes every tab's red dot.</summary>
    public void UpdateAlert()
    {
        foreach (ActivityProp tab in Tabs)
        {
            tab.UpdateAlert();
        }
    }

    public void HideHighLight()
    {
        foreach (ActivityProp tab in Tabs)
        {
            tab.highLightMark?.SetActive(false);
        }
    }

    public string GetActivityTitleByMainID(int mainID) =>
        enterActivityResponseCache?.activityDetailList.Find(d => d.mainID == mainID)?.activityTitle ?? "";

    public string GetActivityDescriptionByMainID(int mainID) =>
        enterActivityResponseCache?.activityDetailList.Find(d => d.mainID == mainID)?.activityDescription ?? "";
}
