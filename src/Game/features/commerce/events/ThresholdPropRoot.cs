using Engine;

using Engine.UI;

/// <summary>
/// What the threshold reward lists share: the scroll back to the start, one row per record, the
/// description with the period of the first row, and passing a claim's outcome to every row.
/// </summary>
public abstract class ThresholdPropRoot : UICustomPropRoot
{
    public UIScrollView? theScrollView;
    public UILabel? theDescriptionLabel;

    public IEnumerable<T> RowsOf<T>()
        where T : Component => customPropList.Select(row => row.GetComponent<T>()).OfType<T>();

    public void OnServerConfirmed()
    {
        foreach (ThresholdRow row in RowsOf<ThresholdRow>())
        {
            row.OnServerConfirmed();
        }
    }

    public void OnServerFailedConfirmed()
    {
        foreach (ThresholdRow row in RowsOf<ThresholdRow>())
        {
            row.OnServerFailedConfirmed();
        }
    }

    /// <summary>Makes one row per record and applies each; the description follows only a list that is not empty.</summary>
    protected void Fill<TRecord, TRow>(List<TRecord> records, Action<TRow, TRecord> apply, string description, Func<TRecord, string?> start, Func<TRecord, string?> end)
        where TRow : Component
    {
        CreateProp(records.Count);
        List<TRow> rows = [.. RowsOf<TRow>()];
        for (int i = 0; i < rows.Count && i < records.Count; i++)
        {
            apply(rows[i], records[i]);
        }
        if (records.Count > 0 && theDescriptionLabel != null)
        {
            theDescriptionLabel.Text = TimeLimitExchangeActivityPanel.PeriodText(description, start(records[0]), end(records[0]));
        }
    }

    /// <summary>Not claimed first, claimed last, each group by id.</summary>
    protected static int UnclaimedFirst(bool aGotten, int aID, bool bGotten, int bID) =>
        aGotten != bGotten ? aGotten.CompareTo(bGotten) : aID.CompareTo(bID);
}
