/*
 * Times BigDecimal addition, subtraction and less-than on fixed operand pairs and prints one
 * median per pair. Run walks the table of shapes once per round; each entry parses its two
 * operands and hands them to Sums, Differences or Comparisons, which repeat one operator on them.
 * Those loops return a running total, which Run gathers into a checksum and prints, so the results
 * stay in use. The printed medians come from per-shape lists that are sorted only after the last
 * round.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;

namespace Bench;

/// <summary>
/// The boss fight's single sums, differences and comparisons in plain timed loops, run with
/// "--sum-shapes [rounds]": each shape's median nanoseconds per operation over the rounds, the
/// shapes taken in turns so that load on the machine hits them alike. Only the public operators
/// are called, so the same build of this tool times any build of the game library beside it.
/// </summary>
public static class SumShapesLoop
{
    public const string Switch = "--sum-shapes";

    /// <summary>
    /// Divides each lap into time per operation, and spreads the two parses and the delegate call
    /// inside the lap so thinly that they hardly show.
    /// </summary>
    private const int OperationsPerRound = 200_000;

    /// <summary>
    /// The powers apart in a name are the gap between the two exponents: E-34 against E-43 is 9.
    /// Operands are parsed when an entry runs, not when the table is built.
    /// </summary>
    private static readonly (string Name, Func<int, long> Run)[] Shapes =
    [
        ("wide + wide, 9 powers apart, opposite signs (cut)", n => Sums(n, Parse("29999999935845002171248195587331440486897963540276E-34"), Parse("-2730000081807371912668559513102036459723137278516E-43"))),
        ("cut value + wide, 1 power apart (cut)", n => Sums(n, Parse("30712499037221073671401703561791832813750823550667E-42"), Parse("2730000081807371912668559513102036459723137278516E-43"))),
        ("cut value − long hit, 40 powers apart (cut)", n => Differences(n, Parse("29999999935845002171248195587331440486897963540276E-34"), Parse("49139998197555546E-74"))),
        ("cut value − long hit, 10 powers apart (cut)", n => Differences(n, Parse("29999999935845002171248195587331440486897963540276E-34"), Parse("49139998197555546E-44"))),
        ("cut value + two-limb hit, 30 powers apart (cut)", n => Sums(n, Parse("30712499037221073671401703561791832813750823550667E-42"), Parse("818999981828033941742452296515694E-72"))),
        ("cut value − long, the long 24 powers higher (no cut)", n => Differences(n, Parse("29999999935845002171248195587331440486897963540276E-34"), Parse("49139998197555546E-10"))),
        ("long + wide, 31 powers apart (no cut)", n => Sums(n, Parse("49139998197555546E-10"), Parse("3071249903722107367140170356179183281375082355066E-41"))),
        ("1 + long, 17 powers apart", n => Sums(n, 1, Parse("29999999329447746E-17"))),
        ("cut value < long hit", n => Comparisons(n, Parse("29999999935845002171248195587331440486897963540276E-34"), Parse("49139998197555546E-10"))),
        ("cut value < cut value, 1 power apart", n => Comparisons(n, Parse("30712499037221073671401703561791832813750823550667E-42"), Parse("2730000081807371912668559513102036459723137278516E-43"))),
    ];

    /// <summary>
    /// Needs at least one round, because the median is read from a list that would otherwise be
    /// empty.
    /// </summary>
    public static void Run(int rounds)
    {
        var times = new List<double>[Shapes.Length];
        for (int i = 0; i < times.Length; i++)
        {
            times[i] = [];
        }
        long sink = 0;
        var lap = new Stopwatch();
        for (int round = 0; round < rounds; round++)
        {
            for (int i = 0; i < Shapes.Length; i++)
            {
                lap.Restart();
                sink += Shapes[i].Run(OperationsPerRound);
                // A lap of 10 ms over 200,000 operations is recorded as 50 ns.
                times[i].Add(lap.Elapsed.TotalNanoseconds / OperationsPerRound);
            }
        }
        for (int i = 0; i < Shapes.Length; i++)
        {
            times[i].Sort();
            // With an even count this takes the upper of the two middle values: of 4 rounds, index
            // 2, the third smallest.
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0,7:F1} ns  {1}", times[i][times[i].Count / 2], Shapes[i].Name));
        }
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "(checksum {0})", sink));
    }

    // Each loop feeds its operand back in through a field read so the sums are not hoisted.
    private static long Sums(int n, BigDecimal left, BigDecimal right)
    {
        var holder = new Holder { Left = left, Right = right };
        long sink = 0;
        for (int i = 0; i < n; i++)
        {
            holder.Result = holder.Left + holder.Right;
            // Reading the exponent makes every iteration's result count towards the returned
            // total.
            sink += holder.Result.Exponent;
        }
        return sink;
    }

    private static long Differences(int n, BigDecimal left, BigDecimal right)
    {
        var holder = new Holder { Left = left, Right = right };
        long sink = 0;
        for (int i = 0; i < n; i++)
        {
            holder.Result = holder.Left - holder.Right;
            sink += holder.Result.Exponent;
        }
        return sink;
    }

    private static long Comparisons(int n, BigDecimal left, BigDecimal right)
    {
        var holder = new Holder { Left = left, Right = right };
        long sink = 0;
        for (int i = 0; i < n; i++)
        {
            // Both outcomes add something, so a call returns between n and 2n.
            sink += holder.Left < holder.Right ? 1 : 2;
        }
        return sink;
    }

    /// <summary>
    /// Splits at the E: "49139998197555546E-10" gives mantissa 49139998197555546 and exponent -10.
    /// Text without an E throws, as the index is then -1.
    /// </summary>
    private static BigDecimal Parse(string text)
    {
        int e = text.IndexOf('E', StringComparison.Ordinal);
        return new BigDecimal(BigInteger.Parse(text[..e], CultureInfo.InvariantCulture), int.Parse(text[(e + 1)..], CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// A class, so operands and result are heap fields instead of locals.
    /// </summary>
    private sealed class Holder
    {
        internal BigDecimal Left;
        internal BigDecimal Right;
        internal BigDecimal Result;
    }
}
