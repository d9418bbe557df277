using System.Diagnostics;
using System.Globalization;

namespace Bench.Screens;

/// <summary>
/// The first-tap check, run with "--first-tap RUNS COMMAND [ARGS...]": starts the headless client
/// RUNS times as COMMAND ARGS --speed 1 --script (a script of its own), each on a fresh data
/// folder, from the repository root, and prints, for each scene change, the seconds from the tap
/// that starts it to the first tap the new scene takes: the login's enter to the welcome reward on
/// the main scene, the stage's explore to the battle's tap area, the battle's home to the
/// hang-up reward's return. Each tap waits for its target as a person does, and lands on the
/// first frame it can; at speed 1 the wall clock is the game's, so the time a line of the
/// client's output arrives is the time the tap landed. COMMAND is the published client or
/// dotnet with a built client's dll.
/// </summary>
public static class FirstTapCheck
{
    public const string Switch = "--first-tap";

    // Each change: the tap that starts it and the tap the new scene takes first.
    private static readonly (string Name, string From, string To)[] Changes =
    [
        ("login -> main", "UIRoot/UIStart/LoginPanel/EnterBtn", "UIMain/OnlineRewardPanel/GetBtn"),
        ("main -> battle", "UIMain/SmallLevelDetailPanel/ExploreBtn", "UIBattle/BattleArea/Normal/TapArea"),
        ("battle -> main", "UIBattle/AccountInfoHUD/HomeBtn", "UIMain/Screens/OnHookPanel/ReturnBtn"),
    ];

    private static readonly string[] Script =
    [
        .. Testing.Screens.NewPlayerOpening.Lines,
        "tap UIMain/NavBar/HomeBtn",
        "waitfor UIMain/Screens/MainScreen/Buttons/OnHookBtn",
        "tap UIMain/Screens/MainScreen/Buttons/StageBtn",
        "waitfor UIMain/SmallLevelDetailPanel/ExploreBtn",
        "wait 1",
        "tap UIMain/SmallLevelDetailPanel/ExploreBtn",
        "tap UIBattle/BattleArea/Normal/TapArea",
        "waitfor UIBattle/AccountInfoHUD/HomeBtn",
        "wait 1",
        "tap UIBattle/AccountInfoHUD/HomeBtn",
        "tap UIMain/Screens/OnHookPanel/ReturnBtn",
    ];

    public static void Run(int runs, string command, IReadOnlyList<string> arguments)
    {
        string root = RepositoryFolder.Root();
        string script = Path.Combine(Path.GetTempPath(), "morvik-first-tap-" + Guid.NewGuid().ToString("N") + ".txt");
        File.WriteAllLines(script, Script);
        var rows = new List<double[]>();
        try
        {
            Console.WriteLine("run  " + string.Join("  ", Changes.Select(c => c.Name)) + " (s)");
            for (int run = 1; run <= runs; run++)
            {
                double[] times = RunOnce(root, command, arguments, script);
                rows.Add(times);
                Console.WriteLine(Row(run.ToString(CultureInfo.InvariantCulture), times));
            }
        }
        finally
        {
            File.Delete(script);
        }
        Console.WriteLine(Row("min", Column(rows, c => c.Min())));
        Console.WriteLine(Row("med", Column(rows, Median)));
        Console.WriteLine(Row("max", Column(rows, c => c.Max())));
    }

    private static double[] Column(List<double[]> rows, Func<double[], double> of) =>
        [.. Enumerable.Range(0, Changes.Length).Select(i => of([.. rows.Select(r => r[i]).Where(t => !double.IsNaN(t)).Order()]))];

    private static double Median(double[] sorted) =>
        sorted.Length == 0 ? double.NaN : sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[(sorted.Length / 2) - 1] + sorted[sorted.Length / 2]) / 2;

    private static string Row(string label, double[] times) =>
        string.Format(CultureInfo.InvariantCulture, "{0,3}  {1,13:F2}  {2,14:F2}  {3,14:F2}", label, times[0], times[1], times[2]);

    /// <summary>Each change's seconds from its tap to the new scene's first tap; a change not seen reads NaN.</summary>
    private static double[] RunOnce(string root, string command, IReadOnlyList<string> arguments, string script)
    {
        string data = Path.Combine(Path.GetTempPath(), "morvik-first-tap-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(data);
        var start = new ProcessStartInfo(command)
        {
            WorkingDirectory = root,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }
        foreach (string argument in (string[])["--speed", "1", "--script", script])
        {
            start.ArgumentList.Add(argument);
        }
        start.Environment["MORVIK_DATA_DIR"] = data;
        var landed = new List<(double At, string Line)>();
        var clock = Stopwatch.StartNew();
        try
        {
            using var process = Process.Start(start) ?? throw new InvalidOperationException("cannot start " + command);
            process.OutputDataReceived += (_, e) =>
            {
                if (e.Data is { } line && line.StartsWith("> ", StringComparison.Ordinal))
                {
                    lock (landed)
                    {
                        landed.Add((clock.Elapsed.TotalSeconds, line));
                    }
                }
            };
            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            process.BeginOutputReadLine();
            process.WaitForExit();
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
        var times = new double[Changes.Length];
        for (int i = 0; i < Changes.Length; i++)
        {
            // The last landing of the change's tap (the login's enter lands twice), then the first of the next.
            int from = landed.FindLastIndex(l => l.Line.EndsWith("<" + Changes[i].From + ">", StringComparison.Ordinal));
            int to = from < 0 ? -1 : landed.FindIndex(from, l => l.Line.EndsWith("<" + Changes[i].To + ">", StringComparison.Ordinal));
            times[i] = to < 0 ? double.NaN : landed[to].At - landed[from].At;
        }
        return times;
    }
}
