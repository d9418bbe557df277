/*
 * Measures the heap bytes that BigDecimal arithmetic takes on the current thread and demands
 * exactly zero. Each test builds its operands first, runs the loop once unmeasured and then runs
 * the same loop between two readings of the allocation counter. Run covers mantissas that fit a
 * long, RunWide those of up to 50 digits.
 */
using System.Numerics;

/// <summary>Values of play (mantissas up to the 50 digits the cut keeps) are computed without touching the heap.</summary>
public class BigDecimalAllocationTests
{
    [Fact]
    public void LongSizedValues_AllocateNothing()
    {
        var hp = new BigDecimal(new BigInteger(123456789012345), 20);
        var hit = new BigDecimal(new BigInteger(-98765), 17);
        var far = new BigDecimal(new BigInteger(4_000_000_007), 250);
        // The unmeasured pass lets compilation and static initialisation happen before the counter
        // is read.
        Run(hp, hit, far);
        long before = GC.GetAllocatedBytesForCurrentThread();
        BigDecimal sink = Run(hp, hit, far);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        Assert.NotEqual(default, sink);
    }

    [Fact]
    public void FiftyDigitValues_AllocateNothing_InSumsProductsQuotientsComparisonsAndDoubles()
    {
        // Parsing a BigInteger allocates, so both operands are made before the measured part.
        var hp = new BigDecimal(BigInteger.Parse("12345678901234567890123456789012345678901234567891", System.Globalization.CultureInfo.InvariantCulture), 40);
        var dps = new BigDecimal(BigInteger.Parse("98765432109876543210987", System.Globalization.CultureInfo.InvariantCulture), 45);
        RunWide(hp, dps);
        long before = GC.GetAllocatedBytesForCurrentThread();
        BigDecimal sink = RunWide(hp, dps);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        Assert.NotEqual(default, sink);
    }

    private static BigDecimal RunWide(BigDecimal hp, BigDecimal dps)
    {
        BigDecimal sink = hp;
        for (int i = 0; i < 100; i++)
        {
            sink -= dps * 0.016;
            sink += dps;
            sink = sink * 1.0001;
            // Taking off a seventh and then adding a sixth restores the value (6/7 times 7/6 is
            // 1), so the loop divides with full-width mantissas while sink stays near hp.
            sink -= sink / 7;
            sink += sink / 6;
            if (sink <= 0 || sink < dps || (double)sink < 0 || sink == dps)
            {
                sink = hp;
            }
        }
        return sink;
    }

    private static BigDecimal Run(BigDecimal hp, BigDecimal hit, BigDecimal far)
    {
        BigDecimal sink = default;
        // Every result goes to the one returned sink, so that no operation's result is unused.
#pragma warning disable IDE0059
        for (int i = 0; i < 100; i++)
        {
            sink = hp + hit;
            sink = hp - hit;
            // The exponents lie 233 apart, so hit falls far below the 50 digits kept of far.
            sink = far - hit;
            sink = hit * 12345;
            sink = (BigDecimal)1500 / 4;
            sink = hp / 5;
            // A quotient without an end, cut at the precision: the HP bar's share of a monster's life.
            sink = hp / 7;
            sink = (BigDecimal)0.1 + 123456.789;
            sink = 1e20;
            // The values are about 1.2E34, -9.9E21 and 4E259, so the leading comparisons are false
            // and evaluation goes on to the conversions at the end.
            if (hp < hit || far <= hp || hp.CompareTo(far) == 0 || (double)hp < 0 || (int)hit > 0)
            {
                sink = 0;
            }
        }
#pragma warning restore IDE0059
        return sink;
    }
}
