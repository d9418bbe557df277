/*
 * Shows one row per fund target and later hands a claim's result to those rows. ApplyInfo sorts
 * the targets, creates the rows and fills them by index; OnServerConfirmed reaches only rows that
 * exist by then, so ApplyInfo must run first.
 */
using Engine.UI;

/// <summary>The fund's targets: not claimed first, each group by id, with the period under them.</summary>
public class FoundationActivityRoot : UICustomPropRoot
{
    public UIScrollView? theScrollView;
    public UILabel? theDescriptionLabel;

    public IEnumerable<FoundationActivityProp> Rows => customPropList.Select(row => row.GetComponent<FoundationActivityProp>()).OfType<FoundationActivityProp>();

    public void ApplyInfo(List<C_TLActivityUpgradeItem> targets, int mainID, string description, bool isBuy, int buyNumbers)
    {
        theScrollView?.ResetPosition();
        // Sorts the caller's own list in place, before the rows are filled, so row i matches
        // target i and targets[0] below is the first row's target.
        targets.Sort(CompareTLActivityConsume);
        CreateProp(targets.Count);
        List<FoundationActivityProp> rows = [.. Rows];
        for (int i = 0; i < rows.Count && i < targets.Count; i++)
        {
            rows[i].ApplyInfo(targets[i], mainID, isBuy, buyNumbers);
        }
        if (targets.Count > 0 && theDescriptionLabel != null)
        {
            theDescriptionLabel.Text = TimeLimitExchangeActivityPanel.PeriodText(description, targets[0].startTime, targets[0].endTime);
        }
    }

    public void OnServerConfirmed(C_ActivityUpgradeGetRewardResult result)
    {
        foreach (FoundationActivityProp row in Rows)
        {
            row.OnServerConfirmed(result);
        }
    }

    /// <summary>
    /// The id counts only when rewardGotten is equal: an unclaimed target 9 comes before a claimed
    /// target 2.
    /// </summary>
    public static int CompareTLActivityConsume(C_TLActivityUpgradeItem a, C_TLActivityUpgradeItem b) =>
        a.rewardGotten != b.rewardGotten ? a.rewardGotten.CompareTo(b.rewardGotten) : a.id.CompareTo(b.id);
}
