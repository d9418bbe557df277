/*
 * Times BigDecimal operations with a hand-written loop and prints one median per operation.
 * SumShapes and ProductShapes pair a label with a delegate that builds a small operation struct
 * and hands it to Time, which runs it n times and returns nanoseconds per run. Run filters these
 * pairs by name, warms them up, collects one timing per operation and round, then sorts and
 * prints. The delegate is called once per timing, outside the measured loop, so its cost and that
 * of parsing operands do not count.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;

namespace Bench;

/// <summary>
/// The boss fight's single big-number operations timed one by one, run with "--big-number-shapes
/// [rounds] [name prefix]": sums, differences and comparisons of the fight's operand shapes, its
/// products and its conversions, every operation in turn per round, the median nanoseconds per
/// operation printed. A plain loop over the public operators rather than the harness, so that two
/// builds can be run alternately and compared.
/// </summary>
public static class BigDecimalShapesCheck
{
    public const string Switch = "--big-number-shapes";

    /// <summary>
    /// Runs per timing; a warm-up call uses a quarter of it, 50,000.
    /// </summary>
    private const int Iterations = 200_000;

    /// <summary>
    /// Needs at least one round: with none the lists stay empty and reading the median throws.
    /// </summary>
    public static void Run(int rounds, string only = "")
    {
        (string Name, Func<int, double> Op)[] ops = [.. SumShapes(), .. ProductShapes()];
        // Ordinal prefix match, so case counts. A prefix that matches nothing leaves no
        // operations, and no result line is printed.
        ops = Array.FindAll(ops, op => op.Name.StartsWith(only, StringComparison.Ordinal));
        var times = new List<double>[ops.Length];
        // Warm-up rounds, then a pause: the tiered compiler promotes the methods in the background
        // once no new method has been compiled for a while, and only promoted code is timed.
        for (int warmUp = 0; warmUp < 3; warmUp++)
        {
            for (int i = 0; i < ops.Length; i++)
            {
                // The warm-up also creates the lists that the timed rounds add to, so it must run
                // at least once. Its own timings are dropped.
                times[i] = [];
                ops[i].Op(Iterations / 4);
            }
            Thread.Sleep(300);
        }
        for (int round = 0; round < rounds; round++)
        {
            for (int i = 0; i < ops.Length; i++)
            {
                // Going through all operations in each round spreads slow drifts of the machine
                // over all of them instead of loading them onto one.
                times[i].Add(ops[i].Op(Iterations));
            }
        }
        for (int i = 0; i < ops.Length; i++)
        {
            times[i].Sort();
            // The middle of the sorted timings: index 2 of 5. For an even count it is the upper of
            // the two middle ones, index 2 of 4.
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0,-55} {1,7:F2} ns", ops[i].Name, times[i][times[i].Count / 2]));
        }
    }

    private static (string Name, Func<int, double> Op)[] SumShapes()
    {
        // The operands' exponents set the gaps named in the labels: −34 against −43 is 9 powers,
        // −42 against −43 is 1.
        BigDecimal cut = Parse("29999999935845002171248195587331440486897963540276E-34");
        BigDecimal cutLower = Parse("30712499037221073671401703561791832813750823550667E-42");
        BigDecimal wide = Parse("2730000081807371912668559513102036459723137278516E-43");
        // Operands parsed inside a lambda are built anew on each call, but as arguments of Time
        // they are ready before its clock starts. In the hit-point row the mantissas give
        // 2100000000000000012345 − 500000000000002345 = 2099500000000000010000, hence the four
        // zeros. The rows labelled "==" run Equals on two separately parsed operands.
        return
        [
            ("wide + wide, 9 powers apart, opposite signs (cut)", n => Time(n, new Sum(cut, -wide))),
            ("cut value + wide, 1 power apart (cut)", n => Time(n, new Sum(cutLower, wide))),
            ("cut value − long hit, 40 powers apart (cut)", n => Time(n, new Difference(cut, Parse("49139998197555546E-74")))),
            ("cut value − long hit, 10 powers apart (cut)", n => Time(n, new Difference(cut, Parse("49139998197555546E-44")))),
            ("cut value + two-limb hit, 30 powers apart (cut)", n => Time(n, new Sum(cutLower, Parse("818999981828033941742452296515694E-72")))),
            ("cut value − long, the long 24 powers higher (no cut)", n => Time(n, new Difference(cut, Parse("49139998197555546E-10")))),
            ("long + wide, 31 powers apart (no cut)", n => Time(n, new Sum(Parse("49139998197555546E-10"), Parse("3071249903722107367140170356179183281375082355066E-41")))),
            ("1 + long, 17 powers apart", n => Time(n, new Sum(1, Parse("29999999329447746E-17")))),
            ("cut value < long hit", n => Time(n, new Less(cut, Parse("49139998197555546E-10")))),
            ("cut value < cut value, 1 power apart", n => Time(n, new Less(cutLower, wide))),
            ("cut value − wide, 9 powers apart, result ends in 000 (cut)", n => Time(n, new Difference(cut, EndingInZeros(cut, 3)))),
            ("hit points − hit, same exponent, result ends in 0000", n => Time(n, new Difference(Parse("2100000000000000012345E-14"), Parse("500000000000002345E-14")))),
            ("cut value > 0", n => Time(n, new AboveZero(cut))),
            ("long hit <= 0", n => Time(n, new AtMostZero(Parse("49139998197555546E-10")))),
            ("cut value == same cut value (memo hit)", n => Time(n, new Same(cut, Parse("29999999935845002171248195587331440486897963540276E-34")))),
            ("long == same long (memo hit)", n => Time(n, new Same(Parse("49139998197555546E-10"), Parse("49139998197555546E-10")))),
            ("cut value == cut value of another exponent", n => Time(n, new Same(cut, Parse("29999999935845002171248195587331440486897963540276E-33")))),
        ];
    }

    private static (string Name, Func<int, double> Op)[] ProductShapes()
    {
        BigDecimal wide = Parse("29999999935845002171248195587331440486897963540276E-34");
        BigDecimal wideShield = Parse("99999999999999999999999990000000000003071249903722E-20");
        BigDecimal hit = Parse("49139998197555546E-10");
        BigDecimal twoLimbs = Parse("818999981828033941742452296515694E-27");
        BigDecimal frameScale = Parse("1399999976158142E-15");
        BigDecimal rate = Parse("15000000782310963E-11");
        BigDecimal threeDigits = Parse("225E3");
        BigDecimal three = 3;
        // Divided as float and then widened, giving about 0.0166666675 rather than the double
        // nearest to 1/60, so the factor has the long digit tail of a float-born value.
        double frame = 1f / 60;
        double multiplier = 1.399999976158142;
        return
        [
            ("wide × frame time (float 1/60 as double)", n => Time(n, new ByDouble(wide, frame))),
            ("wide × float multiplier 1.4 as double", n => Time(n, new ByDouble(wide, multiplier))),
            ("wide near 10^50 × frame time", n => Time(n, new ByDouble(wideShield, frame))),
            ("long × frame time", n => Time(n, new ByDouble(hit, frame))),
            ("wide × buff multiple 1.5", n => Time(n, new ByDouble(wide, 1.5))),
            ("long × strikes 2.0", n => Time(n, new ByDouble(hit, 2))),
            ("wide × wide-born long (two limbs × long)", n => Time(n, new ByBig(twoLimbs, frameScale))),
            ("long × long into two limbs", n => Time(n, new ByBig(rate, hit))),
            ("short × short", n => Time(n, new ByBig(threeDigits, three))),
            ("double → big, frame time", n => Time(n, new FromDouble(frame))),
            ("double → big, multiplier 1.4", n => Time(n, new FromDouble(multiplier))),
            ("big → double, three limbs", n => Time(n, new ToDouble(wide))),
            ("big → double, long", n => Time(n, new ToDouble(hit))),
            ("big → double, one digit", n => Time(n, new ToDouble(three))),
        ];
    }

    /// <summary>Nanoseconds per run of the operation; each operation type gets its own loop, so none is called through a delegate.</summary>
    private static double Time<T>(int n, T op)
        where T : struct, IOperation
    {
        // Summing the results gives the loop an outcome that depends on each run; the addition
        // itself is part of the time measured.
        double sum = 0;
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < n; i++)
        {
            sum += op.Run();
        }
        double elapsed = Stopwatch.GetElapsedTime(start).TotalNanoseconds;
        // Comes after the clock is read, because passing the double boxes it. The use keeps the
        // sum, and with it the loop, from being optimised away.
        GC.KeepAlive(sum);
        // n must be positive; Run passes 50,000 or 200,000.
        return elapsed / n;
    }

    /// <summary>
    /// Implemented by structs only, as Time requires: the runtime compiles a separate Time body for
    /// each struct type and can call Run directly, without boxing. Shapes that use the same struct
    /// share one body.
    /// </summary>
    private interface IOperation
    {
        double Run();
    }

    private readonly struct Sum(BigDecimal left, BigDecimal right) : IOperation
    {
        /// <summary>
        /// Reading Exponent turns the result into a number cheap enough to add up, while the sum
        /// still has to be computed.
        /// </summary>
        public double Run() => (left + right).Exponent;
    }

    private readonly struct Difference(BigDecimal left, BigDecimal right) : IOperation
    {
        public double Run() => (left - right).Exponent;
    }

    private readonly struct Less(BigDecimal left, BigDecimal right) : IOperation
    {
        /// <summary>
        /// Either outcome returns a nonzero number, so the running sum changes whichever way the
        /// comparison goes.
        /// </summary>
        public double Run() => left < right ? 1 : 2;
    }

    private readonly struct AboveZero(BigDecimal value) : IOperation
    {
        /// <summary>
        /// The literal 0 is part of the timed expression, so any conversion it needs is counted
        /// too.
        /// </summary>
        public double Run() => value > 0 ? 1 : 2;
    }

    private readonly struct AtMostZero(BigDecimal value) : IOperation
    {
        public double Run() => value <= 0 ? 1 : 2;
    }

    private readonly struct Same(BigDecimal left, BigDecimal right) : IOperation
    {
        public double Run() => left.Equals(right) ? 1 : 2;
    }

    /// <summary>
    /// A 49-digit value nine powers below <paramref name="high"/> whose cut difference with it ends
    /// in <paramref name="zeros"/> zeros: high − (c · 10^9 + 1) cuts to high − c − 1.
    /// </summary>
    private static BigDecimal EndingInZeros(BigDecimal high, int zeros)
    {
        // Worked for a mantissa ending in 540276 and zeros = 3: power is 1000 and the remainder
        // 276, so c ends in 275 and high − c − 1 ends in 540000. Only the last three digits are
        // forced to zero; more zeros can come before them. The sum holds for a positive high.
        BigInteger power = BigInteger.Pow(10, zeros);
        // The 7 · 10^39 makes c 40 digits long, and so the final mantissa 49, without touching the
        // low digits that produce the zeros.
        BigInteger c = (BigInteger.Abs(high.Mantissa) % power) - 1 + (7 * BigInteger.Pow(10, 39));
        // The added 1 makes the exact difference fall just below high − c, so cutting the nine
        // extra digits leaves high − c − 1.
        return new BigDecimal((c * BigInteger.Pow(10, 9)) + 1, high.Exponent - 9);
    }

    private readonly struct ByDouble(BigDecimal value, double factor) : IOperation
    {
        /// <summary>
        /// The factor stays a double up to this point, so whatever the operator does to bring it to
        /// a big number is timed along with the product.
        /// </summary>
        public double Run() => (value * factor).Exponent;
    }

    private readonly struct ByBig(BigDecimal left, BigDecimal right) : IOperation
    {
        public double Run() => (left * right).Exponent;
    }

    private readonly struct FromDouble(double value) : IOperation
    {
        /// <summary>
        /// The cast is the operation under test; Exponent only supplies a number for the sum.
        /// </summary>
        public double Run() => ((BigDecimal)value).Exponent;
    }

    private readonly struct ToDouble(BigDecimal value) : IOperation
    {
        public double Run() => (double)value;
    }

    private static BigDecimal Parse(string text)
    {
        // The part before 'E' is the signed integer mantissa, the part after it the power of ten:
        // "15000000782310963E-11" is about 150000.0078. A text without 'E' throws at the slice.
        int e = text.IndexOf('E', StringComparison.Ordinal);
        return new BigDecimal(BigInteger.Parse(text[..e], CultureInfo.InvariantCulture), int.Parse(text[(e + 1)..], CultureInfo.InvariantCulture));
    }
}
