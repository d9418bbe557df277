using System.Numerics;

public partial struct BigDecimal
{
    /// <summary>
    /// Powers of ten in four limbs and the bands around them where the double logarithm of a
    /// magnitude may round onto the wrong digit count, for the cut of four-limb products and
    /// sums without a double division. Built once, never written after.
    /// </summary>
    private static class PowerBands
    {
        // 10^77 is the largest power below 2^256, so a four-limb magnitude has at most 78 digits.
        private const int MaxDigits = 78;

        /// <summary>10^k for k ≤ 77.</summary>
        internal static readonly FourLimbs[] Powers = BuildPowers();

        /// <summary>By digit count d: 10^(d−1)·(1 + 2^-37), at or below which a magnitude counts as near its lower power.</summary>
        private static readonly FourLimbs[] NearAbovePower = BuildNearAbove();

        /// <summary>By digit count d: 10^d·(1 − 2^-37), at or above which a magnitude counts as near its upper power.</summary>
        private static readonly FourLimbs[] NearBelowPower = BuildNearBelow();

        /// <summary>
        /// Whether a magnitude of <paramref name="digits"/> digits (50 or more) lies near a power of
        /// ten. The band is twice the one <see cref="Limbs.IsNearPowerOfTen(double, int, double)"/>
        /// tests with <see cref="Limbs.WideBand"/> (2^-38, with double errors near 2^-51), so every
        /// magnitude that test calls near is near here too; the rest may take the cut before the strip.
        /// </summary>
        internal static bool IsNear(in FourLimbs magnitude, int digits)
        {
            return magnitude.CompareTo(NearAbovePower[digits]) <= 0 || magnitude.CompareTo(NearBelowPower[digits]) >= 0;
        }

        private static FourLimbs[] BuildPowers()
        {
            var powers = new FourLimbs[MaxDigits];
            for (int k = 0; k < powers.Length; k++)
            {
                powers[k] = ToFour(BigInteger.Pow(10, k));
            }
            return powers;
        }

        private static FourLimbs[] BuildNearAbove()
        {
            var bounds = new FourLimbs[MaxDigits + 1];
            for (int d = 1; d <= MaxDigits; d++)
            {
                BigInteger lower = BigInteger.Pow(10, d - 1);
                bounds[d] = ToFour(lower + (lower >> 37));
            }
            return bounds;
        }

        private static FourLimbs[] BuildNearBelow()
        {
            var bounds = new FourLimbs[MaxDigits + 1];
            for (int d = 1; d <= MaxDigits; d++)
            {
                BigInteger upper = BigInteger.Pow(10, d);
                // 10^78 and its band lie above every four-limb magnitude.
                bounds[d] = d == MaxDigits ? new FourLimbs { W0 = ulong.MaxValue, W1 = ulong.MaxValue, W2 = ulong.MaxValue, W3 = ulong.MaxValue } : ToFour(upper - (upper >> 37));
            }
            return bounds;
        }

        private static FourLimbs ToFour(BigInteger value)
        {
            var mask = (BigInteger)ulong.MaxValue;
            return new FourLimbs
            {
                W0 = (ulong)(value & mask),
                W1 = (ulong)((value >> 64) & mask),
                W2 = (ulong)((value >> 128) & mask),
                W3 = (ulong)((value >> 192) & mask),
            };
        }
    }
}
