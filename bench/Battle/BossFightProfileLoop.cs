using System.Diagnostics;
using System.Globalization;

namespace Bench;

/// <summary>
/// The boss fight's frames in a plain loop for a sampling profiler, run with
/// "--boss-fight-profile [seconds]": no harness around the work, so samples land in the fight.
/// At the end it prints the median time of a simulated second with and without the damage
/// arithmetic, both measured in turns so that load on the machine hits them alike.
/// </summary>
public static class BossFightProfileLoop
{
    public const string Switch = "--boss-fight-profile";

    public static void Run(int seconds)
    {
        var fight = new BossFightBenchmark();
        fight.Setup();
        var fightTimes = new List<double>();
        var stateTimes = new List<double>();
        var total = Stopwatch.StartNew();
        var lap = new Stopwatch();
        while (total.Elapsed.TotalSeconds < seconds)
        {
            lap.Restart();
            fight.OneSecond();
            fightTimes.Add(lap.Elapsed.TotalMicroseconds);
            lap.Restart();
            fight.StateSteps();
            stateTimes.Add(lap.Elapsed.TotalMicroseconds);
        }
        double fightMedian = Median(fightTimes);
        double stateMedian = Median(stateTimes);
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "boss fight {0:F1} µs, state steps only {1:F1} µs, ratio {2:F2} (medians of {3} turns)",
            fightMedian, stateMedian, fightMedian / stateMedian, fightTimes.Count));
    }

    public static void RunTurns(int turns, bool fightFrames)
    {
        var fight = new BossFightBenchmark();
        fight.Setup();
        for (int turn = 0; turn < turns; turn++)
        {
            if (fightFrames)
            {
                fight.OneSecond();
            }
            else
            {
                fight.StateSteps();
            }
        }
    }

    private static double Median(List<double> times)
    {
        times.Sort();
        return times[times.Count / 2];
    }
}
