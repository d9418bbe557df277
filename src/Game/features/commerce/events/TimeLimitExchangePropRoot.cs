/*
 * Sorts the exchange offers, gives each a row and passes the server's answers on. An answer does
 * not say which row it is for, so it goes to every row and the row's own waiting flag decides.
 */
using Engine.UI;

/// <summary>The exchange offers: those with exchanges left first, each group by id.</summary>
public class TimeLimitExchangePropRoot : UICustomPropRoot
{
    /// <summary>
    /// Offers 3 (none left), 5 (two left) and 4 (one left) come out as 4, 5, 3.
    /// </summary>
    private static readonly Comparison<C_TLActivityExchangeItem> OfferOrder = (a, b) =>
    {
        bool leftA = a.maxNum - a.currentNum >= 1;
        bool leftB = b.maxNum - b.currentNum >= 1;
        return leftA != leftB ? (leftA ? -1 : 1) : a.id.CompareTo(b.id);
    };

    public UIScrollView? theScrollView;
    public UILabel? theDescriptionLabel;

    /// <summary>
    /// Evaluated anew at each enumeration, so it follows the current customPropList; ApplyInfo
    /// copies it to a list to index it.
    /// </summary>
    public IEnumerable<TimeLimitExchangeItemProp> Rows => customPropList.Select(row => row.GetComponent<TimeLimitExchangeItemProp>()).OfType<TimeLimitExchangeItemProp>();

    public void ApplyInfo(List<C_TLActivityExchangeItem> itemList, int mainID, string description, string? startTime, string? endTime)
    {
        theScrollView?.ResetPosition();
        // Reorders the caller's own list. A confirmed exchange does not sort again, so an offer
        // just used up keeps its place until the next ApplyInfo.
        itemList.Sort(OfferOrder);
        CreateProp(itemList.Count);
        List<TimeLimitExchangeItemProp> rows = [.. Rows];
        for (int i = 0; i < rows.Count && i < itemList.Count; i++)
        {
            rows[i].ApplyInfo(itemList[i], mainID);
        }
        if (theDescriptionLabel != null)
        {
            theDescriptionLabel.Text = TimeLimitExchangeActivityPanel.PeriodText(description, startTime, endTime);
        }
    }

    public void OnServerConfirmed(int times)
    {
        foreach (TimeLimitExchangeItemProp row in Rows)
        {
            row.OnServerConfirmed(times);
        }
    }

    public void OnServerFailedConfirmed()
    {
        foreach (TimeLimitExchangeItemProp row in Rows)
        {
            row.OnServerFailedConfirmed();
        }
    }
}
