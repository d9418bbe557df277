/*
 * Measures BigDecimal arithmetic, comparison, conversion and formatting through BenchmarkDotNet,
 * with plain BigInteger loops as a yardstick. Setup fills parallel arrays from a fixed seed for
 * the current Digits value before anything is measured; the benchmark methods then only read them,
 * and one invocation walks all N indexes. Each loop returns its last or accumulated result so that
 * the JIT cannot discard the work. A second class times the conversion from double alone, one
 * chosen value at a time, and needs no setup.
 */
using System.Globalization;
using System.Numerics;
using BenchmarkDotNet.Attributes;

namespace Bench;

/// <summary>
/// Big-number operations on typical battle values (mantissas of 1, 18 and 50 digits, exponents
/// −20 to 300), beside the BigInteger work of the same width that no implementation can avoid.
/// </summary>
[MemoryDiagnoser]
[ShortRunJob]
public class BigDecimalBenchmarks
{
    /// <summary>
    /// Serves both as array length and as OperationsPerInvoke, so the reported figures are per
    /// single operation; a loop over any other count would skew them.
    /// </summary>
    private const int N = 64;

    private BigDecimal[] left = [];
    private BigDecimal[] right = [];
    /// <summary>
    /// Shares its mantissas with right; only the exponent differs, lying 0 to 5 below that of left.
    /// </summary>
    private BigDecimal[] nearRight = [];
    private BigInteger[] leftMantissa = [];
    private BigInteger[] rightMantissa = [];
    /// <summary>
    /// Left mantissas times 10^Precision, prepared ahead so that BigIntegerDivide times the
    /// division and not the scaling.
    /// </summary>
    private BigInteger[] scaledMantissa = [];
    private double[] doubles = [];

    [Params(1, 18, 50)]
    public int Digits { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        // The fixed seed gives the same operands on every run for a given Digits. Adding or
        // reordering draws changes the operands that follow and makes the results incomparable
        // with earlier ones.
        var random = new Random(42);
        left = new BigDecimal[N];
        right = new BigDecimal[N];
        nearRight = new BigDecimal[N];
        leftMantissa = new BigInteger[N];
        rightMantissa = new BigInteger[N];
        scaledMantissa = new BigInteger[N];
        doubles = new double[N];
        for (int i = 0; i < N; i++)
        {
            BigInteger a = RandomMantissa(random);
            BigInteger b = RandomMantissa(random);
            int exponent = random.Next(-20, 301);
            left[i] = new BigDecimal(a, exponent);
            right[i] = new BigDecimal(b, random.Next(-20, 301));
            // Same size class a few powers of ten apart, as hit points and a hit are.
            nearRight[i] = new BigDecimal(b, exponent - random.Next(0, 6));
            // Read back from the BigDecimal rather than taken from a, so the BigInteger loops work
            // on the mantissa as the type exposes it.
            leftMantissa[i] = left[i].Mantissa;
            rightMantissa[i] = right[i].Mantissa;
            scaledMantissa[i] = leftMantissa[i] * BigInteger.Pow(10, BigDecimal.Precision);
            // The factor lies between 0.1 and 1.1, so the value is never zero and stays near
            // 1.1e300 at most, inside the finite range of double.
            doubles[i] = (random.NextDouble() + 0.1) * Math.Pow(10, random.Next(-20, 301));
        }
    }

    [Benchmark(OperationsPerInvoke = N)]
    public BigDecimal AddNear()
    {
        BigDecimal result = default;
        for (int i = 0; i < N; i++)
        {
            result = left[i] + nearRight[i];
        }
        return result;
    }

    [Benchmark(OperationsPerInvoke = N)]
    public BigDecimal AddAnyExponent()
    {
        BigDecimal result = default;
        for (int i = 0; i < N; i++)
        {
            // The exponents are drawn independently and can be up to 320 powers apart (300 against
            // −20), far more than the 50 digits of the widest mantissa.
            result = left[i] + right[i];
        }
        return result;
    }

    [Benchmark(OperationsPerInvoke = N)]
    public BigDecimal SubtractNear()
    {
        BigDecimal result = default;
        for (int i = 0; i < N; i++)
        {
            result = left[i] - nearRight[i];
        }
        return result;
    }

    [Benchmark(OperationsPerInvoke = N)]
    public BigDecimal Multiply()
    {
        BigDecimal result = default;
        for (int i = 0; i < N; i++)
        {
            result = left[i] * right[i];
        }
        return result;
    }

    [Benchmark(OperationsPerInvoke = N)]
    public BigDecimal Divide()
    {
        BigDecimal result = default;
        for (int i = 0; i < N; i++)
        {
            result = left[i] / right[i];
        }
        return result;
    }

    [Benchmark(OperationsPerInvoke = N)]
    public bool Compare()
    {
        bool result = false;
        for (int i = 0; i < N; i++)
        {
            // XOR makes the result depend on each comparison, where a plain assignment would keep
            // only the last.
            result ^= left[i] < nearRight[i];
        }
        return result;
    }

    [Benchmark(OperationsPerInvoke = N)]
    public BigDecimal FromDouble()
    {
        BigDecimal result = default;
        for (int i = 0; i < N; i++)
        {
            result = doubles[i];
        }
        return result;
    }

    [Benchmark(OperationsPerInvoke = N)]
    public string Text()
    {
        string result = "";
        for (int i = 0; i < N; i++)
        {
            result = left[i].ToString();
        }
        return result;
    }

    [Benchmark(OperationsPerInvoke = N)]
    public string DisplayText()
    {
        string result = "";
        for (int i = 0; i < N; i++)
        {
            result = HelperTools.TranslateBigDecimalToGString(left[i]);
        }
        return result;
    }

    [Benchmark(OperationsPerInvoke = N)]
    public BigInteger BigIntegerAdd()
    {
        BigInteger result = default;
        for (int i = 0; i < N; i++)
        {
            // Adds the raw mantissas without aligning exponents, so the gap to AddNear includes
            // that alignment.
            result = leftMantissa[i] + rightMantissa[i];
        }
        return result;
    }

    [Benchmark(OperationsPerInvoke = N)]
    public BigInteger BigIntegerMultiply()
    {
        BigInteger result = default;
        for (int i = 0; i < N; i++)
        {
            result = leftMantissa[i] * rightMantissa[i];
        }
        return result;
    }

    [Benchmark(OperationsPerInvoke = N)]
    public BigInteger BigIntegerDivide()
    {
        BigInteger result = default;
        for (int i = 0; i < N; i++)
        {
            // Integer division drops the fraction, so unscaled mantissas of equal length would
            // leave hardly any digits: 7 / 8 is 0, while 7000 / 8 is 875. The divisor is never
            // zero, since its leading digit is 1 to 9.
            result = scaledMantissa[i] / rightMantissa[i];
        }
        return result;
    }

    [Benchmark(OperationsPerInvoke = N)]
    public string BigIntegerText()
    {
        string result = "";
        for (int i = 0; i < N; i++)
        {
            result = leftMantissa[i].ToString(CultureInfo.InvariantCulture);
        }
        return result;
    }

    private BigInteger RandomMantissa(Random random)
    {
        var digits = new char[Digits];
        for (int i = 0; i < Digits; i++)
        {
            // First and last digits are drawn from 1 to 9, so the number has exactly Digits digits
            // and no trailing zero that could shorten it. With Digits = 1 the single digit is both
            // first and last.
            digits[i] = (char)('0' + (i == 0 || i == Digits - 1 ? random.Next(1, 10) : random.Next(10)));
        }
        BigInteger value = BigInteger.Parse(new string(digits), CultureInfo.InvariantCulture);
        return random.Next(2) == 0 ? value : -value;
    }
}

/// <summary>From-double over awkward doubles: tiny, huge, repeating fractions, infinities.</summary>
[MemoryDiagnoser]
[ShortRunJob]
public class BigDecimalFromDoubleBenchmarks
{
    /// <summary>
    /// 1e20 lies beyond the range of long, and 1.7976931348623157e308 is the largest finite double.
    /// </summary>
    [Params(0.1, 1.0 / 3, 1.2345678901234e-14, 123456.789, 1e20, 1.7976931348623157e308, double.PositiveInfinity)]
    public double Value { get; set; }

    [Benchmark]
    public BigDecimal FromDouble() => Value;
}
