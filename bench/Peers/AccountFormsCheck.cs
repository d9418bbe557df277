using System.Diagnostics;
using System.Globalization;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Peers;

namespace Bench.Peers;

/// <summary>
/// The login service's accounts against the start and against another local process.
/// "--older-accounts RUNS ACCOUNTS SIGNS [read-only]": the client program's start on a data folder
/// holding an accounts file of the older form (each account's forms kept as the signs sent), with
/// ACCOUNTS accounts of SIGNS signs, each run on a new folder; with "read-only" the file cannot be
/// written again (a folder stands at its temporary file's name, which stops the write as a
/// read-only folder does, for root too), so every start meets it as the last did. Prints the
/// seconds to each scene of samples/login.txt and to its end.
/// "--form-flood [SECONDS [THREADS [RUNS]]]": the hostile peer's "flood" of one well-signed
/// password-change form naming an existing account with a wrong old password, from a process of its own with THREADS threads
/// (20 s, 8 threads, 3 runs by default). First against a server in this process: the cores this
/// process spends while the flood runs, and the owner's account login (its own client's, as the
/// client program's) idle and under the flood. Then the client program's start on a folder
/// holding that account, RUNS times idle and RUNS times with the flood started on its login
/// service as soon as the client names its port. Only 127.0.0.1 is ever connected to.
/// </summary>
public static class AccountFormsCheck
{
    public const string OlderSwitch = "--older-accounts";
    public const string FloodSwitch = "--form-flood";
    public const string ReadOnly = "read-only";

    private const string Key = "abcdefghijklmnopqrstuvwxy";
    private const string Owner = "owner_name";
    private const string OwnerPassword = "owner.pass-1";
    private const string Script = "samples/login.txt";

    private static readonly string[] Marks = ["Scene loaded: UpdateScene", "Scene loaded: StartScene", "Scene loaded: MainScene"];
    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    public static void RunOlder(int runs, int accounts, int signs, bool readOnly)
    {
        Console.WriteLine(string.Format(Inv, "an older accounts file of {0} accounts of {1} signs{2}", accounts, signs, readOnly ? ", on a folder where it cannot be written again" : ""));
        Console.WriteLine("run  update scene  start scene  main scene  script done (s)");
        var rows = new List<double[]>();
        for (int run = 1; run <= runs; run++)
        {
            // A new folder each run, so the script meets a new player; where the file cannot be
            // written, each start meets it as the last left it.
            string folder = OlderFolder(accounts, signs, readOnly);
            rows.Add(StartClient(folder, null, out _));
            Console.WriteLine(Row(run.ToString(Inv), rows[^1]));
            Directory.Delete(folder, recursive: true);
        }
        Console.WriteLine(Row("med", Medians(rows)));
    }

    public static void RunFlood(int seconds, int threads, int runs)
    {
        string folder = Directory.CreateTempSubdirectory("morvik-form-flood-").FullName;
        try
        {
            string accounts;
            using (var server = new LocalServer(keptPlayerFile: Path.Combine(folder, LocalPlayerStore.FileName), formSignKey: Key) { OwnWebConnection = global::Engine.WebRequest.IsOwnConnection })
            {
                // Only the server's own client adds an account: this process's web client, as the client program's.
                Registered(AccountAddingCheck.OwnPost(server.LoginServicePort, LoginServiceAccounts.RegisterPath, ("uid", Owner), ("password", OwnerPassword)));
                accounts = File.ReadAllText(Path.Combine(folder, LocalServer.AccountsFileName));
                InProcess(server, seconds, threads);
            }
            Console.WriteLine("run  update scene  start scene  main scene  script done (s)");
            foreach (bool flooded in new[] { false, true })
            {
                var rows = new List<double[]>();
                for (int run = 1; run <= runs; run++)
                {
                    string data = Directory.CreateTempSubdirectory("morvik-form-flood-start-").FullName;
                    File.WriteAllText(Path.Combine(data, LocalServer.AccountsFileName), accounts);
                    rows.Add(StartClient(data, flooded ? (seconds, threads) : null, out string? flood));
                    Console.WriteLine(Row((flooded ? "F" : "I") + run.ToString(Inv), rows[^1]) + (flood != null ? "   flood: " + flood : ""));
                    Directory.Delete(data, recursive: true);
                }
                Console.WriteLine(Row(flooded ? "flooded med" : "idle med", Medians(rows)));
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // The cores this process spends under the flood, and the owner's logins idle and under it.
    private static void InProcess(LocalServer server, int seconds, int threads)
    {
        var idle = Enumerable.Range(0, 10).Select(_ => OwnerLogin(server)).ToList();
        Console.WriteLine(string.Format(Inv, "the owner's login idle: median {0:F3} s, longest {1:F3} s", Median(idle), idle.Max()));
        using Process self = Process.GetCurrentProcess();
        self.Refresh();
        TimeSpan cpuBefore = self.TotalProcessorTime;
        var wall = Stopwatch.StartNew();
        var quiet = Stopwatch.StartNew();
        Thread.Sleep(2000);
        self.Refresh();
        double idleCores = (self.TotalProcessorTime - cpuBefore).TotalSeconds / quiet.Elapsed.TotalSeconds;

        using Process flood = StartFlood(server.LoginServicePort, seconds, threads, out Func<string> floodLast);
        Thread.Sleep(1000);
        self.Refresh();
        cpuBefore = self.TotalProcessorTime;
        wall.Restart();
        var flooded = new List<double>();
        while (wall.Elapsed.TotalSeconds < seconds - 3 && !flood.HasExited)
        {
            flooded.Add(OwnerLogin(server));
            Thread.Sleep(250);
        }
        self.Refresh();
        double cores = (self.TotalProcessorTime - cpuBefore).TotalSeconds / wall.Elapsed.TotalSeconds;
        if (!flood.WaitForExit(TimeSpan.FromSeconds(seconds + 30)))
        {
            // The flood this check started is stuck: it ends it, so the check never hangs.
            flood.Kill();
        }
        flood.WaitForExit();
        Console.WriteLine(string.Format(Inv, "this process idle: {0:F2} cores; under the flood: {1:F2} cores", idleCores, cores));
        Console.WriteLine(string.Format(Inv, "the owner's login under the flood: median {0:F3} s, longest {1:F3} s ({2} logins)", Median(flooded), flooded.Count == 0 ? double.NaN : flooded.Max(), flooded.Count));
        Console.WriteLine("flood: " + floodLast());
    }

    // The owner's account login on a connection the server takes for its own client's, as the client program's is: seconds to its session (the account has no character yet, so the login data waits for one).
    private static double OwnerLogin(LocalServer server)
    {
        var clock = Stopwatch.StartNew();
        using var client = new TcpClient { ReceiveTimeout = 60_000 };
        client.Connect("127.0.0.1", server.GameServerPort);
        server.OwnClientEnd = () => client.Client.LocalEndPoint;
        NetworkStream stream = client.GetStream();
        stream.Write(GameLoginFrames.Login(Owner + "|" + OwnerPassword));
        GameLoginFrames.ReadUntil(stream, ProtoMsgDefine.S2C_SESSION);
        return clock.Elapsed.TotalSeconds;
    }

    // The register form of the owner's name with another password: well signed, it names an existing account.
    // A change of the owner's password with a wrong old one: a form another process may still send, so it asks the bound and the budget.
    private static string FloodBody() => SignedBody(("userName", Owner), ("oldPwd", "flood.pass-1"), ("newPwd", "flood.pass-2"));

    private static Process StartFlood(int port, int seconds, int threads, out Func<string> last)
    {
        string peer = Path.Combine(AppContext.BaseDirectory, "morvik-hostile-peer.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (string arg in new[] { peer, "flood", port.ToString(Inv), LoginServiceAccounts.ChangePasswordPath, FloodBody(), seconds.ToString(Inv), threads.ToString(Inv) })
        {
            start.ArgumentList.Add(arg);
        }
        Process process = Process.Start(start)!;
        string? first = process.StandardOutput.ReadLine();
        if (first != "running")
        {
            throw new InvalidOperationException("the flood did not start: " + first);
        }
        string lastLine = "";
        new Thread(() =>
        {
            while (process.StandardOutput.ReadLine() is { } line)
            {
                lastLine = line;
            }
        })
        { IsBackground = true }.Start();
        last = () => lastLine;
        return process;
    }

    /// <summary>The mark times and the exit time of one client run on <paramref name="data"/>; a mark never logged reads NaN.</summary>
    private static double[] StartClient(string data, (int Seconds, int Threads)? flood, out string? floodAnswers)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            WorkingDirectory = RepositoryFolder.Root(),
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string argument in new[] { typeof(HeadlessClient.ClientLog).Assembly.Location, "--script", Script })
        {
            start.ArgumentList.Add(argument);
        }
        start.Environment["MORVIK_DATA_DIR"] = data;
        start.Environment["MORVIK_FORM_SIGN_KEY"] = Key;
        start.Environment.Remove("MORVIK_LOGIN_HOST");
        start.Environment[HeadlessClient.ClientLog.Variable] = HeadlessClient.ClientLog.ErrorOutput;
        var times = Enumerable.Repeat(double.NaN, Marks.Length + 1).ToArray();
        var gate = new object();
        Process? flooding = null;
        Func<string>? last = null;
        var clock = Stopwatch.StartNew();
        using (var process = Process.Start(start) ?? throw new InvalidOperationException("cannot start the client"))
        {
            process.ErrorDataReceived += (_, e) =>
            {
                if (e.Data == null)
                {
                    return;
                }
                for (int i = 0; i < Marks.Length; i++)
                {
                    if (double.IsNaN(times[i]) && e.Data.Contains(Marks[i], StringComparison.Ordinal))
                    {
                        times[i] = clock.Elapsed.TotalSeconds;
                    }
                }
                const string named = "login service on 127.0.0.1:";
                int at = e.Data.IndexOf(named, StringComparison.Ordinal);
                if (flood is { } f && at >= 0)
                {
                    string port = new([.. e.Data[(at + named.Length)..].TakeWhile(char.IsAsciiDigit)]);
                    lock (gate)
                    {
                        flooding ??= StartFlood(int.Parse(port, Inv), f.Seconds, f.Threads, out last);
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
                Console.WriteLine("the client exited with " + process.ExitCode.ToString(Inv));
            }
        }
        floodAnswers = null;
        lock (gate)
        {
            if (flooding != null)
            {
                flooding.Kill();
                flooding.WaitForExit();
                floodAnswers = "up to the client's end: " + last!();
                flooding.Dispose();
            }
        }
        return times;
    }

    // A new data folder with an accounts file of the older form: salts, hashes and the forms' signs as sent.
    /// <summary>A new folder holding an accounts file of the older form: ACCOUNTS accounts of SIGNS signs as sent; with <paramref name="readOnly"/> the file cannot be written again.</summary>
    internal static string OlderFolder(int accounts, int signs, bool readOnly)
    {
        string data = Directory.CreateTempSubdirectory("morvik-older-accounts-").FullName;
        var all = new JsonObject();
        for (int a = 0; a < accounts; a++)
        {
            all["player_" + a.ToString("D4", Inv)] = new JsonObject
            {
                ["salt"] = Convert.ToBase64String(RandomNumberGenerator.GetBytes(16)),
                ["hash"] = Convert.ToBase64String(RandomNumberGenerator.GetBytes(32)),
                ["forms"] = new JsonArray([.. Enumerable.Range(0, signs).Select(_ => JsonValue.Create(Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16))))]),
            };
        }
        string file = Path.Combine(data, LocalServer.AccountsFileName);
        File.WriteAllText(file, all.ToJsonString());
        if (readOnly)
        {
            Directory.CreateDirectory(file + global::Engine.AtomicFile.TempSuffix);
        }
        return data;
    }

    private static string SignedBody(params (string Name, string Value)[] fields)
    {
        string sign = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(string.Join("&", fields.Select(f => f.Name + "=" + f.Value)) + "&key=" + Key)));
        return string.Join("&", fields.Append(("sign", sign)).Select(f => f.Item1 + "=" + Uri.EscapeDataString(f.Item2)));
    }

    private static void Registered(string answer)
    {
        if (!answer.Contains("\"result\":0", StringComparison.Ordinal))
        {
            throw new InvalidOperationException("the owner's account was not registered: " + answer);
        }
    }

    private static string Row(string label, double[] times) =>
        string.Format(Inv, "{0,3}  {1,12:F2}  {2,11:F2}  {3,10:F2}  {4,15:F2}", label, times[0], times[1], times[2], times[3]);

    private static double[] Medians(List<double[]> rows) =>
        [.. Enumerable.Range(0, Marks.Length + 1).Select(c => Median([.. rows.Select(r => r[c])]))];

    private static double Median(List<double> values)
    {
        if (values.Count == 0)
        {
            return double.NaN;
        }
        double[] sorted = [.. values.Order()];
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[(sorted.Length / 2) - 1] + sorted[sorted.Length / 2]) / 2;
    }
}
