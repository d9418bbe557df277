/// <summary>
/// A tap's damage before the floor at zero, sum × multiplier × strike count, for the last two
/// distinct inputs asked for (the strike count alternates between two values in a fight). Keyed
/// by the exact sum and the exact bits of both floats, so the damage is always what the two
/// conversions and products give.
/// </summary>
internal struct TapProductMemo
{
    private Entry first;
    private Entry second;
    private bool replaceSecond;

    public BigDecimal Damage(BigDecimal sum, float multiplier, float strikes)
    {
        int multiplierBits = BitConverter.SingleToInt32Bits(multiplier);
        int strikeBits = BitConverter.SingleToInt32Bits(strikes);
        if (first.Matches(sum, multiplierBits, strikeBits))
        {
            return first.damage;
        }
        if (second.Matches(sum, multiplierBits, strikeBits))
        {
            return second.damage;
        }
        BigDecimal damage = sum * (double)multiplier * (double)strikes;
        var entry = new Entry { known = true, sum = sum, multiplierBits = multiplierBits, strikeBits = strikeBits, damage = damage };
        // The older of the two entries gives way.
        if (replaceSecond)
        {
            second = entry;
        }
        else
        {
            first = entry;
        }
        replaceSecond = !replaceSecond;
        return damage;
    }

    public void Clear() => this = default;

    private struct Entry
    {
        public bool known;
        public BigDecimal sum;
        public int multiplierBits;
        public int strikeBits;
        public BigDecimal damage;

        public readonly bool Matches(BigDecimal sum, int multiplierBits, int strikeBits) =>
            known && this.multiplierBits == multiplierBits && this.strikeBits == strikeBits && this.sum == sum;
    }
}
