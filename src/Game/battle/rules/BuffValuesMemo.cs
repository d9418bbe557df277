using System.Runtime.InteropServices;

/// <summary>
/// A buff total of the last inputs it was computed from: the active buffs of one id in list order,
/// each with the value stamp it had, and one other input given as an owner and a key (a record
/// and its stamp, or a config number). The list is public and values change in place (a shield
/// hit, a halving roll), so every read walks the list; a buff more or less, another buff in a
/// place, a written value or a changed other input means the caller computes afresh.
/// </summary>
internal sealed class BuffValuesMemo
{
    private readonly List<(BuffInfo buff, long stamp)> seen = new();
    private bool known;
    private object? otherOwner;
    private long otherKey;
    private BigDecimal total;

    /// <summary>
    /// Moves on every store, equal total or not, and is 0 before the first: a product kept with
    /// the generation its operand came from needs no comparison of the operand itself.
    /// </summary>
    public long Generation { get; private set; }

    /// <summary>The last total stored; valid once <see cref="Generation"/> is above 0.</summary>
    public ref readonly BigDecimal Total => ref total;

    /// <summary>Whether <see cref="Total"/> is the total of these inputs.</summary>
    public bool Matches(List<BuffInfo> buffs, int buffID, object? owner, long key)
    {
        if (!known || !ReferenceEquals(otherOwner, owner) || otherKey != key)
        {
            return false;
        }
        // Nothing in the walk can change either list, so both are read as spans.
        ReadOnlySpan<(BuffInfo buff, long stamp)> expected = CollectionsMarshal.AsSpan(seen);
        int matched = 0;
        foreach (BuffInfo buff in CollectionsMarshal.AsSpan(buffs))
        {
            if (buff.buffID != buffID)
            {
                continue;
            }
            if (matched == expected.Length)
            {
                return false;
            }
            (BuffInfo seenBuff, long stamp) = expected[matched];
            if (!ReferenceEquals(seenBuff, buff) || stamp != buff.ValueStamp)
            {
                return false;
            }
            matched++;
        }
        return matched == expected.Length;
    }

    public void Store(List<BuffInfo> buffs, int buffID, object? owner, long key, in BigDecimal result)
    {
        seen.Clear();
        foreach (BuffInfo buff in buffs)
        {
            if (buff.buffID == buffID)
            {
                seen.Add((buff, buff.ValueStamp));
            }
        }
        otherOwner = owner;
        otherKey = key;
        total = result;
        known = true;
        Generation++;
    }
}
