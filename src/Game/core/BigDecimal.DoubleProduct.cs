using System.Runtime.CompilerServices;

public partial struct BigDecimal
{
    /// <summary>
    /// The product with a double, equal to converting the double first (as the implicit
    /// conversion does) and multiplying. The double's integer and scaling are read straight
    /// from the conversion's loop, so no big number is built for it.
    /// </summary>
    public static BigDecimal operator *(in BigDecimal left, double right) => MultiplyByDouble(left, right);

    /// <inheritdoc cref="op_Multiply(in BigDecimal, double)"/>
    public static BigDecimal operator *(double left, in BigDecimal right) => MultiplyByDouble(right, left);

    private static BigDecimal MultiplyByDouble(in BigDecimal value, double factor)
    {
        // The conversion keeps a factor in long range as its integer part, zeros stripped, over
        // 10^k: every double of play. Anything else (NaN, infinities, huge values) converts in full.
        if (value.huge is null && double.IsFinite(factor) && TryScaleToWhole(factor, out double whole, out int k)
            && Math.Abs(whole) <= long.MaxValue / 2)
        {
            long m = (long)whole;
            if (m == 0 || value.small == 0)
            {
                return default;
            }
            int exponent = -k;
            m = Digits.StripTrailingZeros(m, ref exponent);
            exponent = unchecked(value.exponent + exponent);
            if (!value.IsWide)
            {
                return MultiplyLongs(value.small, m, exponent);
            }
            // A wide value keeps its sign (±1) in small.
            return CreateFromFour(ThreeLimbsTimes(value, (ulong)Math.Abs(m)), m < 0 ? -(int)value.small : (int)value.small, exponent);
        }
        return MultiplyByConvertedDouble(value, factor);
    }

    /// <summary>|wide mantissa| × factor: three limbs by one fit four, and the three partial products do not wait on each other.</summary>
    private static FourLimbs ThreeLimbsTimes(in BigDecimal value, ulong factor)
    {
        ulong high0 = Divisor.MultiplyHigh(value.limbs[0], factor, out ulong low0);
        ulong high1 = Divisor.MultiplyHigh(value.limbs[1], factor, out ulong low1);
        ulong high2 = Divisor.MultiplyHigh(value.limbs[2], factor, out ulong low2);
        ulong w1 = low1 + high0;
        ulong carry1 = w1 < low1 ? 1UL : 0UL;
        ulong partial = low2 + high1;
        ulong carry2 = partial < low2 ? 1UL : 0UL;
        ulong w2 = partial + carry1;
        carry2 += w2 < partial ? 1UL : 0UL;
        // high2 < 2^64 − 1 (a limb times a limb), so the top limb takes the carry without overflow.
        return new FourLimbs { W0 = low0, W1 = w1, W2 = w2, W3 = high2 + carry2 };
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static BigDecimal MultiplyByConvertedDouble(in BigDecimal value, double factor)
    {
        BigDecimal converted = FromDouble(factor);
        return value * converted;
    }

    /// <summary>The product of two long mantissas (long.MinValue excluded) with the constructor's normal form.</summary>
    private static BigDecimal MultiplyLongs(long left, long right, int exponent)
    {
        long high = Math.BigMul(left, right, out long low);
        if (high == low >> 63 && low != long.MinValue)
        {
            return CreateSmall(low, exponent);
        }
        // Beyond a long, |product| < 2^126 has at most 38 digits: below the cut, so it is only
        // stripped (as the constructor's four-limb path does for it) and stored in the limbs.
        ulong w0 = (ulong)low;
        ulong w1 = (ulong)high;
        if (high < 0)
        {
            w0 = ~w0 + 1;
            w1 = ~w1 + (w0 == 0 ? 1UL : 0UL);
        }
        var magnitude = new FourLimbs { W0 = w0, W1 = w1 };
        magnitude.StripTrailingZeros(ref exponent);
        return FromCutMagnitude(magnitude, high < 0 ? -1 : 1, exponent);
    }
}
