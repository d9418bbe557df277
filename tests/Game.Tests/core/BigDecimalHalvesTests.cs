/*
 * Checks one internal division step of BigDecimal, and its conversion from large whole doubles,
 * against the wide integer types of the platform.
 */
namespace Game.Tests.Core;

/// <summary>The 128-bit steps done in 64-bit halves agree with UInt128 and Int128 on random and edge operands.</summary>
public sealed class BigDecimalHalvesTests
{
    [Fact]
    public void DivideByNormalized_AgreesWithUInt128Division()
    {
        var random = new Random(47);
        // The step needs a divisor with its top bit set and a high half below the divisor, so that
        // the quotient fits 64 bits. These cases sit at the borders of that range.
        var cases = new List<(ulong High, ulong Low, ulong D)>
        {
            (0, 0, 1UL << 63),
            (~(1UL << 63), ulong.MaxValue, 1UL << 63),
            (0, ulong.MaxValue, ulong.MaxValue),
            (ulong.MaxValue - 1, ulong.MaxValue, ulong.MaxValue),
        };
        for (int i = 0; i < 20_000; i++)
        {
            ulong d = (ulong)random.NextInt64() | (1UL << 63) | (uint)random.Next(2);
            ulong high = (ulong)random.NextInt64(long.MaxValue) % d;
            if (i % 3 == 0)
            {
                // A high half just under the divisor makes the quotient come close to 2^64.
                high = d - 1 - (ulong)random.Next(1000);
            }
            cases.Add((high, (ulong)random.NextInt64() ^ ((ulong)random.Next(2) << 63), d));
        }
        foreach ((ulong high, ulong low, ulong d) in cases)
        {
            UInt128 expected = new UInt128(high, low) / d;
            Assert.Equal((ulong)expected, BigDecimal.Divisor.DivideByNormalized(high, low, d));
        }
    }

    [Theory]
    [InlineData(1e19)]
    [InlineData(-1e19)]
    [InlineData(9.3e18)]
    [InlineData(1.2345678901234567e30)]
    [InlineData(-1.6999999999999999e38)]
    [InlineData(3.4e37)]
    public void ALargeWholeDouble_BecomesTheSameNumberAsThroughInt128(double whole)
    {
        var expected = (System.Numerics.BigInteger)(Int128)whole;
        BigDecimal made = whole;

        // Checked first because BigInteger.Pow rejects a negative exponent. Multiplying back
        // compares values, however many trailing zeros moved into the exponent.
        Assert.True(made.Exponent >= 0);
        Assert.Equal(expected, made.Mantissa * System.Numerics.BigInteger.Pow(10, made.Exponent));
    }
}
