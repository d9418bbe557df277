using System.Diagnostics;
using System.Globalization;
using HeadlessClient;

namespace Bench.Keeping;

/// <summary>
/// The battle sample with the kept player on and off, run with "--kept-clients ROUNDS CLIENTS
/// [SPEED]": each round starts CLIENTS headless clients at once playing samples/battle.txt at
/// --speed SPEED (20 unless given), each on a fresh data folder, once keeping the local player in
/// its file (on) and once in memory only (off), the order swapped every round. Prints for each
/// batch the median seconds a client ran, the processor seconds of its frame thread (the frames'
/// work: the frame loop runs on the client's main thread), the processor seconds of the whole
/// client (its frames, its local server, its keeper and the runtime's compiling together), and
/// the failed runs; with CLIENTS 1 that is the battle sample's own work, with 32 the many-clients
/// case. The clients are this program in the mode "--kept-client on|off CLIENT-ARGS...", which
/// starts as the shipped client does and reports its main thread's processor time at the end.
/// </summary>
public static class KeptClientsCheck
{
    public const string Switch = "--kept-clients";

    public const string ClientSwitch = "--kept-client";

    private const string Script = "samples/battle.txt";

    /// <summary>The client mode's last line on standard error: its main thread's processor seconds.</summary>
    private const string FrameThreadMark = "kept-client frame thread processor seconds: ";

    /// <summary>The clock ticks of the processor times in /proc (USER_HZ, 100 on Linux).</summary>
    private const double TicksPerSecond = 100;

    public static void Run(int rounds, int clients, int speed)
    {
        string root = RepositoryFolder.Root();
        var wall = new Dictionary<bool, List<double>> { [true] = [], [false] = [] };
        var cpu = new Dictionary<bool, List<double>> { [true] = [], [false] = [] };
        var failed = new Dictionary<bool, int> { [true] = 0, [false] = 0 };
        var frames = new Dictionary<bool, List<double>> { [true] = [], [false] = [] };
        for (int round = 0; round < rounds; round++)
        {
            foreach (bool keep in round % 2 == 0 ? (bool[])[true, false] : [false, true])
            {
                double before = ChildrenProcessorSeconds();
                (List<double> seconds, List<double> frameWork, int failures) = Batch(root, clients, speed, keep);
                double used = (ChildrenProcessorSeconds() - before) / clients;
                wall[keep].AddRange(seconds);
                cpu[keep].Add(used);
                frames[keep].AddRange(frameWork);
                failed[keep] += failures;
                Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "round {0}, kept player {1}: {2} clients, median {3:F2} s a client, frame thread {4:F2} processor s, whole client {5:F2} processor s, {6} failed",
                    round + 1, keep ? "on " : "off", clients, KeptAnswersCheck.Median(seconds), KeptAnswersCheck.Median(frameWork), used, failures));
            }
        }
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0} clients at --speed {1}, {2} rounds:       on      off   on/off", clients, speed, rounds));
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "seconds a client (median)         {0,7:F2}  {1,7:F2}  {2,6:F3}", KeptAnswersCheck.Median(wall[true]), KeptAnswersCheck.Median(wall[false]), KeptAnswersCheck.Median(wall[true]) / KeptAnswersCheck.Median(wall[false])));
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "frame thread processor s (median) {0,7:F2}  {1,7:F2}  {2,6:F3}", KeptAnswersCheck.Median(frames[true]), KeptAnswersCheck.Median(frames[false]), KeptAnswersCheck.Median(frames[true]) / KeptAnswersCheck.Median(frames[false])));
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "processor seconds a client (median) {0,5:F2}  {1,7:F2}  {2,6:F3}", KeptAnswersCheck.Median(cpu[true]), KeptAnswersCheck.Median(cpu[false]), KeptAnswersCheck.Median(cpu[true]) / KeptAnswersCheck.Median(cpu[false])));
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "failed runs                        {0,5}  {1,7}", failed[true], failed[false]));
    }

    /// <summary>The client mode: the shipped client's start, with the local player kept or not.</summary>
    public static int Client(bool keep, string[] args)
    {
        using var start = ClientStart.Begin(Environment.GetEnvironmentVariable, Console.Error, out int refused);
        if (start is null)
        {
            return refused;
        }
        int code = ClientProgram.Run(args, Console.In, Console.Out, Console.Error, inputIsTerminal: false, keepLocalPlayer: keep, log: start.Log);
        Console.Error.WriteLine(FrameThreadMark + ProcessorSeconds("/proc/thread-self/stat").ToString("R", CultureInfo.InvariantCulture));
        return code;
    }

    private static (List<double> Seconds, List<double> FrameWork, int Failures) Batch(string root, int clients, int speed, bool keep)
    {
        var folders = new List<string>();
        var frameWork = new List<double>();
        var runs = new List<(Process Process, Stopwatch Clock)>();
        try
        {
            for (int i = 0; i < clients; i++)
            {
                string data = Directory.CreateTempSubdirectory("morvik-kept-client-").FullName;
                folders.Add(data);
                var start = new ProcessStartInfo(Environment.ProcessPath!)
                {
                    WorkingDirectory = root,
                    RedirectStandardOutput = true,
                    RedirectStandardError = true,
                    UseShellExecute = false,
                };
                if (!Path.GetFileNameWithoutExtension(Environment.ProcessPath!).Equals("Bench", StringComparison.Ordinal))
                {
                    start.ArgumentList.Add(typeof(KeptClientsCheck).Assembly.Location);
                }
                foreach (string argument in (string[])[ClientSwitch, keep ? "on" : "off", "--speed", speed.ToString(CultureInfo.InvariantCulture), "--script", Script])
                {
                    start.ArgumentList.Add(argument);
                }
                start.Environment["MORVIK_DATA_DIR"] = data;
                var clock = Stopwatch.StartNew();
                Process process = Process.Start(start) ?? throw new InvalidOperationException("cannot start a client");
                process.OutputDataReceived += (_, _) => { };
                process.ErrorDataReceived += (_, e) =>
                {
                    if (e.Data is { } line && line.StartsWith(FrameThreadMark, StringComparison.Ordinal))
                    {
                        lock (frameWork)
                        {
                            frameWork.Add(double.Parse(line[FrameThreadMark.Length..], CultureInfo.InvariantCulture));
                        }
                    }
                };
                process.BeginOutputReadLine();
                process.BeginErrorReadLine();
                runs.Add((process, clock));
            }
            var seconds = new List<double>();
            int failures = 0;
            foreach ((Process process, Stopwatch clock) in runs)
            {
                process.WaitForExit();
                seconds.Add(clock.Elapsed.TotalSeconds);
                failures += process.ExitCode == 0 ? 0 : 1;
                process.Dispose();
            }
            return (seconds, frameWork, failures);
        }
        finally
        {
            foreach (string folder in folders)
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    /// <summary>User and system seconds of this process's waited-for children.</summary>
    private static double ChildrenProcessorSeconds() => ProcessorSeconds("/proc/self/stat", children: true);

    /// <summary>User and system seconds from a stat file of /proc: its own (utime, stime) or its waited-for children's (cutime, cstime).</summary>
    private static double ProcessorSeconds(string statFile, bool children = false)
    {
        string stat = File.ReadAllText(statFile);
        // Fields after the command's closing parenthesis, from the state (3rd field): utime is the 14th, cutime the 16th.
        string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        int first = children ? 13 : 11;
        return (long.Parse(fields[first], CultureInfo.InvariantCulture) + long.Parse(fields[first + 1], CultureInfo.InvariantCulture)) / TicksPerSecond;
    }
}
