/*
 * Times single BigDecimal sums, products and conversions, each on fixed operands. Setup parses the
 * operands into fields first, which keeps text parsing out of the results; each benchmark is then
 * one expression over those fields, and returning its value keeps the JIT from dropping it. What
 * matters in an operand is its digit count and its exponent gap to the other one, so editing a
 * digit string can turn a benchmark into another shape than its description states.
 */
using System.Globalization;
using System.Numerics;
using BenchmarkDotNet.Attributes;

namespace Bench;

/// <summary>
/// The single big-number operations the boss fight calls most, on operands taken from its own
/// frames: wide sums a few powers of ten apart, long and two-limb products, conversions from the
/// float-born doubles of the battle rules and back.
/// </summary>
[MemoryDiagnoser]
[ShortRunJob]
public class BigDecimalFightShapesBenchmarks
{
    private BigDecimal wideHigh;
    private BigDecimal wideLow;
    private BigDecimal wideOther;
    private BigDecimal cutValue;
    private BigDecimal hit;
    private BigDecimal nearOne;
    private BigDecimal one;
    private BigDecimal rate;
    private BigDecimal twoLimbs;
    private BigDecimal frameScale;
    private BigDecimal threeDigits;
    private BigDecimal three;
    /// <summary>
    /// The float 0.01 widened to double, which is not the double nearest to 0.01 and so carries 16
    /// significant digits instead of one.
    /// </summary>
    private readonly double floatBorn = 0.009999999776482582;
    private readonly double multiplier = 1.399999976158142;
    private readonly double whole = 10000;

    [GlobalSetup]
    public void Setup()
    {
        wideHigh = Parse("29999999935845002171248195587331440486897963540276E-34");
        wideLow = Parse("-2730000081807371912668559513102036459723137278516E-43");
        wideOther = Parse("3071249903722107367140170356179183281375082355066E-41");
        cutValue = Parse("30712499037221073671401703561791832813750823550667E-42");
        hit = Parse("49139998197555546E-10");
        // About 0.3: 17 digits at exponent −17.
        nearOne = Parse("29999999329447746E-17");
        one = 1;
        rate = Parse("15000000782310963E-11");
        // 33 digits, above 2^64 and below 2^128, so the mantissa needs two 64-bit limbs.
        twoLimbs = Parse("818999981828033941742452296515694E-27");
        frameScale = Parse("1399999976158142E-15");
        threeDigits = Parse("225E3");
        three = 3;
    }

    [Benchmark(Description = "wide + wide, 9 powers apart, opposite signs")]
    public BigDecimal AddWideWide() => wideHigh + wideLow;

    [Benchmark(Description = "cut value + wide, 1 power apart")]
    public BigDecimal AddCutToWide() => cutValue + (-wideLow);

    [Benchmark(Description = "cut value − long, the long 24 powers higher (no cut)")]
    public BigDecimal SubtractLongFromCut() => wideHigh - hit;

    [Benchmark(Description = "long + wide, 31 powers apart")]
    public BigDecimal AddLongToWide() => hit + wideOther;

    [Benchmark(Description = "1 + long, 17 powers apart")]
    public BigDecimal AddLongs() => one + nearOne;

    [Benchmark(Description = "long × long into two limbs")]
    public BigDecimal MultiplyLongs() => rate * nearOne;

    [Benchmark(Description = "two limbs × long into three")]
    public BigDecimal MultiplyWideByLong() => twoLimbs * frameScale;

    [Benchmark(Description = "short × short")]
    public BigDecimal MultiplyShort() => threeDigits * three;

    [Benchmark(Description = "double → big number, float-born 0.01")]
    public BigDecimal FromFloatBorn() => floatBorn;

    [Benchmark(Description = "double → big number, float-born 1.4")]
    public BigDecimal FromMultiplier() => multiplier;

    [Benchmark(Description = "double → big number, whole 10000")]
    public BigDecimal FromWhole() => whole;

    [Benchmark(Description = "big number → double, three limbs")]
    public double ToDoubleWide() => (double)wideHigh;

    [Benchmark(Description = "big number → double, long")]
    public double ToDoubleLong() => (double)nearOne;

    [Benchmark(Description = "big number → double, one digit")]
    public double ToDoubleShort() => (double)three;

    private static BigDecimal Parse(string text)
    {
        // Splits at the 'E': "225E3" gives mantissa 225 and exponent 3. Text without an 'E' makes
        // the index −1 and the slice throws.
        int e = text.IndexOf('E', StringComparison.Ordinal);
        return new BigDecimal(BigInteger.Parse(text[..e], CultureInfo.InvariantCulture), int.Parse(text[(e + 1)..], CultureInfo.InvariantCulture));
    }
}
