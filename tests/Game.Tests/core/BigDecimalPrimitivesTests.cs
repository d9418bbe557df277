/*
 * Compares Divisor, which is built once per divisor and then divides 128-bit numerators, and
 * Log10Shortcut, which works on 64-bit limbs, with the platform's own results. Seeded operands
 * make failures repeatable.
 */
using System.Numerics;

/// <summary>The reciprocal division and the logarithm shortcut against UInt128 and BigInteger, on random and edge operands.</summary>
public class BigDecimalPrimitivesTests
{
    [Theory]
    [InlineData(10UL)]
    [InlineData(10_000_000_000_000_000_000UL)]
    [InlineData(1_000_000_007UL)]
    [InlineData(3UL)]
    [InlineData(ulong.MaxValue)]
    [InlineData(1UL << 63)]
    public void ReciprocalDivision_MatchesUInt128(ulong divisor)
    {
        var random = new Random((int)(divisor % 1000));
        var d = new BigDecimal.Divisor(divisor);
        ulong[] edges = [0, 1, divisor - 1, ulong.MaxValue, divisor];
        for (int i = 0; i < 20_000; i++)
        {
            // The first 25 rounds pair each edge as high half with each as low half: i = 7 takes
            // edges[1] and edges[2]. The remainder keeps high below the divisor, so the quotient
            // fits 64 bits.
            ulong high = (i < 25 ? edges[i / 5] : (ulong)random.NextInt64() ^ ((ulong)random.Next() << 63)) % divisor;
            ulong low = i < 25 ? edges[i % 5] : (ulong)random.NextInt64() ^ ((ulong)random.Next() << 63);
            UInt128 numerator = ((UInt128)high << 64) | low;
            ulong quotient = d.DivRem(high, low, out ulong rest);
            Assert.Equal((ulong)(numerator / divisor), quotient);
            Assert.Equal((ulong)(numerator % divisor), rest);
        }
    }

    [Fact]
    public void LogarithmShortcut_MatchesBigInteger()
    {
        Assert.True(BigDecimal.Log10Shortcut.Holds);
        var random = new Random(31);
        Span<ulong> limbs = stackalloc ulong[3];
        for (int i = 0; i < 5_000; i++)
        {
            // At most 24 bytes, which is what three limbs hold.
            var bytes = new byte[random.Next(1, 25)];
            random.NextBytes(bytes);
            var value = new BigInteger(bytes, isUnsigned: true);
            // Zero has no finite logarithm and is skipped.
            if (value.IsZero)
            {
                continue;
            }
            Assert.True(BigDecimal.Limbs.TryFrom(value, limbs));
            Assert.Equal(BigInteger.Log10(value), BigDecimal.Log10Shortcut.Of(limbs));
            // Up to eight bytes also fit one ulong, so the single-limb overload must agree too.
            if (bytes.Length <= 8)
            {
                Assert.Equal(BigInteger.Log10(value), BigDecimal.Log10Shortcut.Of((ulong)value));
            }
        }
    }
}
