/*
 * Fills the flash-sale list and passes the server's answer on to its rows. ApplyInfo sorts the
 * records, sizes the row list and then pairs rows with records by position. The answer calls name
 * no offer, so they go to every row, and the row's own waiting flag tells whose purchase was
 * meant.
 */
using Engine.UI;

/// <summary>The flash-sale offers: not bought first, each group by id.</summary>
public class TimeLimitSecKillPropRoot : UICustomPropRoot
{
    public UIScrollView? theScrollView;
    public UILabel? theDescriptionLabel;

    public IEnumerable<TimeLimitSecKillItemProp> Rows => customPropList.Select(row => row.GetComponent<TimeLimitSecKillItemProp>()).OfType<TimeLimitSecKillItemProp>();

    public void ApplyInfo(List<C_TLSecKillItem> itemList, int mainID, string description, string? startTime, string? endTime)
    {
        theScrollView?.ResetPosition();
        // False compares below true, which puts the offers not yet bought first; the caller's own
        // list is reordered.
        itemList.Sort((a, b) => a.bought != b.bought ? a.bought.CompareTo(b.bought) : a.id.CompareTo(b.id));
        CreateProp(itemList.Count);
        List<TimeLimitSecKillItemProp> rows = [.. Rows];
        for (int i = 0; i < rows.Count && i < itemList.Count; i++)
        {
            rows[i].ApplyInfo(itemList[i], mainID);
        }
        if (theDescriptionLabel != null)
        {
            theDescriptionLabel.Text = TimeLimitExchangeActivityPanel.PeriodText(description, startTime, endTime);
        }
    }

    /// <summary>A successful purchase: the waiting row counts it; every row redraws with the new holdings, unsorted.</summary>
    public void OnServerConfirm()
    {
        foreach (TimeLimitSecKillItemProp row in Rows)
        {
            row.OnServerConfirm();
        }
    }

    public void OnServerFailedConfirm()
    {
        foreach (TimeLimitSecKillItemProp row in Rows)
        {
            row.waitingForServerConfirmed = false;
        }
    }
}
