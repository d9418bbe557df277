/// <summary>
/// A buff total of the last inputs it was computed from: the values of the active buffs of one
/// id in list order and one other big-number input. Buff values change in place (a shield hit,
/// a halving roll), so every read compares the values themselves; any difference, a buff more or
/// less, or a changed other input means the caller computes afresh and stores the new total.
/// </summary>
internal sealed class BuffValuesMemo
{
    private readonly List<BigDecimal> values = new();
    private bool known;
    private BigDecimal otherInput;
    private BigDecimal total;

    public bool TryGet(List<BuffInfo> buffs, int buffID, BigDecimal other, out BigDecimal result)
    {
        result = total;
        if (!known || otherInput != other)
        {
            return false;
        }
        int matched = 0;
        foreach (BuffInfo buff in buffs)
        {
            if (buff.buffID != buffID)
            {
                continue;
            }
            if (matched == values.Count || values[matched] != buff.buffValue)
            {
                return false;
            }
            matched++;
        }
        return matched == values.Count;
    }

    public BigDecimal Store(List<BuffInfo> buffs, int buffID, BigDecimal other, BigDecimal result)
    {
        values.Clear();
        foreach (BuffInfo buff in buffs)
        {
            if (buff.buffID == buffID)
            {
                values.Add(buff.buffValue);
            }
        }
        otherInput = other;
        total = result;
        known = true;
        return result;
    }
}
