/*
 * Sorts the targets, makes one row for each and fills the rows in that order, then offers a claim
 * answer to all rows, since each row itself decides whether it was waiting.
 */
using Engine.UI;

/// <summary>The personal and server targets of the era screen (one list for both tabs).</summary>
public class AgePanelTargetPropRoot : UICustomPropRoot
{
    public UIScrollView? theScrollView;

    public IEnumerable<AgePanelTargetProp> Rows => customPropList.Select(row => row.GetComponent<AgePanelTargetProp>()).OfType<AgePanelTargetProp>();

    public void ApplyInfo(int claimType, List<C_TimesTargetItem> targets)
    {
        // Sorts the caller's list in place, so its order changes for the caller too.
        targets.Sort(AgeTargetOrder.SortTimesTargetItem);
        CreateProp(targets.Count);
        // Rows is evaluated anew on each read, so the snapshot is taken after CreateProp.
        List<AgePanelTargetProp> rows = [.. Rows];
        for (int i = 0; i < rows.Count && i < targets.Count; i++)
        {
            rows[i].ApplyInfo(claimType, targets[i]);
        }
        theScrollView?.ResetPosition();
    }

    public void HandleTimesTargetGetReward(C_TimesGetReward reward)
    {
        foreach (AgePanelTargetProp row in Rows)
        {
            row.OnClaimRewardServerResponse(reward);
        }
    }
}
