/// <summary>The peak targets of the era screen.</summary>
public class AgePanelEpicTargetPropRoot : UICustomPropRoot
{
    public IEnumerable<AgePanelEpicTargetProp> Rows => customPropList.Select(row => row.GetComponent<AgePanelEpicTargetProp>()).OfType<AgePanelEpicTargetProp>();

    public void ApplyInfo(int claimType, List<C_TimesTargetItem> targets)
    {
        // Sorts the caller's own list in place, so rows and targets pair up by index in the sorted
        // order.
        targets.Sort(AgeTargetOrder.SortPeakItem);
        CreateProp(targets.Count);
        List<AgePanelEpicTargetProp> rows = [.. Rows];
        for (int i = 0; i < rows.Count && i < targets.Count; i++)
        {
            rows[i].ApplyInfo(claimType, targets[i]);
        }
    }

    public void HandleTimesTargetGetReward(C_TimesGetReward reward)
    {
        // No row is looked up here: each one gets the answer and decides for itself whether it was
        // waiting for it.
        foreach (AgePanelEpicTargetProp row in Rows)
        {
            row.OnClaimRewardServerResponse(reward);
        }
    }
}
