using System.Numerics;

public partial struct BigDecimal
{
    /// <summary>
    /// ⌊log10 mantissa⌋ of the double nearest the true logarithm; the mantissa must be positive. That is
    /// the digit count less one, or the digit count itself where the mantissa lies so close below the
    /// next power of ten that its logarithm rounds onto it: 999,999,999,999,999,999 has the logarithm 18.
    /// </summary>
    internal readonly int MantissaFloorLog10()
    {
        int digits = (int)MagnitudeDigits();
        double shortfall = IsWide ? ShortfallBelowPower(limbs, digits)
            : IsBig ? ShortfallBelowPower(BigInteger.Abs(HugeValue), digits)
            : ShortfallBelowPower((ulong)Math.Abs(small), digits);
        // log10 m = digits + log10(1 − shortfall), and the shortfall that matters is far below 1e-12.
        return digits - (shortfall / Math.Log(10)) == digits ? digits : digits - 1;
    }

    /// <summary>(10^digits − u) / 10^digits where u lies just below that power; 1 elsewhere.</summary>
    private static double ShortfallBelowPower(ulong u, int digits)
    {
        if (!Digits.IsNearPowerOfTen(u, 40, out bool abovePower) || abovePower)
        {
            return 1;
        }
        ulong power = Digits.Pow10U64[digits];
        return (double)(power - u) / power;
    }

    private static double ShortfallBelowPower(ReadOnlySpan<ulong> value, int digits)
    {
        return Limbs.IsNearPowerOfTen(value, digits) ? ShortfallBelowPower(Limbs.ToBigInteger(value, 1), digits) : 1;
    }

    private static double ShortfallBelowPower(BigInteger magnitude, int digits)
    {
        BigInteger power = Digits.Pow10Big(digits);
        return magnitude >= power ? 1 : (double)(power - magnitude) / (double)power;
    }

    /// <summary>Powers of ten and digit counting for the mantissa, with allocation-free long paths.</summary>
    internal static class Digits
    {
        /// <summary>10^0 to 10^18.</summary>
        internal static readonly long[] Pow10Long = BuildPow10Long();

        /// <summary>10^0 to 10^19.</summary>
        internal static readonly ulong[] Pow10U64 = BuildPow10U64();

        // Covers the exponent gaps and shifts of everyday values; larger powers are computed on demand.
        private const int CachedBigPowers = 400;
        private static readonly BigInteger[] Pow10BigCache = BuildPow10Big();
        private static readonly BigInteger OneBillion = 1_000_000_000;

        // Kept as BigIntegers: comparing with a long operand would build (and allocate) one each time.
        private static readonly BigInteger SmallMax = long.MaxValue;
        private static readonly BigInteger SmallMin = -long.MaxValue;

        /// <summary>Whether the mantissa belongs in the long field.</summary>
        internal static bool FitsSmall(BigInteger value)
        {
            return value.GetBitLength() < 63 || value >= SmallMin && value <= SmallMax;
        }

        internal static BigInteger Pow10Big(int n)
        {
            return (uint)n < (uint)Pow10BigCache.Length ? Pow10BigCache[n] : BigInteger.Pow(10, n);
        }

        /// <summary>
        /// Same as <see cref="BigDecimal.NumberOfDigits"/> for a long. Away from powers of ten the
        /// ceiling of the logarithm is the plain digit count; within 2^-40 of one, where the last
        /// bit of the logarithm decides, the BigInteger logarithm itself is asked.
        /// </summary>
        internal static int NumberOfDigits(long v)
        {
            if (v == 0)
            {
                return 0;
            }
            ulong u = v < 0 ? (ulong)(-(v + 1)) + 1 : (ulong)v;
            return IsNearPowerOfTen(u, out int digits)
                ? (int)Math.Ceiling(Log10Shortcut.Of(u))
                : digits;
        }

        internal static int ExactDigitCount(ulong u)
        {
            if (u == 0)
            {
                return 0;
            }
            int t = ((64 - BitOperations.LeadingZeroCount(u)) * 1233) >> 12;
            return u >= Pow10U64[t] ? t + 1 : t;
        }

        /// <summary>Decimal digits of a non-negative BigInteger.</summary>
        internal static long ExactDigitCount(BigInteger abs)
        {
            if (abs.IsZero)
            {
                return 0;
            }
            long bits = (long)abs.GetBitLength();
            long t = (long)(bits * 0.30102999566398120);
            return abs >= Pow10Big((int)t) ? t + 1 : t;
        }

        /// <summary>Whether u (≥ 1) lies within 2^-shift of a power of ten, and on which side.</summary>
        internal static bool IsNearPowerOfTen(ulong u, int shift, out bool abovePower)
        {
            int digits = ExactDigitCount(u);
            ulong lower = Pow10U64[digits - 1];
            abovePower = true;
            if (u - lower <= lower >> shift)
            {
                return true;
            }
            abovePower = false;
            return digits < 20 && Pow10U64[digits] - u <= Pow10U64[digits] >> shift;
        }

        private static bool IsNearPowerOfTen(ulong u, out int digits)
        {
            digits = ExactDigitCount(u);
            ulong lower = Pow10U64[digits - 1];
            if (u - lower <= lower >> 40)
            {
                return true;
            }
            return digits < 20 && Pow10U64[digits] - u <= Pow10U64[digits] >> 40;
        }

        internal static long StripTrailingZeros(long m, ref int exponent)
        {
            if (m == 0 || (m & 1) != 0)
            {
                return m;
            }
            int count = 0;
            while (m % 10 == 0)
            {
                m /= 10;
                count++;
            }
            exponent = unchecked(exponent + count);
            return m;
        }

        /// <summary>Strips trailing zeros nine digits at a time, with one division for the rest.</summary>
        internal static BigInteger StripTrailingZeros(BigInteger m, ref int exponent)
        {
            while (!m.IsZero && m.IsEven)
            {
                int low = LowNineDigits(m);
                if (low == 0)
                {
                    m = BigInteger.Divide(m, OneBillion);
                    exponent = unchecked(exponent + 9);
                    continue;
                }
                int count = Digits.TrailingZeroDigits((ulong)low);
                if (count > 0)
                {
                    m = BigInteger.Divide(m, Pow10Long[count]);
                    exponent = unchecked(exponent + count);
                }
                break;
            }
            return m;
        }

        /// <summary>How many decimal zeros end <paramref name="low"/>, which is not zero.</summary>
        internal static int TrailingZeroDigits(ulong low)
        {
            int count = 0;
            while (low % 10 == 0)
            {
                low /= 10;
                count++;
            }
            return count;
        }

        /// <summary>|m| mod 10^9, read from the words without BigInteger's general division.</summary>
        private static int LowNineDigits(BigInteger m)
        {
            BigInteger magnitude = BigInteger.Abs(m);
            int byteCount = magnitude.GetByteCount(isUnsigned: true);
            if (byteCount > 512)
            {
                return Math.Abs((int)BigInteger.Remainder(m, OneBillion));
            }
            Span<byte> bytes = stackalloc byte[(byteCount + 3) & ~3];
            bytes.Clear();
            magnitude.TryWriteBytes(bytes, out _, isUnsigned: true, isBigEndian: false);
            ulong rest = 0;
            for (int i = bytes.Length - 4; i >= 0; i -= 4)
            {
                ulong word = System.Buffers.Binary.BinaryPrimitives.ReadUInt32LittleEndian(bytes.Slice(i, 4));
                rest = ((rest << 32) | word) % 1_000_000_000;
            }
            return (int)rest;
        }

        /// <summary>
        /// Strips trailing zeros of a 128-bit two's-complement mantissa, given by its halves, and
        /// stores it. Halves rather than an Int128: ReadyToRun cannot precompile a method that
        /// passes a 128-bit integer by value, and this one runs at start-up.
        /// </summary>
        internal static BigDecimal FromInt128(ulong upper, ulong lower, int exponent)
        {
            if ((upper == 0 && lower <= long.MaxValue) || (upper == ulong.MaxValue && lower > 1UL << 63))
            {
                // Most products and aligned sums of play fit a long: strip with 64-bit steps.
                return CreateSmall(unchecked((long)lower), exponent);
            }
            return FromWideInt128(upper, lower, exponent);
        }

        /// <summary>A 128-bit mantissa beyond a long: at most 39 digits, so it is only stripped.</summary>
        private static BigDecimal FromWideInt128(ulong upper, ulong lower, int exponent)
        {
            bool negative = (long)upper < 0;
            if (negative)
            {
                Negate128(ref upper, ref lower);
            }
            var limbs = new FourLimbs { W0 = lower, W1 = upper };
            return CreateFromFour(limbs, negative ? -1 : 1, exponent);
        }

        /// <summary>The two's-complement negation of a 128-bit value in halves (−2^127 stays itself, read as 2^127 unsigned).</summary>
        internal static void Negate128(ref ulong upper, ref ulong lower)
        {
            lower = unchecked(~lower + 1);
            upper = unchecked(~upper + (lower == 0 ? 1UL : 0UL));
        }

        private static long[] BuildPow10Long()
        {
            var table = new long[19];
            table[0] = 1;
            for (int i = 1; i < table.Length; i++)
            {
                table[i] = table[i - 1] * 10;
            }
            return table;
        }

        private static ulong[] BuildPow10U64()
        {
            var table = new ulong[20];
            table[0] = 1;
            for (int i = 1; i < table.Length; i++)
            {
                table[i] = table[i - 1] * 10;
            }
            return table;
        }

        private static BigInteger[] BuildPow10Big()
        {
            var table = new BigInteger[CachedBigPowers + 1];
            table[0] = BigInteger.One;
            for (int i = 1; i < table.Length; i++)
            {
                table[i] = table[i - 1] * 10;
            }
            return table;
        }
    }
}
