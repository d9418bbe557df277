/// <summary>The weekly packs of every VIP level, by level.</summary>
public class VIPWeeklyRewardPorpRoot : UICustomPropRoot
{
    public void ApplyInfo(List<C_WeeklyGiftItem> entries)
    {
        CreateProp(entries.Count);
        // Sorts the caller's own list in place, so row i gets the i-th lowest level.
        entries.Sort((a, b) => a.level.CompareTo(b.level));
        List<VIPWeeklyRewardPorp> rows = [.. VIPGiftRows.Rows<VIPWeeklyRewardPorp>(this)];
        // Bounded by both counts, so a mismatch between rows and entries leaves the surplus
        // untouched.
        for (int i = 0; i < rows.Count && i < entries.Count; i++)
        {
            rows[i].ApplyInfo(entries[i]);
        }
    }

    public void OnServerConfirmed(C_WeeklyGiftResponse response)
    {
        // The reply is not matched to a row by level here; each row checks its own waiting flag.
        foreach (VIPWeeklyRewardPorp row in VIPGiftRows.Rows<VIPWeeklyRewardPorp>(this))
        {
            row.OnServerConfirmed(response);
        }
    }

    public void OnServerFailedConfirmed()
    {
        foreach (VIPWeeklyRewardPorp row in VIPGiftRows.Rows<VIPWeeklyRewardPorp>(this))
        {
            row.OnServerFailedConfirmed();
        }
    }
}
