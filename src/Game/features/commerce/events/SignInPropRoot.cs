/// <summary>The sign-in page's day rows: unclaimed days first, each group by day.</summary>
public class SignInPropRoot : UICustomPropRoot
{
    public IEnumerable<SignInItemProp> Rows => customPropList.Select(row => row.GetComponent<SignInItemProp>()).OfType<SignInItemProp>();

    /// <summary>Sorts the record's own list in place (the profile keeps that order) and draws one row per day.</summary>
    public void ApplyInfo(C_ContSign record)
    {
        record.contSignDetailList.Sort(CompareDays);
        CreateProp(record.contSignDetailList.Count);
        List<SignInItemProp> rows = [.. Rows];
        for (int i = 0; i < rows.Count && i < record.contSignDetailList.Count; i++)
        {
            rows[i].ApplyInfo(record.contSignDetailList[i], record.lastSignDay, record.signNum);
        }
    }

    public void OnServerConfirmed(C_ContSign record)
    {
        foreach (SignInItemProp row in Rows)
        {
            row.OnServerConfirmed(record);
        }
    }

    public void OnServerFailedConfirmed()
    {
        foreach (SignInItemProp row in Rows)
        {
            row.waitingForServerConfirmed = false;
        }
    }

    /// <summary>States 1 and 2 are one group, after the unclaimed days.</summary>
    private static int CompareDays(C_ContSignDetail a, C_ContSignDetail b)
    {
        int groupA = a.isGottenState < 1 ? 0 : 1;
        int groupB = b.isGottenState < 1 ? 0 : 1;
        return groupA != groupB ? groupA.CompareTo(groupB) : a.day.CompareTo(b.day);
    }
}
