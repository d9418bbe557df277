using System.Diagnostics;
using System.Globalization;

namespace Bench;

/// <summary>
/// The cold-start check, run with "--cold-start RUNS COMMAND [ARGS...]": starts the headless
/// client RUNS times as COMMAND ARGS --script samples/login.txt, each on a fresh data folder,
/// from the repository root, and prints for every run and as medians the seconds until each
/// scene of the login is loaded and until the script has reached the main screen and the
/// process ended. COMMAND is the published client (out/client/morvik-client) or dotnet with
/// "run --project src/Client -c Release --".
/// </summary>
public static class ColdStartCheck
{
    public const string Switch = "--cold-start";

    private const string Script = "samples/login.txt";

    private static readonly string[] Marks = ["Scene loaded: UpdateScene", "Scene loaded: StartScene", "Scene loaded: MainScene"];

    public static void Run(int runs, string command, IReadOnlyList<string> arguments)
    {
        string root = RepositoryFolder.Root();
        var rows = new List<double[]>();
        Console.WriteLine("run  update scene  start scene  main scene  script done (s)");
        for (int run = 1; run <= runs; run++)
        {
            double[] times = RunOnce(root, command, arguments);
            rows.Add(times);
            Console.WriteLine(Row(run.ToString(CultureInfo.InvariantCulture), times));
        }
        var medians = new double[Marks.Length + 1];
        for (int column = 0; column < medians.Length; column++)
        {
            double[] sorted = rows.Select(r => r[column]).Order().ToArray();
            medians[column] = sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[(sorted.Length / 2) - 1] + sorted[sorted.Length / 2]) / 2;
        }
        Console.WriteLine(Row("med", medians));
    }

    private static string Row(string label, double[] times) =>
        string.Format(CultureInfo.InvariantCulture, "{0,3}  {1,12:F2}  {2,11:F2}  {3,10:F2}  {4,15:F2}", label, times[0], times[1], times[2], times[3]);

    /// <summary>The mark times and the exit time of one run; a mark never logged reads NaN.</summary>
    private static double[] RunOnce(string root, string command, IReadOnlyList<string> arguments)
    {
        string data = Path.Combine(Path.GetTempPath(), "morvik-cold-" + Guid.NewGuid().ToString("N"));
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
        start.ArgumentList.Add("--script");
        start.ArgumentList.Add(Script);
        start.Environment["MORVIK_DATA_DIR"] = data;
        // The marks are log lines: all of them on the error output, where they are timed.
        start.Environment[HeadlessClient.ClientLog.Variable] = HeadlessClient.ClientLog.ErrorOutput;
        var times = Enumerable.Repeat(double.NaN, Marks.Length + 1).ToArray();
        var clock = Stopwatch.StartNew();
        try
        {
            using var process = Process.Start(start) ?? throw new InvalidOperationException("cannot start " + command);
            process.ErrorDataReceived += (_, e) =>
            {
                for (int i = 0; e.Data != null && i < Marks.Length; i++)
                {
                    if (double.IsNaN(times[i]) && e.Data.Contains(Marks[i], StringComparison.Ordinal))
                    {
                        times[i] = clock.Elapsed.TotalSeconds;
                    }
                }
            };
            process.OutputDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            process.BeginOutputReadLine();
            process.WaitForExit();
            times[Marks.Length] = clock.Elapsed.TotalSeconds;
            if (process.ExitCode != 0)
            {
                Console.WriteLine("the client exited with " + process.ExitCode.ToString(CultureInfo.InvariantCulture));
            }
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
        return times;
    }
}
