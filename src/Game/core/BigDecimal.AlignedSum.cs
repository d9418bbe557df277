using System.Numerics;

public partial struct BigDecimal
{
    /// <summary>
    /// A sum whose aligned width passes the precision, cut without forming it: the cut sum is
    /// ⌊|sum| / 10^x⌋ with x = digits of |high| · 10^gap − 50, which is |high| scaled to 50 digits
    /// plus ⌊|low| / 10^x⌋, or less ⌈|low| / 10^x⌉ for opposite signs. Only the smaller operand is
    /// divided. It applies when that quotient has exactly 50 digits away from a power of ten
    /// (where the exact digit count is the logarithm's); otherwise false and the full-width sum decides.
    /// </summary>
    private static bool TryAddAlignedDown(in BigDecimal high, in BigDecimal low, int gap, out BigDecimal result)
    {
        result = default;
        FourLimbs kept = FourLimbs.MagnitudeOf(high);
        int highDigits;
        if (kept.CompareTo(CutBounds.Lower) >= 0 && kept.CompareTo(CutBounds.Upper) < 0)
        {
            // A value of play that was cut already: 50 digits, no scaling.
            highDigits = Precision;
        }
        else
        {
            // The bit length bounds the digits from above: most sums that need no cut stop here.
            if (((kept.BitLength * 1233) >> 12) + 1 + gap <= Precision)
            {
                return false;
            }
            highDigits = kept.ExactDigitCount();
            if (highDigits > Precision || highDigits + gap - Precision < 1)
            {
                return false;
            }
            // At most 50 digits, below 2^167: the scaling always fits.
            for (int scale = Precision - highDigits; scale > 0; scale -= 19)
            {
                kept.TryMultiplyBy(Divisor.PowersOfTen[Math.Min(scale, 19)].Value);
            }
        }
        int cut = highDigits + gap - Precision;
        if (cut < 1 || !AlwaysTruncate)
        {
            return false;
        }
        FourLimbs dropped = FourLimbs.MagnitudeOf(low);
        bool inexact = dropped.DividePowerOfTen(cut);
        int sign = high.Sign;
        if (sign == low.Sign)
        {
            kept.TryAdd(dropped);
            if (kept.CompareTo(CutBounds.Upper) >= 0)
            {
                // The carry added a digit: ⌊⌊s / 10^x⌋ / 10⌋ = ⌊s / 10^(x+1)⌋.
                kept.DivRemPowerOfTen(1);
                cut++;
            }
        }
        else
        {
            if (inexact)
            {
                dropped.TryAdd(new FourLimbs { W0 = 1 });
            }
            if (kept.CompareTo(dropped) < 0)
            {
                return false;
            }
            kept.Subtract(dropped);
        }
        // Strictly inside the 50-digit window and 2^-36 away from its ends (wider than the band
        // of the span path); this also refuses a borrow that took a digit.
        if (kept.CompareTo(CutBounds.AboveLower) <= 0 || kept.CompareTo(CutBounds.NoCutBelow) >= 0)
        {
            return false;
        }
        int exponent = unchecked(low.exponent + cut);
        kept.StripTrailingZeros(ref exponent);
        result = FromCutMagnitude(kept, sign, exponent);
        return true;
    }

    /// <summary>
    /// The exact sum in four limbs when it stays below the cut (as the constructor would leave it
    /// uncut, away from 10^50); false when the scaled operand leaves 256 bits or the sum needs the cut.
    /// </summary>
    private static bool TryAddWithinPrecision(in BigDecimal high, in BigDecimal low, int gap, out BigDecimal result)
    {
        result = default;
        FourLimbs sum = FourLimbs.MagnitudeOf(high);
        if (!sum.TryMultiplyByPowerOfTen(gap))
        {
            return false;
        }
        FourLimbs other = FourLimbs.MagnitudeOf(low);
        int sign = high.Sign;
        if (sign == low.Sign)
        {
            if (!sum.TryAdd(other))
            {
                return false;
            }
        }
        else if (sum.CompareTo(other) >= 0)
        {
            sum.Subtract(other);
        }
        else
        {
            other.Subtract(sum);
            sum = other;
            sign = low.Sign;
        }
        if (sum.CompareTo(CutBounds.NoCutBelow) >= 0)
        {
            return false;
        }
        if (sum.IsZero)
        {
            return true;
        }
        int exponent = low.exponent;
        sum.StripTrailingZeros(ref exponent);
        result = FromCutMagnitude(sum, sign, exponent);
        return true;
    }

    /// <summary>Stores a magnitude of at most 50 digits (below 2^167) with its sign; no cut, no strip.</summary>
    private static BigDecimal FromCutMagnitude(in FourLimbs magnitude, int sign, int exponent)
    {
        var result = default(BigDecimal);
        result.exponent = exponent;
        if ((magnitude.W1 | magnitude.W2) == 0 && magnitude.W0 <= long.MaxValue)
        {
            result.small = sign * (long)magnitude.W0;
        }
        else
        {
            result.small = sign;
            result.limbs[0] = magnitude.W0;
            result.limbs[1] = magnitude.W1;
            result.limbs[2] = magnitude.W2;
        }
        return result;
    }

    /// <summary>Bounds of a cut magnitude, in their own class so they exist before any value is built.</summary>
    private static class CutBounds
    {
        /// <summary>10^49 and 10^50: a magnitude of exactly 50 digits lies in [Lower, Upper).</summary>
        internal static readonly FourLimbs Lower = Limbs.PowerAsFour(49);

        internal static readonly FourLimbs Upper = Limbs.PowerAsFour(50);

        /// <summary>10^49 and 2^-36 of it: above this the double logarithm of a 50-digit magnitude cannot round down to 49.</summary>
        internal static readonly FourLimbs AboveLower = ToFour(BigInteger.Pow(10, 49) + (BigInteger.Pow(10, 49) >> 36));

        /// <summary>
        /// 10^50 less 2^-36 of it: below this a magnitude has at most 50 digits both exactly and by
        /// the double logarithm (which can round up only within about 1e-14 of 10^50), so it needs no cut.
        /// </summary>
        internal static readonly FourLimbs NoCutBelow = ToFour(BigInteger.Pow(10, 50) - (BigInteger.Pow(10, 50) >> 36));

        private static FourLimbs ToFour(BigInteger value)
        {
            Span<ulong> limbs = stackalloc ulong[4];
            Limbs.TryFrom(value, limbs);
            return new FourLimbs { W0 = limbs[0], W1 = limbs[1], W2 = limbs[2], W3 = limbs[3] };
        }
    }
}
