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
            // Three limbs by one fit four; a wide value keeps its sign (±1) in small.
            var product = new FourLimbs { W0 = value.limbs[0], W1 = value.limbs[1], W2 = value.limbs[2] };
            product.TryMultiplyBy((ulong)Math.Abs(m));
            return CreateFromFour(product, m < 0 ? -(int)value.small : (int)value.small, exponent);
        }
        return MultiplyByConvertedDouble(value, factor);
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
        return high == low >> 63 && low != long.MinValue
            ? CreateSmall(low, exponent)
            : Digits.FromInt128(new Int128((ulong)high, (ulong)low), exponent);
    }
}
