using System.Diagnostics;
using System.Globalization;

namespace Bench.Startup;

/// <summary>
/// Where the start-up's time goes: the seconds at which the client's log first shows each step's
/// closing line, read as the lines arrive, and the medians of each step over the runs.
/// </summary>
public sealed class StartupTimeline
{
    // Each step ends at the first log line holding its text, in this order.
    private static readonly (string Step, string Mark)[] Steps =
    [
        ("process start and local server", "Local server: login service"),
        ("update scene opened", "Scene loaded: UpdateScene"),
        ("update over HTTP (version, list, files, version)", "Scene loaded: StartScene"),
        ("store-channel login", "onLoginSuccess"),
        ("game login and black screen", "Scene loaded: MainScene"),
    ];

    private readonly double[] seen = [.. Enumerable.Repeat(double.NaN, Steps.Length)];

    /// <summary>Notes a log line read at <paramref name="clock"/>'s time; called from the reader thread only.</summary>
    public void Line(string line, Stopwatch clock)
    {
        for (int i = 0; i < Steps.Length; i++)
        {
            if (double.IsNaN(seen[i]) && line.Contains(Steps[i].Mark, StringComparison.Ordinal))
            {
                seen[i] = clock.Elapsed.TotalSeconds;
            }
        }
    }

    /// <summary>Each step's own seconds (NaN where its line or the one before it never came).</summary>
    public double[] StepSeconds()
    {
        var steps = new double[Steps.Length];
        double before = 0;
        for (int i = 0; i < Steps.Length; i++)
        {
            steps[i] = seen[i] - before;
            before = seen[i];
        }
        return steps;
    }

    /// <summary>Prints every step's median over <paramref name="runs"/>.</summary>
    public static void PrintMedians(IReadOnlyList<double[]> runs)
    {
        Console.WriteLine("median seconds of each step:");
        for (int i = 0; i < Steps.Length; i++)
        {
            double[] values = [.. runs.Select(r => r[i]).Where(v => !double.IsNaN(v)).Order()];
            string median = values.Length == 0 ? "   -  " : values[values.Length / 2].ToString("F3", CultureInfo.InvariantCulture);
            Console.WriteLine($"  {median}  {Steps[i].Step}");
        }
    }
}
