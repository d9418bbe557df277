/// <summary>
/// Counts the set partners of one row that are in a set of ids (worn or placed): from the row's
/// set records once they are made, else straight from its checked set text, so that counting
/// makes no set records.
/// </summary>
internal sealed class SetPartnerCounter(HashSet<int> ids)
{
    private int count;

    /// <summary>The partners among the ids: from the records when made, else from the text.</summary>
    public int CountIn<TSetInfo>(List<TSetInfo>? records, Func<TSetInfo, int> partnerOf, string? setText)
    {
        count = 0;
        if (records != null)
        {
            foreach (TSetInfo record in records)
            {
                Add(partnerOf(record));
            }
        }
        else
        {
            ConfigTextParser.ForEachTriple(setText, null, 0, "", this, static (counter, partner, _, _) => counter.Add(partner));
        }
        return count;
    }

    private void Add(int partnerID)
    {
        if (ids.Contains(partnerID))
        {
            count++;
        }
    }
}
