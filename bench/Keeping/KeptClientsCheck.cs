using System.Diagnostics;
using System.Globalization;
using Engine;
using HeadlessClient;

namespace Bench.Keeping;

/// <summary>
/// The battle sample with the kept player on and off, run with "--kept-clients ROUNDS CLIENTS
/// [SPEED]": each round starts CLIENTS headless clients at once playing samples/battle.txt at
/// --speed SPEED (20 unless given), each on a fresh data folder, once keeping the local player in
/// its file (on) and once in memory only (off), the order swapped every round. Prints for each
/// batch the median seconds a client ran, the processor seconds a client used (its frames, its
/// local server and its keeper together), and the failed runs; with CLIENTS 1 that is the battle
/// sample's own work, with 32 the many-clients case. The clients are this program in the mode
/// "--kept-client on|off CLIENT-ARGS...", which starts as the shipped client does.
/// </summary>
public static class KeptClientsCheck
{
    public const string Switch = "--kept-clients";

    public const string ClientSwitch = "--kept-client";

    private const string Script = "samples/battle.txt";

    /// <summary>The clock ticks of the processor times in /proc (USER_HZ, 100 on Linux).</summary>
    private const double TicksPerSecond = 100;

    public static void Run(int rounds, int clients, int speed)
    {
        string root = Startup.StartupCompileCheck.RepositoryRoot();
        var wall = new Dictionary<bool, List<double>> { [true] = [], [false] = [] };
        var cpu = new Dictionary<bool, List<double>> { [true] = [], [false] = [] };
        var failed = new Dictionary<bool, int> { [true] = 0, [false] = 0 };
        for (int round = 0; round < rounds; round++)
        {
            foreach (bool keep in round % 2 == 0 ? (bool[])[true, false] : [false, true])
            {
                double before = ChildrenProcessorSeconds();
                (List<double> seconds, int failures) = Batch(root, clients, speed, keep);
                double used = (ChildrenProcessorSeconds() - before) / clients;
                wall[keep].AddRange(seconds);
                cpu[keep].Add(used);
                failed[keep] += failures;
                Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "round {0}, kept player {1}: {2} clients, median {3:F2} s a client, {4:F2} processor s a client, {5} failed",
                    round + 1, keep ? "on " : "off", clients, KeptAnswersCheck.Median(seconds), used, failures));
            }
        }
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0} clients at --speed {1}, {2} rounds:       on      off   on/off", clients, speed, rounds));
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "seconds a client (median)         {0,7:F2}  {1,7:F2}  {2,6:F3}", KeptAnswersCheck.Median(wall[true]), KeptAnswersCheck.Median(wall[false]), KeptAnswersCheck.Median(wall[true]) / KeptAnswersCheck.Median(wall[false])));
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "processor seconds a client (median) {0,5:F2}  {1,7:F2}  {2,6:F3}", KeptAnswersCheck.Median(cpu[true]), KeptAnswersCheck.Median(cpu[false]), KeptAnswersCheck.Median(cpu[true]) / KeptAnswersCheck.Median(cpu[false])));
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "failed runs                        {0,5}  {1,7}", failed[true], failed[false]));
    }

    /// <summary>The client mode: the shipped client's start, with the local player kept or not.</summary>
    public static int Client(bool keep, string[] args)
    {
        var problems = StartupSettings.CheckAndUse(Environment.GetEnvironmentVariable);
        if (problems.Count > 0)
        {
            Console.Error.WriteLine("bad setting: " + string.Join("; ", problems));
            return StartupSettings.ExitCode;
        }
        using var folderLock = DataFolderLock.TryTake(PersistentData.Root!, out string? held);
        if (folderLock is null)
        {
            Console.Error.WriteLine("cannot start: " + held);
            return DataFolderLock.ExitCode;
        }
        return ClientProgram.Run(args, Console.In, Console.Out, Console.Error, inputIsTerminal: false, keepLocalPlayer: keep);
    }

    private static (List<double> Seconds, int Failures) Batch(string root, int clients, int speed, bool keep)
    {
        var folders = new List<string>();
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
                process.ErrorDataReceived += (_, _) => { };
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
            return (seconds, failures);
        }
        finally
        {
            foreach (string folder in folders)
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    /// <summary>User and system seconds of this process's waited-for children, from /proc/self/stat.</summary>
    private static double ChildrenProcessorSeconds()
    {
        string stat = File.ReadAllText("/proc/self/stat");
        // Fields after the command's closing parenthesis: state is the 3rd field, cutime the 16th, cstime the 17th.
        string[] fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return (long.Parse(fields[13], CultureInfo.InvariantCulture) + long.Parse(fields[14], CultureInfo.InvariantCulture)) / TicksPerSecond;
    }
}
