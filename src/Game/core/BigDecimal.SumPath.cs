using System.Numerics;
using System.Runtime.CompilerServices;

public partial struct BigDecimal
{
    /// <summary>
    /// The one entry of sums and differences. Values whose mantissas sit in a long or the stored
    /// limbs are summed in three local limbs read straight from the operands: a sum that needs the
    /// cut divides only the smaller operand, one that stays within the precision is formed
    /// exactly. Both are formed here, so the limbs stay in registers and the result is written
    /// once into the caller's value. Whatever this path cannot decide (huge mantissas, sums near a
    /// power of ten, a borrow that takes a digit, unnormalised operands) takes
    /// <see cref="AddOrdered"/>, which gives the same result. Kept out of its callers: inlined,
    /// it left its own division steps as calls and gave each caller a large frame to clear.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static BigDecimal Sum(in BigDecimal left, in BigDecimal right, bool subtract)
    {
        if (left.huge is null && right.huge is null)
        {
            if (right.small == 0)
            {
                return left;
            }
            if (left.small == 0)
            {
                return subtract ? Negated(right) : right;
            }
            // A wide mantissa keeps its sign (±1) in small, so the sign bits decide for every form.
            bool leftHigh = left.exponent > right.exponent;
            ref readonly BigDecimal high = ref leftHigh ? ref left : ref right;
            ref readonly BigDecimal low = ref leftHigh ? ref right : ref left;
            bool negative = (high.small < 0) ^ (subtract && !leftHigh);
            bool lowNegative = (low.small < 0) ^ (subtract && leftHigh);
            long gap = (long)high.exponent - low.exponent;
            int exponent = low.exponent;
            ulong s0 = high.Limb0, s1 = high.Limb1, s2 = high.Limb2;
            ulong l0 = low.Limb0, l1 = low.Limb1, l2 = low.Limb2;
            if ((s0 | s1 | s2 | l0 | l1 | l2) == 0 && gap <= 18)
            {
                return AddLongs(high.small, negative, low.small, lowNegative, (int)gap, exponent);
            }
            if ((s0 | s1 | s2) == 0)
            {
                s0 = Magnitude(high.small);
            }
            if ((l0 | l1 | l2) == 0)
            {
                l0 = Magnitude(low.small);
            }
            int highDigits = ThreeLimbs.ExactDigitCount(s0, s1, s2);
            // An unnormalised mantissa (written through Mantissa) may pass the precision; the general path takes it.
            if (highDigits <= Precision && AlwaysTruncate)
            {
                long width = highDigits + gap;
                if (width <= Precision)
                {
                    // Exact: s · 10^gap ± l stays within the precision, kept when it stays below
                    // the cut (as the constructor would leave it uncut, away from 10^50).
                    ThreeLimbs.MultiplyByPowerOfTen(ref s0, ref s1, ref s2, (int)gap);
                    if (negative == lowNegative)
                    {
                        if (!ThreeLimbs.TryAdd(ref s0, ref s1, ref s2, l0, l1, l2))
                        {
                            return SumElsewhere(left, right, subtract);
                        }
                    }
                    else if (ThreeLimbs.Compare(s0, s1, s2, l0, l1, l2) >= 0)
                    {
                        ThreeLimbs.Subtract(ref s0, ref s1, ref s2, l0, l1, l2);
                    }
                    else
                    {
                        ThreeLimbs.Subtract(ref l0, ref l1, ref l2, s0, s1, s2);
                        s0 = l0;
                        s1 = l1;
                        s2 = l2;
                        negative = lowNegative;
                    }
                    if (!ThreeLimbs.IsBelow(s0, s1, s2, ThreeLimbs.NoCutBelow))
                    {
                        return SumElsewhere(left, right, subtract);
                    }
                    if ((s0 | s1 | s2) == 0)
                    {
                        return default;
                    }
                }
                else
                {
                    // The cut: the exact sum has 50 + cut digits (cut ≥ 1). s scaled to 50 digits
                    // plus ⌊l / 10^cut⌋, or less ⌈l / 10^cut⌉ for opposite signs, kept when it lies
                    // well inside the 50-digit window (where the exact digit count is the double
                    // logarithm's).
                    long cut = width - Precision;
                    ThreeLimbs.MultiplyByPowerOfTen(ref s0, ref s1, ref s2, Precision - highDigits);
                    bool inexact = ThreeLimbs.DivideByAnyPowerOfTen(ref l0, ref l1, ref l2, cut);
                    if (negative == lowNegative)
                    {
                        ThreeLimbs.TryAdd(ref s0, ref s1, ref s2, l0, l1, l2);
                        if (!ThreeLimbs.IsBelow(s0, s1, s2, ThreeLimbs.Upper))
                        {
                            // The carry added a digit: ⌊⌊s / 10^x⌋ / 10⌋ = ⌊s / 10^(x+1)⌋.
                            ThreeLimbs.DivRem(ref s0, ref s1, ref s2, 1);
                            cut++;
                        }
                    }
                    else
                    {
                        // Less ⌈l / 10^cut⌉: the quotient and one more when a remainder was dropped.
                        if (inexact && ++l0 == 0 && ++l1 == 0)
                        {
                            l2++;
                        }
                        if (ThreeLimbs.Compare(s0, s1, s2, l0, l1, l2) < 0)
                        {
                            return SumElsewhere(left, right, subtract);
                        }
                        ThreeLimbs.Subtract(ref s0, ref s1, ref s2, l0, l1, l2);
                    }
                    // Strictly inside the 50-digit window and 2^-36 away from its ends; this also refuses a
                    // borrow that took a digit and an unnormalised low operand that carried more than one.
                    if (!ThreeLimbs.IsBelow(ThreeLimbs.AboveLower, s0, s1, s2) || !ThreeLimbs.IsBelow(s0, s1, s2, ThreeLimbs.NoCutBelow))
                    {
                        return SumElsewhere(left, right, subtract);
                    }
                    exponent = unchecked(exponent + (int)cut);
                }
                ThreeLimbs.StripTrailingZeros(ref s0, ref s1, ref s2, ref exponent);
                return FromThreeLimbs(s0, s1, s2, negative, exponent);
            }
        }
        return SumElsewhere(left, right, subtract);
    }

    /// <summary>
    /// target −= amount when the difference is positive, written into target in place; otherwise
    /// target stays as it is. Returns the sign of the difference (the same value and sign as
    /// target − amount), so a hit-point floor needs neither a temporary nor a comparison.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    internal static int SubtractWhenPositive(ref BigDecimal target, in BigDecimal amount)
    {
        // A hit: a positive amount off a positive value, each in a long or the limbs. With both
        // signs known the difference is formed with no sign to follow and no operands to order;
        // whatever this path cannot decide takes the general body, which gives the same result.
        if (target.huge is null && amount.huge is null && target.small > 0 && amount.small > 0)
        {
            ulong t0 = target.Limb0, t1 = target.Limb1, t2 = target.Limb2;
            ulong a0 = amount.Limb0, a1 = amount.Limb1, a2 = amount.Limb2;
            if ((t0 | t1 | t2) == 0)
            {
                t0 = (ulong)target.small;
            }
            if ((a0 | a1 | a2) == 0)
            {
                a0 = (ulong)amount.small;
            }
            int exponent;
            if (amount.exponent >= target.exponent)
            {
                // The amount aligned to the value's exponent, exact while it stays within the precision.
                long gap = (long)amount.exponent - target.exponent;
                // An amount in one limb has at most 20 digits, so a near gap needs no digit count.
                if (((a1 | a2) != 0 || gap > Precision - 20) && ThreeLimbs.ExactDigitCount(a0, a1, a2) + gap > Precision)
                {
                    return SubtractInto(ref target, amount);
                }
                ThreeLimbs.MultiplyByPowerOfTen(ref a0, ref a1, ref a2, (int)gap);
                exponent = target.exponent;
            }
            else
            {
                long gap = (long)target.exponent - amount.exponent;
                int digits = ThreeLimbs.ExactDigitCount(t0, t1, t2);
                if (digits > Precision || !AlwaysTruncate)
                {
                    return SubtractInto(ref target, amount);
                }
                if (digits + gap > Precision)
                {
                    return SubtractWithCut(ref target, t0, t1, t2, digits, a0, a1, a2, digits + gap - Precision, amount);
                }
                ThreeLimbs.MultiplyByPowerOfTen(ref t0, ref t1, ref t2, (int)gap);
                exponent = amount.exponent;
            }
            // The difference first and its borrow after: the limbs' comparison would branch on
            // the operands' shape, which changes from one call site to the next.
            ulong borrow = ThreeLimbs.SubtractWithBorrow(ref t0, ref t1, ref t2, a0, a1, a2);
            if ((borrow | (t0 == 0 && t1 == 0 && t2 == 0 ? 1UL : 0UL)) != 0)
            {
                // The value is not above the amount: the sign alone, the value left as it is.
                return borrow != 0 ? -1 : 0;
            }
            if (!ThreeLimbs.IsBelow(t0, t1, t2, ThreeLimbs.NoCutBelow))
            {
                return SubtractInto(ref target, amount);
            }
            ThreeLimbs.StripTrailingZeros(ref t0, ref t1, ref t2, ref exponent);
            StorePositiveThreeLimbs(ref target, t0, t1, t2, exponent);
            return 1;
        }
        return SubtractInto(ref target, amount);
    }

    /// <summary>
    /// The hit path's cut: the exact difference has 50 + cut digits (cut ≥ 1). The value scaled to
    /// 50 digits less ⌈amount / 10^cut⌉, kept when it lies well inside the 50-digit window.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int SubtractWithCut(ref BigDecimal target, ulong t0, ulong t1, ulong t2, int digits, ulong a0, ulong a1, ulong a2, long cut, in BigDecimal amount)
    {
        ThreeLimbs.MultiplyByPowerOfTen(ref t0, ref t1, ref t2, Precision - digits);
        // A steady damage per second brings the same amount and cut frame after frame.
        ref CeilingQuotient kept = ref lastCeilingQuotient;
        if (kept.Cut == cut && kept.A0 == a0 && kept.A1 == a1 && kept.A2 == a2)
        {
            a0 = kept.Q0;
            a1 = kept.Q1;
            a2 = kept.Q2;
        }
        else
        {
            kept.A0 = a0;
            kept.A1 = a1;
            kept.A2 = a2;
            CeilingOfPowerOfTen(ref a0, ref a1, ref a2, cut);
            kept.Q0 = a0;
            kept.Q1 = a1;
            kept.Q2 = a2;
            kept.Cut = cut;
        }
        if (ThreeLimbs.SubtractWithBorrow(ref t0, ref t1, ref t2, a0, a1, a2) != 0)
        {
            return SubtractInto(ref target, amount);
        }
        if (!ThreeLimbs.IsBelow(ThreeLimbs.AboveLower, t0, t1, t2) || !ThreeLimbs.IsBelow(t0, t1, t2, ThreeLimbs.NoCutBelow))
        {
            return SubtractInto(ref target, amount);
        }
        int exponent = unchecked(amount.exponent + (int)cut);
        ThreeLimbs.StripTrailingZeros(ref t0, ref t1, ref t2, ref exponent);
        StorePositiveThreeLimbs(ref target, t0, t1, t2, exponent);
        return 1;
    }

    /// <summary>a = ⌈a / 10^cut⌉ for a non-zero a and cut ≥ 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void CeilingOfPowerOfTen(ref ulong a0, ref ulong a1, ref ulong a2, long cut)
    {
        if (ThreeLimbs.DivideByAnyPowerOfTen(ref a0, ref a1, ref a2, cut) && ++a0 == 0 && ++a1 == 0)
        {
            a2++;
        }
    }

    /// <summary>
    /// The hit path's last ceiling quotient, with its amount and cut; a cut of 0 (never asked)
    /// marks it empty. One per thread, so threads never share it, and it only remembers a pure
    /// function's last answer, so there is nothing to reset.
    /// </summary>
    [ThreadStatic]
    private static CeilingQuotient lastCeilingQuotient;

    private struct CeilingQuotient
    {
        internal ulong A0, A1, A2, Q0, Q1, Q2;
        internal long Cut;
    }

    /// <summary>
    /// The in-place difference for whatever the hit path leaves (any signs, huge mantissas, the
    /// cut's edges): Sum's fast path for left − right with the difference written into left
    /// (only when positive) and its sign returned. Kept apart from Sum: sharing one body made Sum
    /// form its result in a temporary and copy it, about 10 ns a sum slower. Out of line, so the
    /// hit path's frame stays its own.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int SubtractInto(ref BigDecimal left, in BigDecimal right)
    {
        const bool subtract = true;
        if (left.huge is null && right.huge is null)
        {
            if (right.small == 0)
            {
                return Math.Sign(left.small);
            }
            if (left.small == 0)
            {
                return StoreNegatedWhenPositive(ref left, right);
            }
            // A wide mantissa keeps its sign (±1) in small, so the sign bits decide for every form.
            bool leftHigh = left.exponent > right.exponent;
            ref readonly BigDecimal high = ref leftHigh ? ref left : ref right;
            ref readonly BigDecimal low = ref leftHigh ? ref right : ref left;
            bool negative = (high.small < 0) ^ (subtract && !leftHigh);
            bool lowNegative = (low.small < 0) ^ (subtract && leftHigh);
            long gap = (long)high.exponent - low.exponent;
            int exponent = low.exponent;
            ulong s0 = high.Limb0, s1 = high.Limb1, s2 = high.Limb2;
            ulong l0 = low.Limb0, l1 = low.Limb1, l2 = low.Limb2;
            if ((s0 | s1 | s2 | l0 | l1 | l2) == 0 && gap <= 18)
            {
                return StoreLongsWhenPositive(ref left, high.small, negative, low.small, lowNegative, (int)gap, exponent);
            }
            if ((s0 | s1 | s2) == 0)
            {
                s0 = Magnitude(high.small);
            }
            if ((l0 | l1 | l2) == 0)
            {
                l0 = Magnitude(low.small);
            }
            int highDigits = ThreeLimbs.ExactDigitCount(s0, s1, s2);
            // An unnormalised mantissa (written through Mantissa) may pass the precision; the general path takes it.
            if (highDigits <= Precision && AlwaysTruncate)
            {
                long width = highDigits + gap;
                if (width <= Precision)
                {
                    // Exact: s · 10^gap ± l stays within the precision, kept when it stays below
                    // the cut (as the constructor would leave it uncut, away from 10^50).
                    ThreeLimbs.MultiplyByPowerOfTen(ref s0, ref s1, ref s2, (int)gap);
                    if (negative == lowNegative)
                    {
                        if (!ThreeLimbs.TryAdd(ref s0, ref s1, ref s2, l0, l1, l2))
                        {
                            return StoreDifferenceElsewhere(ref left, right);
                        }
                    }
                    else if (ThreeLimbs.Compare(s0, s1, s2, l0, l1, l2) >= 0)
                    {
                        ThreeLimbs.Subtract(ref s0, ref s1, ref s2, l0, l1, l2);
                    }
                    else
                    {
                        ThreeLimbs.Subtract(ref l0, ref l1, ref l2, s0, s1, s2);
                        s0 = l0;
                        s1 = l1;
                        s2 = l2;
                        negative = lowNegative;
                    }
                    if (!ThreeLimbs.IsBelow(s0, s1, s2, ThreeLimbs.NoCutBelow))
                    {
                        return StoreDifferenceElsewhere(ref left, right);
                    }
                    if ((s0 | s1 | s2) == 0)
                    {
                        return 0;
                    }
                }
                else
                {
                    // The cut: the exact sum has 50 + cut digits (cut ≥ 1). s scaled to 50 digits
                    // plus ⌊l / 10^cut⌋, or less ⌈l / 10^cut⌉ for opposite signs, kept when it lies
                    // well inside the 50-digit window (where the exact digit count is the double
                    // logarithm's).
                    long cut = width - Precision;
                    ThreeLimbs.MultiplyByPowerOfTen(ref s0, ref s1, ref s2, Precision - highDigits);
                    bool inexact = ThreeLimbs.DivideByAnyPowerOfTen(ref l0, ref l1, ref l2, cut);
                    if (negative == lowNegative)
                    {
                        ThreeLimbs.TryAdd(ref s0, ref s1, ref s2, l0, l1, l2);
                        if (!ThreeLimbs.IsBelow(s0, s1, s2, ThreeLimbs.Upper))
                        {
                            // The carry added a digit: ⌊⌊s / 10^x⌋ / 10⌋ = ⌊s / 10^(x+1)⌋.
                            ThreeLimbs.DivRem(ref s0, ref s1, ref s2, 1);
                            cut++;
                        }
                    }
                    else
                    {
                        // Less ⌈l / 10^cut⌉: the quotient and one more when a remainder was dropped.
                        if (inexact && ++l0 == 0 && ++l1 == 0)
                        {
                            l2++;
                        }
                        if (ThreeLimbs.Compare(s0, s1, s2, l0, l1, l2) < 0)
                        {
                            return StoreDifferenceElsewhere(ref left, right);
                        }
                        ThreeLimbs.Subtract(ref s0, ref s1, ref s2, l0, l1, l2);
                    }
                    // Strictly inside the 50-digit window and 2^-36 away from its ends; this also refuses a
                    // borrow that took a digit and an unnormalised low operand that carried more than one.
                    if (!ThreeLimbs.IsBelow(ThreeLimbs.AboveLower, s0, s1, s2) || !ThreeLimbs.IsBelow(s0, s1, s2, ThreeLimbs.NoCutBelow))
                    {
                        return StoreDifferenceElsewhere(ref left, right);
                    }
                    exponent = unchecked(exponent + (int)cut);
                }
                if (negative)
                {
                    return -1;
                }
                ThreeLimbs.StripTrailingZeros(ref s0, ref s1, ref s2, ref exponent);
                StorePositiveThreeLimbs(ref left, s0, s1, s2, exponent);
                return 1;
            }
        }
        return StoreDifferenceElsewhere(ref left, right);
    }

    // The fallbacks of SubtractInto, each out of line with its temporary, so that the common
    // path's frame holds no big-number temporary to clear.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int StoreNegatedWhenPositive(ref BigDecimal target, in BigDecimal amount) => StoreWhenPositive(ref target, -amount);

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int StoreLongsWhenPositive(ref BigDecimal target, long high, bool highNegative, long low, bool lowNegative, int gap, int exponent) =>
        StoreWhenPositive(ref target, AddLongs(high, highNegative, low, lowNegative, gap, exponent));

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int StoreDifferenceElsewhere(ref BigDecimal target, in BigDecimal amount) =>
        StoreWhenPositive(ref target, SumElsewhere(target, amount, subtract: true));

    /// <summary>Writes a difference formed elsewhere when it is positive and gives its sign.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int StoreWhenPositive(ref BigDecimal target, in BigDecimal difference)
    {
        int sign = difference.Sign;
        if (sign > 0)
        {
            target = difference;
        }
        return sign;
    }

    /// <summary>Stores a positive magnitude below 2^192 field by field: no temporary, no cut, no strip.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void StorePositiveThreeLimbs(ref BigDecimal target, ulong w0, ulong w1, ulong w2, int exponent)
    {
        if ((w1 | w2) == 0 && w0 <= long.MaxValue)
        {
            target.small = (long)w0;
            w0 = 0;
        }
        else
        {
            target.small = 1;
        }
        target.limbs[0] = w0;
        target.limbs[1] = w1;
        target.limbs[2] = w2;
        target.huge = null;
        target.exponent = exponent;
    }

    private readonly ulong Limb0
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => limbs[0];
    }

    private readonly ulong Limb1
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => limbs[1];
    }

    private readonly ulong Limb2
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => limbs[2];
    }

    /// <summary>|value| for a value other than long.MinValue, without the overflow check of Math.Abs.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong Magnitude(long value)
    {
        long mask = value >> 63;
        return (ulong)((value ^ mask) - mask);
    }

    /// <summary>Two long mantissas, the high one scaled by 10^gap (gap ≤ 18): the aligned sum fits 128 bits.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static BigDecimal AddLongs(long high, bool highNegative, long low, bool lowNegative, int gap, int exponent)
    {
        // Neither is long.MinValue, so the magnitudes negate safely.
        long h = highNegative ? -(long)Magnitude(high) : (long)Magnitude(high);
        long l = lowNegative ? -(long)Magnitude(low) : (long)Magnitude(low);
        // |h| < 2^63 and 10^18 < 2^60: one signed 64 × 64 product and the sign-extended addend.
        long upper = Math.BigMul(h, Digits.Pow10Long[gap], out long lower);
        ulong sum = unchecked((ulong)lower + (ulong)l);
        upper = unchecked(upper + (l >> 63) + (sum < (ulong)lower ? 1 : 0));
        return upper == (long)sum >> 63 && sum != unchecked((ulong)long.MinValue)
            ? CreateSmall((long)sum, exponent)
            : Digits.FromInt128(unchecked((ulong)upper), sum, exponent);
    }

    /// <summary>The sums <see cref="Sum"/> leaves, through the general path (out of line: it holds BigInteger temporaries).</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static BigDecimal SumElsewhere(in BigDecimal left, in BigDecimal right, bool subtract)
    {
        return subtract ? AddGeneral(left, -right) : AddGeneral(left, right);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static BigDecimal Negated(in BigDecimal value) => -value;

    /// <summary>Stores a non-zero magnitude below 2^192 with its sign, each field written once; no cut, no strip.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static BigDecimal FromThreeLimbs(ulong w0, ulong w1, ulong w2, bool negative, int exponent)
    {
        return (w1 | w2) == 0 && w0 <= long.MaxValue
            ? new BigDecimal(negative ? -(long)w0 : (long)w0, 0, 0, 0, exponent)
            : new BigDecimal(negative ? -1 : 1, w0, w1, w2, exponent);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private BigDecimal(long small, ulong w0, ulong w1, ulong w2, int exponent)
    {
        this.small = small;
        limbs = default;
        limbs[0] = w0;
        limbs[1] = w1;
        limbs[2] = w2;
        huge = null;
        this.exponent = exponent;
    }

    /// <summary>
    /// A magnitude below 2^192 as three limbs in locals (least significant first), so that the
    /// common sums keep them in registers. Every operation equals its BigInteger counterpart.
    /// </summary>
    private static class ThreeLimbs
    {
        /// <summary>10^0 to 10^57 (every power below 2^192), three limbs each: one bounds check a power.</summary>
        private static readonly Bound[] Pow10 = BuildPow10();

        /// <summary>10^50: a cut magnitude lies below it.</summary>
        internal static readonly Bound Upper = Bound.Of(BigInteger.Pow(10, 50));

        /// <summary>10^49 and 2^-36 of it: above this the double logarithm of a 50-digit magnitude cannot round down to 49.</summary>
        internal static readonly Bound AboveLower = Bound.Of(BigInteger.Pow(10, 49) + (BigInteger.Pow(10, 49) >> 36));

        /// <summary>10^50 less 2^-36 of it: below this a magnitude has at most 50 digits both exactly and by the double logarithm.</summary>
        internal static readonly Bound NoCutBelow = Bound.Of(BigInteger.Pow(10, 50) - (BigInteger.Pow(10, 50) >> 36));

        /// <summary>Decimal digits, exactly: the bit length's estimate and one comparison with a power.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        internal static int ExactDigitCount(ulong w0, ulong w1, ulong w2)
        {
            int bits = w2 != 0 ? 192 - BitOperations.LeadingZeroCount(w2)
                : w1 != 0 ? 128 - BitOperations.LeadingZeroCount(w1)
                : 64 - BitOperations.LeadingZeroCount(w0);
            // ⌊bits · log10 2⌋ from below: the value has t or t + 1 digits.
            int t = (bits * 1233) >> 12;
            return IsBelow(w0, w1, w2, Pow10[t]) ? t : t + 1;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        internal static int Compare(ulong a0, ulong a1, ulong a2, ulong b0, ulong b1, ulong b2)
        {
            if (a2 != b2)
            {
                return a2 < b2 ? -1 : 1;
            }
            if (a1 != b1)
            {
                return a1 < b1 ? -1 : 1;
            }
            return a0 == b0 ? 0 : a0 < b0 ? -1 : 1;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        internal static bool IsBelow(ulong a0, ulong a1, ulong a2, in Bound bound)
        {
            return a2 != bound.W2 ? a2 < bound.W2 : a1 != bound.W1 ? a1 < bound.W1 : a0 < bound.W0;
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        internal static bool IsBelow(in Bound bound, ulong a0, ulong a1, ulong a2)
        {
            return a2 != bound.W2 ? bound.W2 < a2 : a1 != bound.W1 ? bound.W1 < a1 : bound.W0 < a0;
        }

        /// <summary>a ×= 10^k for a product known to stay below 2^192.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        internal static void MultiplyByPowerOfTen(ref ulong a0, ref ulong a1, ref ulong a2, int k)
        {
            if (k == 0)
            {
                return;
            }
            if (k <= 19)
            {
                MultiplyBy(ref a0, ref a1, ref a2, Digits.Pow10U64[k]);
                return;
            }
            if ((a1 | a2) == 0)
            {
                // A one-limb value (a hit scaled to a wide one): three independent products with the power from the table.
                ref readonly Bound power = ref Pow10[k];
                ulong t2 = power.W2;
                ulong t1 = power.W1;
                ulong t0 = power.W0;
                ulong high0 = Divisor.MultiplyHigh(a0, t0, out ulong p0);
                ulong high1 = Divisor.MultiplyHigh(a0, t1, out ulong p1);
                p1 += high0;
                a2 = (a0 * t2) + high1 + (p1 < high0 ? 1UL : 0UL);
                a1 = p1;
                a0 = p0;
                return;
            }
            Triple product = MultiplyByPowerOfTenWide(a0, a1, a2, k);
            a0 = product.W0;
            a1 = product.W1;
            a2 = product.W2;
        }

        // The out-of-line helpers take and give values, not references, so that the limbs of
        // the inlined common path stay in registers.
        [MethodImpl(MethodImplOptions.NoInlining)]
        private static Triple MultiplyByPowerOfTenWide(ulong a0, ulong a1, ulong a2, int k)
        {
            for (; k > 19; k -= 19)
            {
                MultiplyBy(ref a0, ref a1, ref a2, Digits.Pow10U64[19]);
            }
            MultiplyBy(ref a0, ref a1, ref a2, Digits.Pow10U64[k]);
            return new Triple(a0, a1, a2, 0);
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static void MultiplyBy(ref ulong a0, ref ulong a1, ref ulong a2, ulong factor)
        {
            ulong carry0 = Divisor.MultiplyHigh(a0, factor, out ulong p0);
            ulong carry1 = Divisor.MultiplyHigh(a1, factor, out ulong p1);
            p1 += carry0;
            carry1 += p1 < carry0 ? 1UL : 0UL;
            a2 = (a2 * factor) + carry1;
            a1 = p1;
            a0 = p0;
        }

        /// <summary>a += b; false on a carry out of 192 bits.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        internal static bool TryAdd(ref ulong a0, ref ulong a1, ref ulong a2, ulong b0, ulong b1, ulong b2)
        {
            ulong s0 = a0 + b0;
            ulong carry = s0 < b0 ? 1UL : 0UL;
            ulong s1 = a1 + b1;
            ulong carry1 = s1 < b1 ? 1UL : 0UL;
            s1 += carry;
            carry1 |= s1 < carry ? 1UL : 0UL;
            ulong s2 = a2 + b2;
            ulong carry2 = s2 < b2 ? 1UL : 0UL;
            s2 += carry1;
            carry2 |= s2 < carry1 ? 1UL : 0UL;
            a0 = s0;
            a1 = s1;
            a2 = s2;
            return carry2 == 0;
        }

        /// <summary>a −= b, for a ≥ b.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        internal static void Subtract(ref ulong a0, ref ulong a1, ref ulong a2, ulong b0, ulong b1, ulong b2)
        {
            ulong borrow = a0 < b0 ? 1UL : 0UL;
            ulong d0 = a0 - b0;
            ulong d1 = a1 - b1;
            ulong borrow1 = a1 < b1 ? 1UL : 0UL;
            borrow1 |= d1 < borrow ? 1UL : 0UL;
            d1 -= borrow;
            ulong d2 = a2 - b2 - borrow1;
            a0 = d0;
            a1 = d1;
            a2 = d2;
        }

        /// <summary>a −= b modulo 2^192; 1 when b was above a (a borrow out of the top limb), else 0.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        internal static ulong SubtractWithBorrow(ref ulong a0, ref ulong a1, ref ulong a2, ulong b0, ulong b1, ulong b2)
        {
            ulong borrow0 = a0 < b0 ? 1UL : 0UL;
            ulong d0 = a0 - b0;
            ulong d1 = a1 - b1;
            ulong borrow1 = (a1 < b1 ? 1UL : 0UL) | (d1 < borrow0 ? 1UL : 0UL);
            d1 -= borrow0;
            ulong d2 = a2 - b2;
            ulong borrow2 = (a2 < b2 ? 1UL : 0UL) | (d2 < borrow1 ? 1UL : 0UL);
            d2 -= borrow1;
            a0 = d0;
            a1 = d1;
            a2 = d2;
            return borrow2;
        }

        /// <summary>a /= 10^cut for a non-zero a and any cut ≥ 1, cut toward zero; whether a non-zero remainder was dropped.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        internal static bool DivideByAnyPowerOfTen(ref ulong a0, ref ulong a1, ref ulong a2, long cut)
        {
            // a < 2^192 < 10^58 (2^64 < 10^20, 2^128 < 10^39): beyond the digits its limbs can
            // hold the quotient is zero and the remainder is a itself (never zero).
            if (cut > 57 || (cut >= 20 && (a1 | a2) == 0) || (cut >= 39 && a2 == 0))
            {
                a0 = a1 = a2 = 0;
                return true;
            }
            return DividePowerOfTen(ref a0, ref a1, ref a2, (int)cut);
        }

        /// <summary>a /= 10^k for 1 ≤ k ≤ 57, cut toward zero; whether a non-zero remainder was dropped.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        internal static bool DividePowerOfTen(ref ulong a0, ref ulong a1, ref ulong a2, int k)
        {
            if (k <= 19)
            {
                // The cuts of play: one reciprocal step per limb.
                return DivRem(ref a0, ref a1, ref a2, k) != 0;
            }
            Triple quotient = DividePowerOfTenWide(a0, a1, a2, k);
            a0 = quotient.W0;
            a1 = quotient.W1;
            a2 = quotient.W2;
            return quotient.Count != 0;
        }

        /// <summary>The quotient by 10^k (k ≤ 57), with a count of 1 when a non-zero remainder was dropped.</summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        private static Triple DividePowerOfTenWide(ulong a0, ulong a1, ulong a2, int k)
        {
            ulong dropped = 0;
            for (; k > 19; k -= 19)
            {
                dropped |= DivRem(ref a0, ref a1, ref a2, 19);
            }
            dropped |= DivRem(ref a0, ref a1, ref a2, k);
            return new Triple(a0, a1, a2, dropped != 0 ? 1 : 0);
        }

        /// <summary>a /= 10^k (1 ≤ k ≤ 19), one reciprocal step per non-zero limb; returns the remainder.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        internal static ulong DivRem(ref ulong a0, ref ulong a1, ref ulong a2, int k)
        {
            ref readonly Divisor power = ref Divisor.PowersOfTen[k];
            ulong rest = 0;
            if (a2 != 0)
            {
                a2 = power.DivRem(0, a2, out rest);
            }
            if ((a1 | rest) != 0)
            {
                a1 = power.DivRem(rest, a1, out rest);
            }
            a0 = power.DivRem(rest, a0, out rest);
            return rest;
        }

        /// <summary>Strips trailing decimal zeros; most values stop at the cheap tests, the rest take the division loop out of line.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        internal static void StripTrailingZeros(ref ulong a0, ref ulong a1, ref ulong a2, ref int exponent)
        {
            if (IsMultipleOfTen(a0, a1, a2))
            {
                Triple stripped = StripTrailingZerosSlow(a0, a1, a2);
                a0 = stripped.W0;
                a1 = stripped.W1;
                a2 = stripped.W2;
                exponent = unchecked(exponent + stripped.Count);
            }
        }

        /// <summary>
        /// The value is a non-zero multiple of 10. Its zeros are min(v2, v5), counted without
        /// dividing: v2 from the trailing zero bits, v5 from the value mod 5^13 (read from the
        /// limbs' residues), then one division by 10^zeros. Only a value that 10^13 may divide
        /// takes the division loop.
        /// </summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        private static Triple StripTrailingZerosSlow(ulong a0, ulong a1, ulong a2)
        {
            if ((a0 & 2) != 0)
            {
                // A single factor of two: the value ends in exactly one zero, whatever its fives.
                DivideExactlyByPowerOfTen(ref a0, ref a1, ref a2, 1);
                return new Triple(a0, a1, a2, 1);
            }
            int twos = a0 != 0 ? BitOperations.TrailingZeroCount(a0)
                : a1 != 0 ? 64 + BitOperations.TrailingZeroCount(a1)
                : 128 + BitOperations.TrailingZeroCount(a2);
            // Each residue is below 5^13 < 2^31, so each product with a power's residue fits 62 bits.
            ulong residue = ((a0 % FivePower13) + ((a1 % FivePower13) * TwoPower64Mod5Power13) + ((a2 % FivePower13) * TwoPower128Mod5Power13)) % FivePower13;
            int zeros;
            if (residue != 0)
            {
                int fives = 0;
                uint rest = (uint)residue;
                while (rest % 5 == 0)
                {
                    rest /= 5;
                    fives++;
                }
                zeros = Math.Min(twos, fives);
            }
            else if (twos < 13)
            {
                zeros = twos;
            }
            else
            {
                return StripManyTrailingZeros(a0, a1, a2);
            }
            DivideExactlyByPowerOfTen(ref a0, ref a1, ref a2, zeros);
            return new Triple(a0, a1, a2, zeros);
        }

        /// <summary>
        /// a /= 10^k for a value 10^k divides (1 ≤ k ≤ 12): the twos by a shift, the fives by the
        /// product with the inverse of 5^k mod 2^192, which an exact quotient equals; no
        /// division step waits on the one before.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static void DivideExactlyByPowerOfTen(ref ulong a0, ref ulong a1, ref ulong a2, int k)
        {
            ulong b0 = (a0 >> k) | (a1 << (64 - k));
            ulong b1 = (a1 >> k) | (a2 << (64 - k));
            ulong b2 = a2 >> k;
            ref readonly Bound inverse = ref InverseFivePowers[k];
            ulong high00 = Divisor.MultiplyHigh(b0, inverse.W0, out ulong q0);
            ulong high01 = Divisor.MultiplyHigh(b0, inverse.W1, out ulong low01);
            ulong high10 = Divisor.MultiplyHigh(b1, inverse.W0, out ulong low10);
            ulong q1 = high00 + low01;
            ulong carry = q1 < low01 ? 1UL : 0UL;
            q1 += low10;
            carry += q1 < low10 ? 1UL : 0UL;
            a2 = high01 + high10 + carry + (b0 * inverse.W2) + (b1 * inverse.W1) + (b2 * inverse.W0);
            a1 = q1;
            a0 = q0;
        }

        /// <summary>The inverses of 5^0 to 5^12 mod 2^192.</summary>
        private static readonly Bound[] InverseFivePowers = BuildInverseFivePowers();

        private static Bound[] BuildInverseFivePowers()
        {
            BigInteger modulus = BigInteger.One << 192;
            var table = new Bound[13];
            for (int k = 0; k < table.Length; k++)
            {
                // The odd numbers mod 2^192 form a group of order 2^191.
                table[k] = Bound.Of(BigInteger.ModPow(BigInteger.Pow(5, k), (BigInteger.One << 191) - 1, modulus));
            }
            return table;
        }

        private const ulong FivePower13 = 1_220_703_125;

        private static readonly ulong TwoPower64Mod5Power13 = (ulong)(BigInteger.Pow(2, 64) % FivePower13);

        private static readonly ulong TwoPower128Mod5Power13 = (ulong)(BigInteger.Pow(2, 128) % FivePower13);

        /// <summary>A value that may end in 13 zeros or more: nineteen a pass, with one division for the rest.</summary>
        private static Triple StripManyTrailingZeros(ulong a0, ulong a1, ulong a2)
        {
            int zeros = 0;
            while (true)
            {
                ulong q0 = a0, q1 = a1, q2 = a2;
                ulong low = DivRem(ref q0, ref q1, ref q2, 19);
                if (low == 0)
                {
                    a0 = q0;
                    a1 = q1;
                    a2 = q2;
                    zeros += 19;
                    continue;
                }
                int count = Digits.TrailingZeroDigits(low);
                if (count > 0)
                {
                    DivRem(ref a0, ref a1, ref a2, count);
                    zeros += count;
                }
                return new Triple(a0, a1, a2, zeros);
            }
        }

        /// <summary>
        /// Whether 10 divides the value: a value with no trailing binary zero has no trailing
        /// decimal zero, and 2^32 ≡ 1 (mod 5) makes the value ≡ the sum of its six 32-bit halves
        /// (mod 5), a sum below 2^35 whose terms add without carries or a chain of steps.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        private static bool IsMultipleOfTen(ulong a0, ulong a1, ulong a2)
        {
            const ulong Low = 0xFFFF_FFFF;
            ulong sum = ((a0 & Low) + (a0 >> 32)) + ((a1 & Low) + (a1 >> 32)) + ((a2 & Low) + (a2 >> 32));
            // Both tests at once, without a branch on the last bit: that bit is a coin toss for a
            // hit, so a branch on it alone would be missed half the time.
            return ((a0 & 1) | (sum % 5)) == 0;
        }

        private static Bound[] BuildPow10()
        {
            var table = new Bound[58];
            for (int k = 0; k < table.Length; k++)
            {
                table[k] = Bound.Of(BigInteger.Pow(10, k));
            }
            return table;
        }
    }

    /// <summary>Three limbs and a count, as the out-of-line helpers of the sum path give them back.</summary>
    private readonly struct Triple(ulong w0, ulong w1, ulong w2, int count)
    {
        internal readonly ulong W0 = w0;
        internal readonly ulong W1 = w1;
        internal readonly ulong W2 = w2;
        internal readonly int Count = count;
    }

    /// <summary>A three-limb constant a magnitude is compared with.</summary>
    private readonly struct Bound(ulong w0, ulong w1, ulong w2)
    {
        internal readonly ulong W0 = w0;
        internal readonly ulong W1 = w1;
        internal readonly ulong W2 = w2;

        internal static Bound Of(BigInteger value)
        {
            Span<ulong> limbs = stackalloc ulong[3];
            Limbs.TryFrom(value, limbs);
            return new Bound(limbs[0], limbs[1], limbs[2]);
        }
    }
}
