/// <summary>
/// Counts the set partners of one row that are in a set of ids (worn or placed), read straight
/// from a row's set text so that counting them makes no set records.
/// </summary>
internal sealed class SetPartnerCounter(HashSet<int> ids)
{
    public int Count;

    public void Add(int partnerID)
    {
        if (ids.Contains(partnerID))
        {
            Count++;
        }
    }
}
