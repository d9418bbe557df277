using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

public partial struct BigDecimal
{
    private const int MaxScalings = 1000;

    // Zero (the battle's floors and cleared values) is the default value: a constant 0 builds it in place.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static implicit operator BigDecimal(int value) => value == 0 ? default : CreateSmall(value, 0);

    /// <summary>
    /// Decimal scaling: the double is multiplied by 1, 10, 100, ... until the product lies within
    /// 1e-15 of its integer part, at most 1000 times; the result is that integer over the power
    /// of ten. So |v| ≤ 1e-15 gives zero, and NaN gives zero.
    /// </summary>
    public static implicit operator BigDecimal(double value) => FromDouble(value);

    /// <summary>Clamped from above at the largest finite double; a value far below 1E-308 gives 0.</summary>
    public static explicit operator double(BigDecimal value)
    {
        // Below 10^308 (order 308 or less) a value is short of the largest double without comparing
        // the mantissas; a mantissa in the limbs has at most 58 digits, so most exponents decide alone.
        // (A stored mantissa keeps its sign in small, so small > 0 is a positive sign.)
        if (value.huge is not null || (value.small > 0 && value.exponent > 308 - 58))
        {
            return ToDoubleNearTheTop(value);
        }
        return value.StoredMantissaToDouble() * PowerOfTen(value.exponent);
    }

    /// <summary>The conversion of a huge value or one of a high exponent, which may reach the largest double.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static double ToDoubleNearTheTop(in BigDecimal value)
    {
        if (value.Sign > 0 && value.MagnitudeDigits() + value.exponent > 308 && value >= MaxDouble)
        {
            return double.MaxValue;
        }
        return value.MantissaToDouble() * PowerOfTen(value.exponent);
    }

    public static explicit operator float(BigDecimal value) => (float)(double)value;

    /// <summary>The double plus 0.5, cut toward zero, saturating at the 32-bit limits.</summary>
    public static explicit operator int(BigDecimal value)
    {
        double shifted = (double)value + 0.5;
        if (double.IsNaN(shifted))
        {
            return 0;
        }
        if (shifted >= int.MaxValue)
        {
            return int.MaxValue;
        }
        return shifted <= int.MinValue ? int.MinValue : (int)shifted;
    }

    private static BigDecimal FromDouble(double value)
    {
        if (double.IsNaN(value))
        {
            return default;
        }
        if (double.IsInfinity(value))
        {
            return FromInfinity(value);
        }
        return TryScaleToWhole(value, out double whole, out int k)
            ? FromWholeDouble(whole, -k)
            : FromSaturatedScaling(value);
    }

    /// <summary>
    /// The scaling loop of <see cref="FromDouble"/> on a finite value: the integer part it stops
    /// at and the scaling k (the value is that integer over 10^k); false when a product overflows
    /// before the loop stops.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool TryScaleToWhole(double value, out double whole, out int k)
    {
        k = 0;
        if (value == Math.Truncate(value))
        {
            // A whole double stops the loop at its first step, unscaled.
            whole = value;
            return true;
        }
        double product = value;
        if (Math.Abs(value) > 1e-15)
        {
            k = FirstScalingThatMayStop(value);
            if (k == 0 && Math.Abs(value) < 1)
            {
                // While the product stays below 1 its integer part is 0 and the loop cannot stop, so
                // start at the first scaling that reaches 1 (the scales only grow).
                k = FirstScalingReachingOne(Math.Abs(value));
            }
            product = DoubleTables.LoopScales[k] * value;
        }
        if (Vector256.IsHardwareAccelerated)
        {
            // Four scalings in one vector: the same four products, and the first lane that stops
            // the loop (or overflows) is taken, as the loop one by one would.
            k = FirstStopInVectors(value, k);
            product = DoubleTables.LoopScales[k] * value;
            if (StopsScaling(product))
            {
                // The lane that stopped (the same product as the vector's); an infinite lane goes on below.
                whole = Math.Truncate(product);
                return true;
            }
        }
        return TryScaleOneByOne(value, product, ref k, out whole);
    }

    /// <summary>The scaling loop from scaling k on, whose product is given, four scalings at a time while four remain.</summary>
    /// <remarks>Reached without vectors, or when no vector lane stopped: kept out of the common path.</remarks>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static bool TryScaleOneByOne(double value, double product, ref int k, out double whole)
    {
        // Four scalings at a time: their products are independent, so they overlap in the
        // pipeline; the first of them that stops the loop is taken, as the loop one by one would.
        while (k <= MaxScalings - 4 && !double.IsInfinity(product))
        {
            double[] scales = DoubleTables.LoopScales;
            double p1 = scales[k + 1] * value;
            double p2 = scales[k + 2] * value;
            double p3 = scales[k + 3] * value;
            if (StopsScaling(product))
            {
                whole = Math.Truncate(product);
                return true;
            }
            if (double.IsInfinity(p1) || StopsScaling(p1))
            {
                k += 1;
                product = p1;
                break;
            }
            if (double.IsInfinity(p2) || StopsScaling(p2))
            {
                k += 2;
                product = p2;
                break;
            }
            if (double.IsInfinity(p3) || StopsScaling(p3))
            {
                k += 3;
                product = p3;
                break;
            }
            k += 4;
            product = scales[k] * value;
        }
        while (true)
        {
            if (double.IsInfinity(product))
            {
                // The integer part saturates at the largest double, the gap stays infinite and
                // the loop runs out its 1000 scalings.
                whole = 0;
                return false;
            }
            whole = Math.Truncate(product);
            if (k > MaxScalings - 1 || Math.Abs(product - whole) <= 1e-15)
            {
                return true;
            }
            k++;
            product = DoubleTables.LoopScales[k] * value;
        }
    }

    /// <summary>
    /// The first scaling from <paramref name="k"/> on whose product stops the loop or is infinite,
    /// looking four at a time while four remain; otherwise the scaling where that ran out.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int FirstStopInVectors(double value, int k)
    {
        ref double scales = ref MemoryMarshal.GetArrayDataReference(DoubleTables.LoopScales);
        Vector256<double> factor = Vector256.Create(value);
        Vector256<double> tolerance = Vector256.Create(1e-15);
        Vector256<double> infinity = Vector256.Create(double.PositiveInfinity);
        for (; k <= MaxScalings - 4; k += 4)
        {
            Vector256<double> products = Vector256.LoadUnsafe(ref scales, (nuint)k) * factor;
            Vector256<double> fractions = Vector256.Abs(products - Vector256.Truncate(products));
            Vector256<double> stops = Vector256.LessThanOrEqual(fractions, tolerance) | Vector256.Equals(Vector256.Abs(products), infinity);
            uint lanes = stops.ExtractMostSignificantBits();
            if (lanes != 0)
            {
                return k + BitOperations.TrailingZeroCount(lanes);
            }
        }
        return k;
    }

    private static bool StopsScaling(double product) => Math.Abs(product - Math.Truncate(product)) <= 1e-15;

    /// <summary>
    /// The first scaling that can stop the loop, read from the bits of a double above 1e-15 in
    /// magnitude that is not whole: f · 2^e with f odd. While 10^k is exact (k ≤ 22) and
    /// f · 5^k &lt; 2^50, the product f · 5^k · 2^(k+e) is formed exactly; with k + e &lt; 0 it is
    /// not whole, and its fraction is either the product itself (below 1, but above 1e-15) or a
    /// multiple of 2^(k+e) ≥ 2^-49 &gt; 1e-15 (from 1 on, as f · 5^k &lt; 2^50). So none of those stops.
    /// Float-born doubles (24-bit f) skip their first twelve scalings this way.
    /// </summary>
    private static int FirstScalingThatMayStop(double value)
    {
        ulong bits = (ulong)BitConverter.DoubleToInt64Bits(value);
        int biased = (int)((bits >> 52) & 0x7FF);
        if (biased == 0)
        {
            return 0;
        }
        ulong significand = (bits & ((1UL << 52) - 1)) | (1UL << 52);
        int zeros = BitOperations.TrailingZeroCount(significand);
        int exponent = biased - 1075 + zeros;
        int significandBits = 53 - zeros;
        int last = Math.Min(DoubleTables.ExactNonStoppingScalings[significandBits], -exponent - 1);
        return last + 1;
    }

    private static int FirstScalingReachingOne(double magnitude)
    {
        // −log10 from the binary exponent (log10 2 ≈ 0.30103), one or two short of the answer;
        // the steps below settle it against the scales themselves.
        int k = Math.Clamp((int)(-(Math.ILogB(magnitude) + 1) * 0.30102999566398120) - 1, 0, MaxScalings);
        while (k > 0 && DoubleTables.LoopScales[k] * magnitude >= 1)
        {
            k--;
        }
        while (k < MaxScalings && DoubleTables.LoopScales[k] * magnitude < 1)
        {
            k++;
        }
        return k;
    }

    /// <summary>
    /// The double truncated to a 128-bit two's-complement integer, in halves, for |value| &lt; 2^127:
    /// the conversion to Int128 without its operator, which would keep the caller from being precompiled.
    /// </summary>
    private static (ulong Upper, ulong Lower) TruncateToHalves(double value)
    {
        long bits = BitConverter.DoubleToInt64Bits(value);
        int biased = (int)((bits >> 52) & 0x7FF);
        if (biased < 1023)
        {
            return (0, 0);
        }
        ulong mantissa = ((ulong)bits & ((1UL << 52) - 1)) | (1UL << 52);
        int shift = biased - 1075;
        ulong upper;
        ulong lower;
        if (shift <= 0)
        {
            upper = 0;
            lower = mantissa >> -shift;
        }
        else if (shift < 64)
        {
            upper = mantissa >> (64 - shift);
            lower = mantissa << shift;
        }
        else
        {
            upper = mantissa << (shift - 64);
            lower = 0;
        }
        if (bits < 0)
        {
            Digits.Negate128(ref upper, ref lower);
        }
        return (upper, lower);
    }

    /// <summary>The constructor with an integral double as mantissa.</summary>
    private static BigDecimal FromWholeDouble(double whole, int exponent)
    {
        double magnitude = Math.Abs(whole);
        if (magnitude <= long.MaxValue / 2)
        {
            return CreateSmall((long)whole, exponent);
        }
        return FromLargeWholeDouble(whole, exponent);
    }

    // The rare conversions, kept apart so that their BigInteger and big-number temporaries do not
    // enlarge the common path's frame (every such temporary is cleared on entry).
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static BigDecimal FromLargeWholeDouble(double whole, int exponent)
    {
        if (Math.Abs(whole) < 1.7e38)
        {
            (ulong upper, ulong lower) = TruncateToHalves(whole);
            return Digits.FromInt128(upper, lower, exponent);
        }
        return exponent == 0 ? HugeDouble.Create(whole) : Create(new BigInteger(whole), exponent);
    }

    /// <summary>
    /// The loop has no meaningful answer for an infinity; the nearest finite value is the
    /// largest double, which also converts back to itself.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static BigDecimal FromInfinity(double value) => value > 0 ? MaxDouble : -MaxDouble;

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static BigDecimal FromSaturatedScaling(double value)
    {
        var saturated = new BigInteger(value > 0 ? double.MaxValue : -double.MaxValue);
        return Create(saturated, -MaxScalings);
    }

    /// <summary>The mantissa as BigInteger converts it: the top 53 bits, cut toward zero.</summary>
    private readonly double MantissaToDouble() => IsHuge ? (double)HugeValue : StoredMantissaToDouble();

    /// <summary><see cref="MantissaToDouble"/> of a mantissa that is not huge.</summary>
    private readonly double StoredMantissaToDouble()
    {
        ulong top = limbs[2];
        ulong middle = limbs[1];
        ulong bottom = limbs[0];
        if ((top | middle | bottom) != 0)
        {
            double magnitude = top != 0 ? FourLimbs.TopBitsToDouble(top, middle, 128)
                : middle != 0 ? FourLimbs.TopBitsToDouble(middle, bottom, 64)
                : FourLimbs.LowToDouble(bottom);
            return small < 0 ? -magnitude : magnitude;
        }
        if (small >= int.MinValue && small <= int.MaxValue)
        {
            return small;
        }
        ulong u = (ulong)Math.Abs(small);
        int dropped = 64 - BitOperations.LeadingZeroCount(u) - 53;
        if (dropped > 0)
        {
            u &= ~((1UL << dropped) - 1);
        }
        return small < 0 ? -(double)u : u;
    }

    private static double PowerOfTen(int exponent)
    {
        int index = exponent + DoubleTables.CachedPowers;
        return (uint)index < (uint)DoubleTables.Powers.Length ? DoubleTables.Powers[index] : Math.Pow(10.0, exponent);
    }

    /// <summary>Double tables, in their own class so they exist before any value is built.</summary>
    private static class DoubleTables
    {
        /// <summary>10^k as the scaling loop builds it: by repeated multiplication, rounding at every step.</summary>
        internal static readonly double[] LoopScales = BuildLoopScales();

        /// <summary>Math.Pow(10, e) for the exponents of everyday values; others call Math.Pow.</summary>
        internal const int CachedPowers = 400;
        internal static readonly double[] Powers = BuildDoublePowers();

        /// <summary>
        /// By the bit length b of an odd significand: the last k ≤ 22 with b + bitlength(5^k) ≤ 50
        /// (so f · 5^k &lt; 2^50), or −1 when there is none.
        /// </summary>
        internal static readonly int[] ExactNonStoppingScalings = BuildExactNonStoppingScalings();

        private static int[] BuildExactNonStoppingScalings()
        {
            var table = new int[54];
            for (int b = 0; b < table.Length; b++)
            {
                table[b] = -1;
                ulong power = 1;
                for (int k = 0; k <= 22; k++)
                {
                    if (b + (64 - BitOperations.LeadingZeroCount(power)) <= 50)
                    {
                        table[b] = k;
                    }
                    power *= 5;
                }
            }
            return table;
        }

        private static double[] BuildLoopScales()
        {
            var scales = new double[MaxScalings + 1];
            double scale = 1.0;
            for (int k = 0; k < scales.Length; k++)
            {
                scales[k] = scale;
                scale *= 10;
            }
            return scales;
        }

        private static double[] BuildDoublePowers()
        {
            var powers = new double[(2 * CachedPowers) + 1];
            for (int i = 0; i < powers.Length; i++)
            {
                powers[i] = Math.Pow(10.0, i - CachedPowers);
            }
            return powers;
        }
    }
}
