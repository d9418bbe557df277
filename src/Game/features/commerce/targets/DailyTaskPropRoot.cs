/// <summary>The task list: unclaimed before claimed, then finished before unfinished, then by task id.</summary>
public class DailyTaskPropRoot : UICustomPropRoot
{
    public DailyTaskListPanel? theDailyTaskListPanel;
    public List<C_VitalityItem> vitalityItemList = [];
    public C_VitalityInfo? vitalityInfoCache;
    /// <summary>
    /// -1 until a claim is registered, then the vitalityID of the last claim sent; it is kept here
    /// because the confirmation call carries no id.
    /// </summary>
    public int vitalityIDWaitingForServerComfirm = -1;

    public IEnumerable<DailyTaskProp> Rows => customPropList.Select(row => row.GetComponent<DailyTaskProp>()).OfType<DailyTaskProp>();

    public void ApplyInfo(C_VitalityInfo info)
    {
        vitalityInfoCache = info;
        vitalityItemList.Clear();
        // Copies the references into a separate list, so clearing and sorting leave the server
        // record's own list as it was. OnClaimRewardServerConfirmed depends on this: it passes the
        // cached record back in, and clearing a shared list would empty it.
        vitalityItemList.AddRange(info.vitalityItemList ?? []);
        vitalityItemList.Sort(CompareVitalityItem);
        CreateProp(vitalityItemList.Count);
        List<DailyTaskProp> rows = [.. Rows];
        for (int i = 0; i < rows.Count && i < vitalityItemList.Count; i++)
        {
            rows[i].ApplyInfo(vitalityItemList[i]);
        }
    }

    public void RegisterClaimRewardVitalityItemID(int id) => vitalityIDWaitingForServerComfirm = id;

    /// <summary>The claimed task turns claimed in the cached record and the list is drawn again, so it moves down.</summary>
    public void OnClaimRewardServerConfirmed()
    {
        if (vitalityInfoCache == null)
        {
            return;
        }
        foreach (C_VitalityItem task in vitalityInfoCache.vitalityItemList ?? [])
        {
            if (task.vitalityID == vitalityIDWaitingForServerComfirm)
            {
                task.isGotten = true;
            }
        }
        ApplyInfo(vitalityInfoCache);
    }

    /// <summary>
    /// Null entries sort last. For example, an unclaimed finished task 9 comes before an unclaimed
    /// unfinished task 2, and both come before a claimed task 1, because the id decides only when
    /// both flags are equal.
    /// </summary>
    public static int CompareVitalityItem(C_VitalityItem? a, C_VitalityItem? b)
    {
        if (a == null || b == null)
        {
            return a == null ? (b == null ? 0 : 1) : -1;
        }
        if (a.isGotten != b.isGotten)
        {
            return a.isGotten ? 1 : -1;
        }
        if (a.isFinished != b.isFinished)
        {
            return a.isFinished ? -1 : 1;
        }
        return a.vitalityID.CompareTo(b.vitalityID);
    }
}
