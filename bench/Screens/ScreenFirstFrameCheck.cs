using System.Diagnostics;
using System.Globalization;
using Testing.Screens;

namespace Bench.Screens;

/// <summary>
/// The first frame of every screen: in the main scene on the sample tables, each state of the
/// shell entered once from the main state, timing the frame that builds its panel from its
/// layout and shows it. A first pass compiles the code; each later pass runs in a fresh main
/// scene, so every panel is built again, and a screen's figure is its fastest pass (the one least
/// disturbed by other work on the machine). Run with <c>--screen-first-frames [passes]</c>;
/// prints the slowest screens and the count over the 5 ms a first frame may take.
/// </summary>
public static class ScreenFirstFrameCheck
{
    public const string Switch = "--screen-first-frames";

    private const double BudgetMs = 5;

    /// <summary>With a state's name, only that screen (for a profiler).</summary>
    public static void Run(int passes, string only = "")
    {
        UIState[] states = Enum.GetValues<UIState>().Where(s => s != UIState.MainState && !s.ToString().EndsWith("PlaceHolder", StringComparison.Ordinal)
            && (only.Length == 0 || s.ToString() == only)).ToArray();
        var best = new Dictionary<UIState, double>();
        var failed = new Dictionary<UIState, string>();
        for (int pass = 0; pass <= passes; pass++)
        {
            using var fixture = ScreenFixture.MainScene();
            foreach (UIState state in states)
            {
                if (failed.ContainsKey(state))
                {
                    continue;
                }
                try
                {
                    long start = Stopwatch.GetTimestamp();
                    fixture.Shell.FadeToUIState(state);
                    fixture.Host.RunFrame();
                    double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                    if (pass > 0)
                    {
                        best[state] = Math.Min(best.GetValueOrDefault(state, double.MaxValue), ms);
                    }
                    fixture.Shell.FadeToUIState(UIState.MainState);
                    fixture.Host.RunFrame();
                }
                catch (Exception e) when (pass == 0)
                {
                    failed[state] = e.GetType().Name + ": " + e.Message.Split('\n')[0];
                }
            }
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"// load average {File.ReadAllText("/proc/loadavg").Split(' ')[0]} on {Environment.ProcessorCount} cores; fastest of {passes} passes"));
        foreach ((UIState state, double ms) in best.OrderByDescending(p => p.Value).Take(15))
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{state,-45} {ms,8:F2} ms"));
        }
        foreach ((UIState state, string why) in failed)
        {
            Console.WriteLine($"{state,-45} not opened: {why}");
        }
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{best.Count} screens, {best.Count(p => p.Value > BudgetMs)} over {BudgetMs} ms; slowest {best.Values.DefaultIfEmpty().Max():F2} ms"));
    }
}
