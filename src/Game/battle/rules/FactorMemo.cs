/// <summary>
/// Single-precision factors as big numbers, for the last two distinct factors asked for (a tap's
/// strike count alternates between two values). Keyed by the exact bits of the float, so the big
/// number is always what the conversion gives.
/// </summary>
internal struct FactorMemo
{
    private int filled;
    private bool replaceSecond;
    private int firstBits;
    private int secondBits;
    private BigDecimal first;
    private BigDecimal second;

    public BigDecimal Of(float factor)
    {
        int bits = BitConverter.SingleToInt32Bits(factor);
        if (filled >= 1 && firstBits == bits)
        {
            return first;
        }
        if (filled == 2 && secondBits == bits)
        {
            return second;
        }
        BigDecimal converted = (double)factor;
        if (filled == 0 || (filled == 2 && !replaceSecond))
        {
            firstBits = bits;
            first = converted;
            replaceSecond = true;
        }
        else
        {
            secondBits = bits;
            second = converted;
            replaceSecond = false;
        }
        filled = filled == 0 ? 1 : 2;
        return converted;
    }

    public void Clear() => this = default;
}
