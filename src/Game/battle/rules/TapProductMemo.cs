using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

/// <summary>
/// A tap's damage, sum × multiplier × strike count floored at zero, for the last two distinct
/// multiplier and strike pairs asked for (the strike count alternates between two values in a
/// fight). The sum is the owner's to hold fixed: it clears this memo whenever the sum changes.
/// Keyed by the exact bits of both floats, so the damage is always what the two conversions and
/// products give.
/// </summary>
internal struct TapProductMemo
{
    private Entry first;
    private Entry second;
    private bool replaceSecond;

    /// <summary>
    /// The damage of the pair, where the memo keeps it (valid until the memo is next asked or
    /// cleared); a kept one is found in the caller, a new one formed out of line.
    /// </summary>
    [UnscopedRef]
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ref readonly BigDecimal Damage(in BigDecimal sum, float multiplier, float strikes)
    {
        int multiplierBits = BitConverter.SingleToInt32Bits(multiplier);
        int strikeBits = BitConverter.SingleToInt32Bits(strikes);
        if (first.Matches(multiplierBits, strikeBits))
        {
            return ref first.damage;
        }
        if (second.Matches(multiplierBits, strikeBits))
        {
            return ref second.damage;
        }
        return ref Keep(sum, multiplier, strikes, multiplierBits, strikeBits);
    }

    public void Clear() => this = default;

    [UnscopedRef]
    [MethodImpl(MethodImplOptions.NoInlining)]
    private ref readonly BigDecimal Keep(in BigDecimal sum, float multiplier, float strikes, int multiplierBits, int strikeBits)
    {
        BigDecimal damage = sum * (double)multiplier * (double)strikes;
        if (damage < 0)
        {
            damage = 0;
        }
        var entry = new Entry { known = true, multiplierBits = multiplierBits, strikeBits = strikeBits, damage = damage };
        // The older of the two entries gives way.
        replaceSecond = !replaceSecond;
        if (!replaceSecond)
        {
            second = entry;
            return ref second.damage;
        }
        first = entry;
        return ref first.damage;
    }

    private struct Entry
    {
        public bool known;
        public int multiplierBits;
        public int strikeBits;
        public BigDecimal damage;

        public readonly bool Matches(int multiplierBits, int strikeBits) =>
            known && this.multiplierBits == multiplierBits && this.strikeBits == strikeBits;
    }
}
