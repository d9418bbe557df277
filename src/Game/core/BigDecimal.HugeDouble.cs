using System.Numerics;

public partial struct BigDecimal
{
    /// <summary>
    /// The constructor applied to a huge integral double f·2^E (|v| ≥ 2^127) without building
    /// and dividing a thousand-bit integer: its trailing zeros are the factors 5 of f, its digit
    /// count comes from the top bits, and its top 50 digits from one multiplication of f by a
    /// cached reciprocal of 5^x. Where the reciprocal cannot settle the last digit, or the
    /// logarithm shortcut disagrees with BigInteger's, the plain constructor decides.
    /// </summary>
    private static class HugeDouble
    {
        private const int MaxBinaryExponent = 971;

        // Reciprocal bits beyond those of the quotient: a wrong last digit needs the discarded
        // fraction to lie within 2^-64 of one, which the check below detects.
        private const int GuardBits = 53 + 64;

        private static readonly ulong[]?[] Reciprocals = new ulong[]?[400];

        /// <summary>Whether <see cref="Log10OfShifted"/> reproduces BigInteger.Log10 on this runtime.</summary>
        private static readonly bool LogShortcutHolds = CheckLogShortcut();

        internal static BigDecimal Create(double whole)
        {
            ulong bits = (ulong)BitConverter.DoubleToInt64Bits(Math.Abs(whole));
            int binaryExponent = (int)((bits >> 52) & 0x7FF) - 1075;
            ulong f = (bits & ((1UL << 52) - 1)) | (1UL << 52);
            int fives = 0;
            while (f % 5 == 0)
            {
                f /= 5;
                fives++;
            }
            // f·2^E has exactly `fives` trailing decimal zeros (E ≥ 75 exceeds any count of
            // fives); stripped, the mantissa is f·2^shift.
            int shift = binaryExponent - fives;
            if (!LogShortcutHolds || !AlwaysTruncate)
            {
                return BigDecimal.Create(new BigInteger(whole), 0);
            }
            int excess = (int)Math.Ceiling(Log10OfShifted(f, shift)) - Precision;
            int remainingShift = shift - excess;
            if (excess < 1 || remainingShift < 0 || excess >= Reciprocals.Length)
            {
                return BigDecimal.Create(new BigInteger(whole), 0);
            }
            // f·2^shift / 10^x = f·2^(shift − x) / 5^x, and f·R >> (L − (shift − x)) with
            // R = ⌊2^L / 5^x⌋ is that quotient or one less.
            int reciprocalBits = MaxBinaryExponent - excess + GuardBits;
            if (!TryMultiplyAndDrop(Reciprocal(excess, reciprocalBits), f, reciprocalBits - remainingShift, out BigInteger quotient))
            {
                return BigDecimal.Create(new BigInteger(whole), 0);
            }
            int exponent = fives + excess;
            quotient = Digits.StripTrailingZeros(whole < 0 ? -quotient : quotient, ref exponent);
            var result = default(BigDecimal);
            result.exponent = exponent;
            result.SetMantissa(quotient);
            return result;
        }

        /// <summary>
        /// BigInteger.Log10 of f·2^shift computed from its parts the way BigInteger computes it:
        /// the top 64 bits as a double plus (bit length − 64) over log2(10).
        /// </summary>
        private static double Log10OfShifted(ulong f, int shift)
        {
            int length = 64 - BitOperations.LeadingZeroCount(f);
            ulong top = f << (64 - length);
            long bitLength = (long)length + shift;
            return Math.Log(top, 10) + ((bitLength - 64) / Math.Log(10, 2));
        }

        /// <summary>
        /// (r × f) >> drop, failing when the dropped bits come so close to a carry that the
        /// error of the reciprocal (less than f units) could reach the kept bits.
        /// </summary>
        private static bool TryMultiplyAndDrop(ulong[] r, ulong f, int drop, out BigInteger quotient)
        {
            Span<ulong> product = stackalloc ulong[r.Length + 1];
            ulong carry = 0;
            for (int i = 0; i < r.Length; i++)
            {
                UInt128 step = ((UInt128)r[i] * f) + carry;
                product[i] = (ulong)step;
                carry = (ulong)(step >> 64);
            }
            product[r.Length] = carry;
            // A carry into the kept bits needs dropped bits 53 and up to be all ones.
            bool risky = true;
            for (int bit = 53; bit < drop && risky; bit++)
            {
                risky = ((product[bit >> 6] >> (bit & 63)) & 1) == 1;
            }
            if (risky)
            {
                quotient = default;
                return false;
            }
            int keptLimbs = product.Length - (drop >> 6);
            Span<ulong> kept = stackalloc ulong[keptLimbs];
            int limbShift = drop & 63;
            for (int i = 0; i < keptLimbs; i++)
            {
                int source = i + (drop >> 6);
                ulong low = product[source] >> limbShift;
                ulong high = limbShift == 0 || source + 1 >= product.Length ? 0 : product[source + 1] << (64 - limbShift);
                kept[i] = low | high;
            }
            quotient = new BigInteger(System.Runtime.InteropServices.MemoryMarshal.AsBytes(kept), isUnsigned: true);
            return true;
        }

        private static ulong[] Reciprocal(int fivesPower, int bits)
        {
            ulong[]? cached = Reciprocals[fivesPower];
            if (cached != null)
            {
                return cached;
            }
            BigInteger value = (BigInteger.One << bits) / BigInteger.Pow(5, fivesPower);
            byte[] bytes = value.ToByteArray(isUnsigned: true);
            var limbs = new ulong[(bytes.Length + 7) / 8];
            Buffer.BlockCopy(bytes, 0, limbs, 0, bytes.Length);
            // Written whole: a racing reader sees either nothing or the finished array.
            Reciprocals[fivesPower] = limbs;
            return limbs;
        }

        private static bool CheckLogShortcut()
        {
            if (!BitConverter.IsLittleEndian)
            {
                return false;
            }
            ulong[] samples = [1, 3, (1UL << 52) + 1, (1UL << 53) - 1, 4503599627370497, 123456789];
            foreach (ulong f in samples)
            {
                foreach (int shift in new[] { 74, 100, 333, 700, 971 })
                {
                    if (Log10OfShifted(f, shift) != BigInteger.Log10(new BigInteger(f) << shift))
                    {
                        return false;
                    }
                }
            }
            return true;
        }
    }
}
