using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

public partial struct BigDecimal
{
    /// <summary>
    /// A 64-bit divisor with its normalising shift and reciprocal, so a two-limb numerator
    /// divides by two multiplications instead of UInt128's software division (Möller and
    /// Granlund's division by an invariant integer). The powers of ten 10^1 to 10^19, which
    /// every cut and zero strip divides by, are built once.
    /// </summary>
    internal readonly struct Divisor
    {
        internal static readonly Divisor[] PowersOfTen = BuildPowersOfTen();

        internal readonly ulong Value;
        private readonly ulong normalized;
        private readonly ulong reciprocal;
        private readonly int shift;

        internal Divisor(ulong value)
        {
            Value = value;
            shift = BitOperations.LeadingZeroCount(value);
            normalized = value << shift;
            // ⌊(2^128 − 1) / d⌋ − 2^64 for the normalised d: it fits 64 bits as 2^63 ≤ d < 2^64, and
            // is ⌊((2^64 − 1 − d) · 2^64 + 2^64 − 1) / d⌋, a two-limb numerator whose high limb is below d.
            reciprocal = DivideByNormalized(~normalized, ulong.MaxValue, normalized);
        }

        /// <summary>
        /// (high · 2^64 + low) / d for a d with its top bit set and high &lt; d, in 32-bit digits
        /// (Knuth's algorithm D for two digits): UInt128's division would keep the constructor from
        /// being precompiled, and the divisor table is built at start-up.
        /// </summary>
        internal static ulong DivideByNormalized(ulong high, ulong low, ulong d)
        {
            const ulong Base = 1UL << 32;
            ulong dHigh = d >> 32;
            ulong dLow = d & 0xFFFF_FFFF;
            ulong lowHigh = low >> 32;
            ulong lowLow = low & 0xFFFF_FFFF;
            ulong q1 = high / dHigh;
            ulong rest = high - (q1 * dHigh);
            while (q1 >= Base || q1 * dLow > (rest << 32) + lowHigh)
            {
                q1--;
                rest += dHigh;
                if (rest >= Base)
                {
                    break;
                }
            }
            ulong middle = unchecked((high << 32) + lowHigh - (q1 * d));
            ulong q0 = middle / dHigh;
            rest = middle - (q0 * dHigh);
            while (q0 >= Base || q0 * dLow > (rest << 32) + lowLow)
            {
                q0--;
                rest += dHigh;
                if (rest >= Base)
                {
                    break;
                }
            }
            return (q1 << 32) + q0;
        }

        /// <summary>(high · 2^64 + low) / Value for high &lt; Value; the remainder in <paramref name="rest"/>.</summary>
        internal ulong DivRem(ulong high, ulong low, out ulong rest)
        {
            if (shift != 0)
            {
                high = (high << shift) | (low >> (64 - shift));
                low <<= shift;
            }
            ulong quotient = MultiplyHigh(reciprocal, high, out ulong fraction);
            fraction += low;
            quotient += high + (fraction < low ? 1UL : 0UL) + 1;
            ulong remainder = low - (quotient * normalized);
            if (remainder > fraction)
            {
                quotient--;
                remainder += normalized;
            }
            if (remainder >= normalized)
            {
                quotient++;
                remainder -= normalized;
            }
            rest = remainder >> shift;
            return quotient;
        }

        /// <summary>
        /// The 128-bit product's halves. With BMI2 the high half comes alone from MULX and the low
        /// from a plain multiply alongside it: Math.BigMul hands its low half back through memory,
        /// which lengthens each division step's dependency chain.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        internal static ulong MultiplyHigh(ulong left, ulong right, out ulong low)
        {
            if (Bmi2.X64.IsSupported)
            {
                low = left * right;
                return Bmi2.X64.MultiplyNoFlags(left, right);
            }
            return Math.BigMul(left, right, out low);
        }

        private static Divisor[] BuildPowersOfTen()
        {
            var table = new Divisor[20];
            ulong power = 1;
            for (int k = 1; k < table.Length; k++)
            {
                power *= 10;
                table[k] = new Divisor(power);
            }
            return table;
        }
    }

    /// <summary>
    /// BigInteger.Log10 computed the way BigInteger computes it, without building one: the top
    /// 64 bits as a double plus (bit length − 64) over log2(10). Used only where
    /// <see cref="Holds"/> confirmed that on this runtime it gives BigInteger's own result.
    /// </summary>
    internal static class Log10Shortcut
    {
        internal static readonly bool Holds = Check();

        /// <summary>The logarithm of a positive magnitude in limbs.</summary>
        internal static double Of(ReadOnlySpan<ulong> value)
        {
            // Up to int.MaxValue BigInteger takes another formula, and holds the value without an array.
            return Holds && Limbs.BitLength(value) > 31 ? FromTopBits(value) : BigInteger.Log10(Limbs.ToBigInteger(value, 1));
        }

        private static double FromTopBits(ReadOnlySpan<ulong> value)
        {
            long bits = Limbs.BitLength(value);
            ulong top;
            if (bits <= 64)
            {
                top = value[0] << (int)(64 - bits);
            }
            else
            {
                int limb = (int)((bits - 1) / 64);
                int used = (int)(bits - ((long)limb * 64));
                top = used == 64 ? value[limb] : (value[limb] << (64 - used)) | (value[limb - 1] >> used);
            }
            return Math.Log(top, 10) + ((bits - 64) / Math.Log(10, 2));
        }

        /// <summary>The logarithm of a positive 64-bit magnitude.</summary>
        internal static double Of(ulong value) => Of([value]);

        private static bool Check()
        {
            if (!BitConverter.IsLittleEndian)
            {
                return false;
            }
            ulong[] samples = [uint.MaxValue, (ulong)uint.MaxValue + 1, 999_999_999_999, 10_000_000_000_000_000_000, ulong.MaxValue, 1UL << 63, 12_345_678_901_234_567_891];
            Span<ulong> limbs = stackalloc ulong[Limbs.Stored];
            foreach (ulong sample in samples)
            {
                foreach (int shift in new[] { 0, 1, 31, 64, 65, 100, 127 })
                {
                    BigInteger value = new BigInteger(sample) << shift;
                    if (!Limbs.TryFrom(value, limbs) || FromTopBits(limbs) != BigInteger.Log10(value))
                    {
                        return false;
                    }
                }
            }
            return true;
        }
    }
}
