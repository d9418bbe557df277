using System.Numerics;
using System.Runtime.CompilerServices;

public partial struct BigDecimal
{
    // Above this exponent gap an addition no longer forms the full-width sum even where the
    // double logarithm could decide the cut; the work stays bounded for absurd exponents.
    private const long FullWidthGapLimit = 4096;

    // The gaps a cut sum is aligned down for: the smaller operand is divided by at most 10^57.
    private const long MaxAlignDownGap = 57;

    // 2^192 · 10^96 < 2^512: the largest shift a stored dividend is scaled by in the work limbs.
    private const int MaxLimbDivisionShift = 96;

    public static BigDecimal operator +(BigDecimal value) => value;

    /// <summary>Negates the mantissa and keeps the exponent; no normalisation.</summary>
    public static BigDecimal operator -(BigDecimal value)
    {
        // A mantissa in the limbs keeps its sign in small, so this negates every form.
        value.small = -value.small;
        value.huge = value.huge is null ? null : new HugeMantissa(BigInteger.Negate(value.huge.Value));
        return value;
    }

    public static BigDecimal operator ++(BigDecimal value) => Add(value, 1);

    public static BigDecimal operator --(BigDecimal value) => Add(value, -1);

    public static BigDecimal operator +(in BigDecimal left, in BigDecimal right) => Sum(left, right, subtract: false);

    public static BigDecimal operator -(in BigDecimal left, in BigDecimal right) => Sum(left, right, subtract: true);

    /// <summary>
    /// The sum at full width, then the constructor's cut: the mantissa of the larger exponent is
    /// scaled to the smaller one. A zero operand returns the other one unchanged.
    /// </summary>
    public static BigDecimal Add(in BigDecimal left, in BigDecimal right) => Sum(left, right, subtract: false);

    /// <summary>The general path of <see cref="Add"/>, for every form of mantissa.</summary>
    private static BigDecimal AddGeneral(in BigDecimal left, in BigDecimal right)
    {
        if (left.IsZero)
        {
            return right;
        }
        if (right.IsZero)
        {
            return left;
        }
        return left.exponent > right.exponent ? AddOrdered(left, right) : AddOrdered(right, left);
    }

    /// <summary>The sum of two non-zero values, <paramref name="high"/> having the larger exponent (or an equal one).</summary>
    private static BigDecimal AddOrdered(in BigDecimal high, in BigDecimal low)
    {
        long gap = (long)high.exponent - low.exponent;
        if (!high.IsBig && !low.IsBig && gap <= 18)
        {
            // |high| < 2^63 and 10^18 < 2^60: the aligned sum fits in 128 bits, formed by one
            // signed 64 × 64 product and the sign-extended addend.
            long upper = Math.BigMul(high.small, Digits.Pow10Long[gap], out long lower);
            ulong sum = unchecked((ulong)lower + (ulong)low.small);
            upper = unchecked(upper + (low.small >> 63) + (sum < (ulong)lower ? 1 : 0));
            return upper == (long)sum >> 63 && sum != unchecked((ulong)long.MinValue)
                ? CreateSmall((long)sum, low.exponent)
                : Digits.FromInt128(unchecked((ulong)upper), sum, low.exponent);
        }
        // Every common sum that needs the cut: only the smaller operand is divided.
        if (gap <= MaxAlignDownGap && !high.IsHuge && !low.IsHuge)
        {
            if (TryAddAlignedDown(high, low, (int)gap, out BigDecimal aligned))
            {
                return aligned;
            }
            // Sums that stay within the precision (such as a short value added to a long one).
            if (gap <= 38 && TryAddWithinPrecision(high, low, (int)gap, out BigDecimal exact))
            {
                return exact;
            }
        }
        return AddOrderedInFull(high, low, gap);
    }

    /// <summary>
    /// The sums the aligned-down cut leaves: those within the precision, near a power of ten, or
    /// beyond its gaps. Kept apart so that their temporaries (each cleared on entry, as a value
    /// holds a reference) stay out of the common path's frame.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static BigDecimal AddOrderedInFull(in BigDecimal high, in BigDecimal low, long gap)
    {
        // The digits of high are counted only when the gap could put low below the cut at all.
        long lowDigits = LowDigitBound(low);
        if (gap > lowDigits + 1 && gap > lowDigits + Math.Max(0, Precision - high.MagnitudeDigits()) + 1 && TryAddBelowCut(high, low, gap, out BigDecimal shortcut))
        {
            return shortcut;
        }
        if (!high.IsHuge && !low.IsHuge && gap <= Limbs.MaxAlignGap)
        {
            return AddInLimbs(high, low, (int)gap);
        }
        return AddAtFullWidth(high, low);
    }

    // Kept apart so that the BigInteger locals of these rare paths do not enlarge the frames
    // of the common ones (every such local is cleared on entry).
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static BigDecimal AddAtFullWidth(in BigDecimal high, in BigDecimal low)
    {
        return Create(AlignExponent(high, low) + low.Mantissa, low.exponent);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static BigDecimal MultiplyAtFullWidth(in BigDecimal left, in BigDecimal right, int exponent)
    {
        return Create(left.Mantissa * right.Mantissa, exponent);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static long HugeBitLength(in BigDecimal value) => (long)BigInteger.Abs(value.HugeValue).GetBitLength();

    /// <summary>The full-width sum in limbs: high's magnitude scaled by 10^gap, then low's added or taken.</summary>
    private static BigDecimal AddInLimbs(in BigDecimal high, in BigDecimal low, int gap)
    {
        // The common shapes fit four limbs: a 50-digit value and one scaled by up to 10^38.
        if (gap <= 38)
        {
            FourLimbs sum = FourLimbs.MagnitudeOf(high);
            if (sum.TryMultiplyByPowerOfTen(gap))
            {
                FourLimbs lowMagnitude = FourLimbs.MagnitudeOf(low);
                int highSign = high.Sign;
                if (highSign != low.Sign)
                {
                    if (sum.CompareTo(lowMagnitude) >= 0)
                    {
                        sum.Subtract(lowMagnitude);
                        return CreateFromFour(sum, highSign, low.exponent);
                    }
                    lowMagnitude.Subtract(sum);
                    return CreateFromFour(lowMagnitude, low.Sign, low.exponent);
                }
                if (sum.TryAdd(lowMagnitude))
                {
                    return CreateFromFour(sum, highSign, low.exponent);
                }
            }
        }
        return AddInWorkLimbs(high, low, gap);
    }

    /// <summary>The full-width sum in up to <see cref="Limbs.Work"/> limbs.</summary>
    private static BigDecimal AddInWorkLimbs(in BigDecimal high, in BigDecimal low, int gap)
    {
        // Each factor 10^19 < 2^64 adds at most one limb to the stored three, the sum one more:
        // 2^192 · 10^64 < 2^405 stays inside the work width.
        Span<ulong> sum = stackalloc ulong[Limbs.Work];
        sum = sum[..(Limbs.Stored + 1 + ((gap + 18) / 19))];
        Span<ulong> lowMagnitude = stackalloc ulong[Limbs.Stored];
        high.CopyMagnitude(sum);
        low.CopyMagnitude(lowMagnitude);
        Limbs.MultiplyByPowerOfTen(sum, gap);
        int sign = high.Sign;
        if (sign == low.Sign)
        {
            Limbs.Add(sum, lowMagnitude);
        }
        else if (Limbs.Compare(sum, lowMagnitude) >= 0)
        {
            Limbs.Subtract(sum, lowMagnitude);
        }
        else
        {
            // The scaled high is below low, so it fits low's three limbs.
            Limbs.Subtract(lowMagnitude, sum);
            lowMagnitude.CopyTo(sum);
            sign = low.Sign;
        }
        return CreateFromLimbs(sum, sign, low.exponent);
    }

    /// <summary>The value's mantissa expressed at the reference's exponent; the value must have the larger exponent.</summary>
    public static BigInteger AlignExponent(BigDecimal value, BigDecimal reference)
    {
        long gap = (long)value.exponent - reference.exponent;
        if (gap < 0)
        {
            throw new ArgumentException("AlignExponent needs the value with the larger exponent first", nameof(value));
        }
        return value.Mantissa * Digits.Pow10Big((int)gap);
    }

    public static BigDecimal operator *(in BigDecimal left, in BigDecimal right)
    {
        if (left.IsZero || right.IsZero)
        {
            return default;
        }
        int exponent = unchecked(left.exponent + right.exponent);
        if (!left.IsBig && !right.IsBig)
        {
            return MultiplyLongs(left.small, right.small, exponent);
        }
        if (!left.IsHuge && !right.IsHuge)
        {
            return TryMultiplyInFour(left, right, out FourLimbs magnitude)
                ? CreateFromFour(magnitude, left.Sign * right.Sign, exponent)
                : MultiplyInLimbs(left, right, exponent);
        }
        return MultiplyAtFullWidth(left, right, exponent);
    }

    /// <summary>The product of two stored mantissas in six limbs.</summary>
    private static BigDecimal MultiplyInLimbs(in BigDecimal left, in BigDecimal right, int exponent)
    {
        {
            Span<ulong> l = stackalloc ulong[Limbs.Stored];
            Span<ulong> r = stackalloc ulong[Limbs.Stored];
            Span<ulong> product = stackalloc ulong[2 * Limbs.Stored];
            left.CopyMagnitude(l);
            right.CopyMagnitude(r);
            Limbs.Multiply(l, r, product);
            return CreateFromLimbs(product, left.Sign * right.Sign, exponent);
        }
    }

    /// <summary>
    /// The dividend is scaled by 10^(50 − (digits of a − digits of b)) before an integer division
    /// toward zero, so the quotient keeps about 50 digits. Division by zero gives zero.
    /// </summary>
    public static BigDecimal operator /(BigDecimal dividend, BigDecimal divisor)
    {
        if (divisor.IsZero)
        {
            return default;
        }
        if (!divisor.IsBig && (divisor.small == 1 || divisor.small == -1))
        {
            // Dividing by ±10^k: the scaled quotient is the dividend followed by zeros, which the
            // constructor strips again, so only the exponent moves.
            int quotientExponent = unchecked(dividend.exponent - divisor.exponent);
            return dividend.IsBig
                ? Create(divisor.small == 1 ? dividend.Mantissa : -dividend.Mantissa, quotientExponent)
                : CreateSmall(divisor.small * dividend.small, quotientExponent);
        }
        int shift = Math.Max(0, Precision - (dividend.DigitCount() - divisor.DigitCount()));
        int exponent = unchecked(dividend.exponent - shift - divisor.exponent);
        if (!dividend.IsBig && !divisor.IsBig && TryDivideSmall(dividend.small, divisor.small, shift, exponent, out BigDecimal quotient))
        {
            return quotient;
        }
        if (!dividend.IsHuge && !divisor.IsBig && shift <= MaxLimbDivisionShift)
        {
            return DivideInLimbs(dividend, divisor.small, shift, exponent);
        }
        return DivideAtFullWidth(dividend, divisor, shift, exponent);
    }

    /// <summary>
    /// The scaled dividend over a long divisor in limbs: a stored magnitude (at most 192 bits)
    /// times 10^shift stays inside the work width, and one limb-by-limb division cuts the
    /// quotient toward zero as BigInteger's division does.
    /// </summary>
    private static BigDecimal DivideInLimbs(in BigDecimal dividend, long divisor, int shift, int exponent)
    {
        Span<ulong> scaled = stackalloc ulong[Limbs.Work];
        dividend.CopyMagnitude(scaled);
        Limbs.MultiplyByPowerOfTen(scaled, shift);
        Limbs.DivRem(scaled, (ulong)Math.Abs(divisor));
        return CreateFromLimbs(scaled, dividend.Sign * Math.Sign(divisor), exponent);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static BigDecimal DivideAtFullWidth(in BigDecimal dividend, in BigDecimal divisor, int shift, int exponent)
    {
        BigInteger scaled = dividend.Mantissa * Digits.Pow10Big(shift);
        return Create(BigInteger.Divide(scaled, divisor.Mantissa), exponent);
    }

    /// <summary>e to a large power, as a product of factors e^±100 (each carries the digits of its double).</summary>
    public static BigDecimal Exp(double exponent) => PowerBySteps(Math.E, exponent, useExp: true);

    /// <summary>basis to a large power, as a product of factors basis^±100.</summary>
    public static BigDecimal Pow(double basis, double exponent) => PowerBySteps(basis, exponent, useExp: false);

    private static BigDecimal PowerBySteps(double basis, double x, bool useExp)
    {
        if (double.IsInfinity(x))
        {
            // The stepping would never end; the double's own power converts to a finite value.
            return useExp ? Math.Exp(x) : Math.Pow(basis, x);
        }
        BigDecimal result = 1;
        while (Math.Abs(x) > 100)
        {
            double step = x > 0 ? 100 : -100;
            result *= useExp ? Math.Exp(step) : Math.Pow(basis, step);
            x -= step;
        }
        return result * (useExp ? Math.Exp(x) : Math.Pow(basis, x));
    }

    /// <summary>An upper bound of the decimal digits of the mantissa.</summary>
    private static long LowDigitBound(in BigDecimal value)
    {
        if (!value.IsBig)
        {
            return Digits.ExactDigitCount((ulong)Math.Abs(value.small));
        }
        long bits = value.IsWide ? FourLimbs.MagnitudeOf(value).BitLength : HugeBitLength(value);
        return (long)(bits * 0.30103) + 1;
    }

    /// <summary>
    /// Addition where the smaller operand lies wholly below the digits the cut keeps. The sum then
    /// cuts to the larger operand itself, or for opposite signs to it less one unit in the 50th
    /// digit. Near a power of ten the double logarithm of the full sum decides how many digits
    /// are kept, so there the full-width sum is formed (up to <see cref="FullWidthGapLimit"/>).
    /// </summary>
    private static bool TryAddBelowCut(BigDecimal high, BigDecimal low, long gap, out BigDecimal result)
    {
        result = default;
        bool sameSign = high.Sign == low.Sign;
        bool fullWidthAffordable = gap <= FullWidthGapLimit;
        long digits = high.MagnitudeDigits();
        if (digits > Precision || HasTrailingZero(high))
        {
            if (fullWidthAffordable)
            {
                return false;
            }
            high = Create(high.Mantissa, high.exponent);
            digits = high.MagnitudeDigits();
        }
        if (fullWidthAffordable && IsRiskyNearPowerOfTen(high, digits, sameSign))
        {
            return false;
        }
        if (sameSign)
        {
            result = high;
            return true;
        }
        long keep = Math.Max(0, Precision - digits);
        if (!high.IsHuge)
        {
            // |high| · 10^keep has at most 50 digits, so it and the unit taken off fit the stored limbs.
            Span<ulong> magnitude = stackalloc ulong[Limbs.Stored + 1];
            high.CopyMagnitude(magnitude);
            Limbs.MultiplyByPowerOfTen(magnitude, (int)keep);
            Limbs.Subtract(magnitude, [1UL]);
            result = CreateFromLimbs(magnitude, high.Sign, unchecked(high.exponent - (int)keep));
            return true;
        }
        BigInteger cut = (high.Mantissa * Digits.Pow10Big((int)keep)) - high.Sign;
        result = Create(cut, unchecked(high.exponent - (int)keep));
        return true;
    }

    private static bool HasTrailingZero(BigDecimal value)
    {
        if (value.IsWide)
        {
            return Limbs.Remainder(value.limbs, Divisor.PowersOfTen[1]) == 0;
        }
        return value.IsBig
            ? value.HugeValue.IsEven && BigInteger.Remainder(value.HugeValue, 10).IsZero
            : value.small % 10 == 0;
    }

    /// <summary>
    /// Whether |mantissa| lies within about 1e-9 of a power of ten, where the double logarithm of
    /// the sum may land on the other side of an integer. Above a power (10^k + small) only a
    /// borrow can be hurt; below one (99…9) any sum can.
    /// </summary>
    private static bool IsRiskyNearPowerOfTen(BigDecimal value, long digits, bool sameSign)
    {
        bool abovePower;
        if (!value.IsBig)
        {
            if (!Digits.IsNearPowerOfTen((ulong)Math.Abs(value.small), 30, out abovePower))
            {
                return false;
            }
        }
        else
        {
            // Within 1e-9 of an integer logarithm is within 2.4e-9 of a power in ratio: a wider
            // ratio band rules most values out without the logarithm.
            if (value.IsWide && !Limbs.IsNearPowerOfTen(value.limbs, (int)digits, 1e-8))
            {
                return false;
            }
            double log = value.IsWide ? Log10Shortcut.Of(value.limbs) : BigInteger.Log10(BigInteger.Abs(value.Mantissa));
            double nearest = Math.Round(log);
            if (Math.Abs(log - nearest) > 1e-9)
            {
                return false;
            }
            abovePower = digits == (long)nearest + 1;
        }
        if (abovePower && digits == 1)
        {
            // Exactly ±1: a same-sign sum cuts back to it whichever way the logarithm rounds.
            return !sameSign;
        }
        return !sameSign || !abovePower;
    }

    /// <summary>
    /// Division of two long mantissas whose quotient ends after at most <paramref name="shift"/>
    /// decimals (the reduced divisor has no prime factor but 2 and 5) and fits 128 bits: then
    /// the scaled quotient is exact and is that short mantissa followed by zeros. Any other
    /// quotient takes the BigInteger path.
    /// </summary>
    private static bool TryDivideSmall(long dividend, long divisor, int shift, int exponent, out BigDecimal quotient)
    {
        quotient = default;
        ulong a = (ulong)Math.Abs(dividend);
        ulong b = (ulong)Math.Abs(divisor);
        if (a == 0)
        {
            return true;
        }
        ulong common = GreatestCommonDivisor(a, b);
        a /= common;
        b /= common;
        int twos = BitOperations.TrailingZeroCount(b);
        b >>= twos;
        int fives = 0;
        while (b % 5 == 0)
        {
            b /= 5;
            fives++;
        }
        int decimals = Math.Max(twos, fives);
        if (b != 1 || decimals > shift || decimals > 38)
        {
            return false;
        }
        // a / (2^twos · 5^fives) = a · 2^(decimals − twos) · 5^(decimals − fives) / 10^decimals.
        // In 64-bit halves, as 128-bit operators would keep this method from being precompiled:
        // the scale is 2^x or 5^y with x, y ≤ 38, so it fits 128 bits.
        ulong scaleHigh = 0;
        ulong scaleLow = 1UL << (decimals - twos);
        for (int i = fives; i < decimals; i++)
        {
            scaleHigh = (scaleHigh * 5) + Math.BigMul(scaleLow, 5UL, out scaleLow);
        }
        ulong digitsHigh = Math.BigMul(scaleLow, a, out ulong digitsLow);
        ulong overflow = Math.BigMul(scaleHigh, a, out ulong highPart);
        digitsHigh = unchecked(digitsHigh + highPart);
        // Past 128 bits, or past the largest signed 128-bit value.
        if (overflow != 0 || digitsHigh < highPart || digitsHigh > long.MaxValue)
        {
            return false;
        }
        if ((dividend < 0) != (divisor < 0))
        {
            Digits.Negate128(ref digitsHigh, ref digitsLow);
        }
        quotient = Digits.FromInt128(digitsHigh, digitsLow, unchecked(exponent + (shift - decimals)));
        return true;
    }

    private static ulong GreatestCommonDivisor(ulong a, ulong b)
    {
        if (a == 0)
        {
            return b;
        }
        int shared = BitOperations.TrailingZeroCount(a | b);
        a >>= BitOperations.TrailingZeroCount(a);
        while (b != 0)
        {
            b >>= BitOperations.TrailingZeroCount(b);
            if (a > b)
            {
                (a, b) = (b, a);
            }
            b -= a;
        }
        return a << shared;
    }
}
