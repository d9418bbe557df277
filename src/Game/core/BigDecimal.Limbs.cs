using System.Numerics;
using System.Runtime.InteropServices;

public partial struct BigDecimal
{
    /// <summary>
    /// Fixed-width magnitudes for mantissas beyond a long, as little-endian 64-bit limbs on the
    /// stack: a stored mantissa takes <see cref="Stored"/> limbs (192 bits hold the 50 digits the
    /// cut keeps), products and aligned sums take up to <see cref="Work"/> limbs before the cut.
    /// Every result equals the BigInteger computation it replaces.
    /// </summary>
    internal static class Limbs
    {
        internal const int Stored = 3;

        internal const int Work = 8;

        /// <summary>The largest exponent gap an aligned sum is formed for in limbs (10^64 takes four limbs).</summary>
        internal const int MaxAlignGap = 64;

        // 10^154 < 2^512: every digit count of a work-width value is decided by a power in the table.
        private const int MaxPower = 154;
        private static readonly ulong[] Pow10 = BuildPow10();

        // The used limbs of each power and its double, so that scans and ratios skip the zero limbs.
        private static readonly int[] Pow10Length = BuildPow10Lengths();
        private static readonly double[] Pow10Double = BuildPow10Doubles();

        /// <summary>10^k for k ≤ 77 (below 2^256) in four limbs.</summary>
        internal static FourLimbs PowerAsFour(int k)
        {
            int at = k * Work;
            return new FourLimbs { W0 = Pow10[at], W1 = Pow10[at + 1], W2 = Pow10[at + 2], W3 = Pow10[at + 3] };
        }

        /// <summary>10^k in its used limbs (no high zero limbs).</summary>
        internal static ReadOnlySpan<ulong> Power(int k) => Pow10.AsSpan(k * Work, Pow10Length[k]);

        /// <summary>The limbs in use: the index of the highest non-zero limb plus one.</summary>
        internal static int Length(ReadOnlySpan<ulong> value)
        {
            int n = value.Length;
            while (n > 0 && value[n - 1] == 0)
            {
                n--;
            }
            return n;
        }

        internal static long BitLength(ReadOnlySpan<ulong> value)
        {
            int n = Length(value);
            return n == 0 ? 0 : ((long)(n - 1) * 64) + 64 - BitOperations.LeadingZeroCount(value[n - 1]);
        }

        internal static int Compare(ReadOnlySpan<ulong> left, ReadOnlySpan<ulong> right)
        {
            int l = Length(left);
            int r = Length(right);
            if (l != r)
            {
                return l < r ? -1 : 1;
            }
            for (int i = l - 1; i >= 0; i--)
            {
                if (left[i] != right[i])
                {
                    return left[i] < right[i] ? -1 : 1;
                }
            }
            return 0;
        }

        /// <summary>result = left × right; result must hold the used limbs of both together.</summary>
        internal static void Multiply(ReadOnlySpan<ulong> left, ReadOnlySpan<ulong> right, Span<ulong> result)
        {
            result.Clear();
            int l = Length(left);
            int r = Length(right);
            for (int i = 0; i < l; i++)
            {
                ulong carry = 0;
                for (int j = 0; j < r; j++)
                {
                    // (2^64 − 1)^2 + 2 (2^64 − 1) < 2^128: the high word never overflows.
                    ulong high = Math.BigMul(left[i], right[j], out ulong low);
                    ulong sum = low + result[i + j];
                    high += sum < low ? 1UL : 0UL;
                    sum += carry;
                    high += sum < carry ? 1UL : 0UL;
                    result[i + j] = sum;
                    carry = high;
                }
                result[i + r] = carry;
            }
        }

        /// <summary>value ×= 10^k in place, nineteen digits a pass; the caller leaves room for the product.</summary>
        internal static void MultiplyByPowerOfTen(Span<ulong> value, int k)
        {
            for (; k >= 19; k -= 19)
            {
                MultiplyBy(value, Divisor.PowersOfTen[19].Value);
            }
            if (k > 0)
            {
                MultiplyBy(value, Divisor.PowersOfTen[k].Value);
            }
        }

        /// <summary>value ×= factor in place over the used limbs and one more for the carry.</summary>
        private static void MultiplyBy(Span<ulong> value, ulong factor)
        {
            int used = Length(value);
            ulong carry = 0;
            for (int i = 0; i < used; i++)
            {
                ulong high = Math.BigMul(value[i], factor, out ulong low);
                low += carry;
                carry = high + (low < carry ? 1UL : 0UL);
                value[i] = low;
            }
            if (carry != 0)
            {
                value[used] = carry;
            }
        }

        /// <summary>value += addend; the caller leaves room for the carry.</summary>
        internal static void Add(Span<ulong> value, ReadOnlySpan<ulong> addend)
        {
            ulong carry = 0;
            for (int i = 0; i < value.Length && (i < addend.Length || carry != 0); i++)
            {
                ulong add = i < addend.Length ? addend[i] : 0;
                ulong sum = value[i] + add;
                ulong overflow = sum < add ? 1UL : 0UL;
                sum += carry;
                overflow |= sum < carry ? 1UL : 0UL;
                value[i] = sum;
                carry = overflow;
            }
        }

        /// <summary>value −= subtrahend, for value ≥ subtrahend.</summary>
        internal static void Subtract(Span<ulong> value, ReadOnlySpan<ulong> subtrahend)
        {
            ulong borrow = 0;
            for (int i = 0; i < value.Length && (i < subtrahend.Length || borrow != 0); i++)
            {
                ulong sub = i < subtrahend.Length ? subtrahend[i] : 0;
                ulong difference = value[i] - sub;
                ulong under = value[i] < sub ? 1UL : 0UL;
                under |= difference < borrow ? 1UL : 0UL;
                value[i] = difference - borrow;
                borrow = under;
            }
        }

        /// <summary>value /= divisor in place; returns the remainder.</summary>
        internal static ulong DivRem(Span<ulong> value, ulong divisor) => DivRem(value, new Divisor(divisor));

        /// <summary>value /= divisor in place, one reciprocal step per limb; returns the remainder.</summary>
        internal static ulong DivRem(Span<ulong> value, in Divisor divisor)
        {
            ulong rest = 0;
            for (int i = Length(value) - 1; i >= 0; i--)
            {
                value[i] = divisor.DivRem(rest, value[i], out rest);
            }
            return rest;
        }

        internal static ulong Remainder(ReadOnlySpan<ulong> value, ulong divisor) => Remainder(value, new Divisor(divisor));

        internal static ulong Remainder(ReadOnlySpan<ulong> value, in Divisor divisor)
        {
            ulong rest = 0;
            for (int i = Length(value) - 1; i >= 0; i--)
            {
                divisor.DivRem(rest, value[i], out rest);
            }
            return rest;
        }

        /// <summary>value /= 10^k, cut toward zero.</summary>
        internal static void DivideByPowerOfTen(Span<ulong> value, int k)
        {
            for (; k >= 19; k -= 19)
            {
                DivRem(value, Divisor.PowersOfTen[19]);
            }
            if (k > 0)
            {
                DivRem(value, Divisor.PowersOfTen[k]);
            }
        }

        /// <summary>Strips trailing decimal zeros nineteen at a time, with one division for the rest.</summary>
        internal static void StripTrailingZeros(Span<ulong> value, ref int exponent)
        {
            while (Length(value) != 0 && (value[0] & 1) == 0 && IsMultipleOfFive(value))
            {
                ulong low = Remainder(value, Divisor.PowersOfTen[19]);
                if (low == 0)
                {
                    DivRem(value, Divisor.PowersOfTen[19]);
                    exponent = unchecked(exponent + 19);
                    continue;
                }
                int count = Digits.TrailingZeroDigits(low);
                if (count > 0)
                {
                    DivRem(value, Divisor.PowersOfTen[count]);
                    exponent = unchecked(exponent + count);
                }
                break;
            }
        }

        /// <summary>
        /// The cut of a value beyond the precision, made before its trailing zeros are stripped:
        /// stripping z zeros and then cutting (digits − z − precision) gives the same digits as
        /// cutting (digits − precision) and then stripping, as long as the digit count is exact,
        /// which holds away from powers of ten (where the double logarithm decides, and the strip
        /// comes first as usual). Returns false, leaving the value untouched, when it does not apply.
        /// </summary>
        internal static bool TryCutBeforeStrip(Span<ulong> value, int precision, ref int exponent)
        {
            int digits = ExactDigitCount(value);
            if (digits <= precision || IsNearPowerOfTen(value, digits, WideBand))
            {
                return false;
            }
            int excess = digits - precision;
            DivideByPowerOfTen(value, excess);
            exponent = unchecked(exponent + excess);
            StripTrailingZeros(value, ref exponent);
            return true;
        }

        /// <summary>Decimal digits of a work-width value, exactly.</summary>
        internal static int ExactDigitCount(ReadOnlySpan<ulong> value)
        {
            long bits = BitLength(value);
            if (bits == 0)
            {
                return 0;
            }
            int t = (int)((bits * 1233) >> 12);
            return Compare(value, Power(t)) >= 0 ? t + 1 : t;
        }

        /// <summary>
        /// <see cref="BigDecimal.NumberOfDigits"/> of a positive value: the exact digit count away
        /// from powers of ten; within 2^-39 of one, where the last bits of the double logarithm
        /// decide, the BigInteger logarithm itself.
        /// </summary>
        internal static int NumberOfDigits(ReadOnlySpan<ulong> value)
        {
            int digits = ExactDigitCount(value);
            return IsNearPowerOfTen(value, digits)
                ? (int)Math.Ceiling(Log10Shortcut.Of(value))
                : digits;
        }

        /// <summary>The top 53 bits, cut toward zero, as BigInteger converts a magnitude to a double.</summary>
        internal static double ToDouble(ReadOnlySpan<ulong> value)
        {
            long bits = BitLength(value);
            if (bits <= 64)
            {
                ulong u = bits == 0 ? 0 : value[0];
                int dropped = (int)bits - 53;
                return dropped > 0 ? (double)(u & ~((1UL << dropped) - 1)) : u;
            }
            // The top bits are an integer below 2^53 and a work-width value has fewer than 1024
            // bits, so multiplying by the power of two built from its exponent field is exact.
            return Top53(value, bits) * BitConverter.Int64BitsToDouble((bits - 53 + 1023) << 52);
        }

        internal static BigInteger ToBigInteger(ReadOnlySpan<ulong> magnitude, int sign)
        {
            var value = new BigInteger(MemoryMarshal.AsBytes(magnitude[..Length(magnitude)]), isUnsigned: true);
            return sign < 0 ? -value : value;
        }

        /// <summary>Writes |value| (at most <paramref name="limbs"/>.Length limbs) and returns whether it fitted.</summary>
        internal static bool TryFrom(BigInteger magnitude, Span<ulong> limbs)
        {
            limbs.Clear();
            return magnitude.TryWriteBytes(MemoryMarshal.AsBytes(limbs), out _, isUnsigned: true);
        }

        /// <summary>Whether 5 divides the value: 2^64 ≡ 1 (mod 5), so the value ≡ the sum of its limbs.</summary>
        private static bool IsMultipleOfFive(ReadOnlySpan<ulong> value)
        {
            ulong residues = 0;
            foreach (ulong limb in value)
            {
                residues += limb % 5;
            }
            return residues % 5 == 0;
        }

        // The double ratio to the nearest powers carries about 2^-51 of error, far inside the 2^-39 band.
        private const double Band = 1.0 / (1L << 39);

        // Twice as wide: a value outside it stays outside the narrow band after its zeros are stripped.
        internal const double WideBand = 2 * Band;

        /// <summary>Whether the value (of <paramref name="digits"/> digits) lies within the relative band of a power of ten.</summary>
        internal static bool IsNearPowerOfTen(ReadOnlySpan<ulong> value, int digits, double band = Band)
        {
            return IsNearPowerOfTen(ToDouble(value), digits, band);
        }

        /// <summary>The same test on the magnitude already converted by <see cref="ToDouble"/>.</summary>
        internal static bool IsNearPowerOfTen(double magnitude, int digits, double band)
        {
            double ratio = magnitude / Pow10Double[digits - 1];
            return ratio - 1 <= band || 10 - ratio <= 10 * band;
        }

        private static double Top53(ReadOnlySpan<ulong> value, long bits)
        {
            int top = (int)((bits - 1) / 64);
            int shift = (int)(bits - 1 - ((long)top * 64));
            // The 64 bits below and including the highest set bit.
            ulong window = shift == 63 ? value[top] : (value[top] << (63 - shift)) | (value[top - 1] >> (shift + 1));
            return window >> 11;
        }

        private static int[] BuildPow10Lengths()
        {
            var lengths = new int[MaxPower + 1];
            for (int k = 0; k <= MaxPower; k++)
            {
                lengths[k] = Length(Pow10.AsSpan(k * Work, Work));
            }
            return lengths;
        }

        private static double[] BuildPow10Doubles()
        {
            var doubles = new double[MaxPower + 1];
            for (int k = 0; k <= MaxPower; k++)
            {
                doubles[k] = ToDouble(Power(k));
            }
            return doubles;
        }

        private static ulong[] BuildPow10()
        {
            var table = new ulong[(MaxPower + 1) * Work];
            table[0] = 1;
            for (int k = 1; k <= MaxPower; k++)
            {
                Span<ulong> power = table.AsSpan(k * Work, Work);
                table.AsSpan((k - 1) * Work, Work).CopyTo(power);
                ulong carry = 0;
                for (int i = 0; i < Work; i++)
                {
                    ulong high = Math.BigMul(power[i], 10, out ulong low);
                    low += carry;
                    high += low < carry ? 1UL : 0UL;
                    power[i] = low;
                    carry = high;
                }
            }
            return table;
        }
    }

    /// <summary>A stored mantissa's limbs as one value, readable as a span.</summary>
    [System.Runtime.CompilerServices.InlineArray(Limbs.Stored)]
    private struct StoredLimbs
    {
        private ulong first;
    }
}
