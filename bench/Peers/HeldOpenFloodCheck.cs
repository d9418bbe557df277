using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Peers;

namespace Bench.Peers;

/// <summary>
/// The player's login and relogin against the embedded game server while another local process
/// holds connections open, run with "--held-open-flood [ROUNDS [THREADS [MAX-HELD [login-service]]]]"
/// (10 rounds, 8 threads, 19,500 held by default; "login-service" floods the login service's port
/// and times the server-list request instead). The server runs in this process as the client's does; the
/// flood is the hostile peer's "hold" mode in a process of its own, started on the game server's
/// port and given the time to fill the kernel's listen queue (5 s, then until it grows no more, at most 30 s). Each round logs in as the client does
/// (connect, the login frame, every answer up to the login data's last message), then cuts that
/// link and logs in again (the relogin); rounds are 1 s apart. Prints each time, then the median and the longest, and
/// the kernel's listen-queue cap (net.core.somaxconn). A login not answered within 60 s counts as
/// never answered. Only 127.0.0.1 is ever connected to.
/// </summary>
public static class HeldOpenFloodCheck
{
    public const string Switch = "--held-open-flood";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>The last argument that floods the login service's port instead, timing two server-list requests a round.</summary>
    public const string LoginService = "login-service";

    public static void Run(int rounds, int threads, int maxHeld, bool loginService)
    {
        var inv = CultureInfo.InvariantCulture;
        using var server = new LocalServer();
        Console.WriteLine("somaxconn " + File.ReadAllText("/proc/sys/net/core/somaxconn").Trim());
        var quiet = new List<double>();
        for (int i = 0; i < 3; i++)
        {
            using TcpClient? link = Login(server, out double seconds);
            quiet.Add(seconds);
        }
        Console.WriteLine(string.Format(inv, "without a flood: login median {0:F3} s", Median(quiet)));

        int port = loginService ? server.LoginServicePort : server.GameServerPort;
        using Process flood = StartFlood(port, rounds * 2 * 70 + 10, threads, maxHeld);
        // The flood runs 5 s first, then until the kernel's listen queue grows no more (at most 30 s).
        Thread.Sleep(5000);
        int queued = -1;
        for (int i = 0; i < 50 && ListenQueue(port) is int now && now > queued; i++)
        {
            queued = now;
            Thread.Sleep(500);
        }
        Console.WriteLine("listen queue " + ListenQueue(port));
        var logins = new List<double>();
        var relogins = new List<double>();
        int unanswered = 0;
        for (int round = 0; round < rounds && !flood.HasExited; round++)
        {
            if (loginService)
            {
                logins.Add(ServerList(server));
                relogins.Add(ServerList(server));
                Thread.Sleep(1000);
                Console.WriteLine(string.Format(inv, "round {0}: server list {1:F3} s, again {2:F3} s, listen queue {3}", round + 1, logins[^1], relogins[^1], ListenQueue(port)));
                continue;
            }
            TcpClient? link = Login(server, out double login);
            TcpClient? again = null;
            double relogin = double.NaN;
            if (link != null)
            {
                link.Dispose();
                again = Login(server, out relogin);
            }
            again?.Dispose();
            foreach ((double s, List<double> list) in new[] { (login, logins), (relogin, relogins) })
            {
                if (double.IsNaN(s))
                {
                    unanswered++;
                }
                else
                {
                    list.Add(s);
                }
            }
            Thread.Sleep(1000);
            Console.WriteLine(string.Format(inv, "round {0}: login {1:F3} s, relogin {2:F3} s, listen queue {3}", round + 1, login, relogin, ListenQueue(port)));
        }
        flood.Kill();
        flood.WaitForExit(10_000);
        if (loginService)
        {
            unanswered = logins.Concat(relogins).Count(double.IsNaN);
            logins.RemoveAll(double.IsNaN);
            relogins.RemoveAll(double.IsNaN);
        }
        Console.WriteLine(string.Format(inv, "{0} threads holding up to {1:N0}: " + (loginService ? "server list" : "login") + " median {2:F3} s, longest {3:F3} s; " + (loginService ? "again" : "relogin") + " median {4:F3} s, longest {5:F3} s; never answered {6}",
            threads, maxHeld, Median(logins), Max(logins), Median(relogins), Max(relogins), unanswered));
    }

    private static Process StartFlood(int port, int seconds, int threads, int maxHeld)
    {
        string peer = Path.Combine(AppContext.BaseDirectory, "morvik-hostile-peer.dll");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (string arg in new[] { peer, "hold", port.ToString(CultureInfo.InvariantCulture), Math.Min(seconds, 600).ToString(CultureInfo.InvariantCulture), threads.ToString(CultureInfo.InvariantCulture), maxHeld.ToString(CultureInfo.InvariantCulture) })
        {
            start.ArgumentList.Add(arg);
        }
        Process process = Process.Start(start)!;
        string? first = process.StandardOutput.ReadLine();
        if (first != "running")
        {
            throw new InvalidOperationException("the flood did not start: " + first);
        }
        new Thread(() =>
        {
            while (process.StandardOutput.ReadLine() is { } line)
            {
                Console.WriteLine("flood: " + line);
            }
        })
        { IsBackground = true }.Start();
        return process;
    }

    // Connect, send the login, read up to the login data's last message; NaN seconds when not answered in time.
    private static TcpClient? Login(LocalServer server, out double seconds)
    {
        var clock = Stopwatch.StartNew();
        var client = new TcpClient { ReceiveTimeout = (int)Patience.TotalMilliseconds };
        try
        {
            using var connecting = new CancellationTokenSource(Patience);
            client.ConnectAsync(IPAddress.Loopback, server.GameServerPort, connecting.Token).AsTask().GetAwaiter().GetResult();
            NetworkStream stream = client.GetStream();
            stream.Write(GameLoginFrames.Login(server.LoginSecret));
            GameLoginFrames.ReadUntil(stream, ProtoMsgDefine.S2C_FUNCTION_LOCK_CHANGE);
            seconds = clock.Elapsed.TotalSeconds;
            return client;
        }
        catch (Exception e) when (e is SocketException or IOException or OperationCanceledException)
        {
            client.Dispose();
            seconds = double.NaN;
            return null;
        }
    }

    // The connections waiting in the kernel's queue of the listening socket on the port (its rx_queue in /proc/net/tcp).
    private static int ListenQueue(int port)
    {
        string local = "0100007F:" + port.ToString("X4", CultureInfo.InvariantCulture);
        foreach (string line in File.ReadLines("/proc/net/tcp").Skip(1))
        {
            string[] f = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (f.Length > 4 && f[1] == local && f[3] == "0A")
            {
                return int.Parse(f[4][(f[4].IndexOf(':', StringComparison.Ordinal) + 1)..], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            }
        }
        return -1;
    }

    // The server list as the client asks for it, over a connection of its own: seconds to the whole answer, NaN when not answered 200 in time.
    private static double ServerList(LocalServer server)
    {
        var clock = Stopwatch.StartNew();
        try
        {
            using var client = new TcpClient { ReceiveTimeout = (int)Patience.TotalMilliseconds };
            using var connecting = new CancellationTokenSource(Patience);
            client.ConnectAsync(IPAddress.Loopback, server.LoginServicePort, connecting.Token).AsTask().GetAwaiter().GetResult();
            const string form = "thirdpartyid=1&version=1";
            client.GetStream().Write(System.Text.Encoding.ASCII.GetBytes("POST /vandrel_login/pc HTTP/1.1\r\nHost: 127.0.0.1\r\nContent-Type: application/x-www-form-urlencoded\r\nContent-Length: " + form.Length + "\r\n\r\n" + form));
            using var answer = new MemoryStream();
            client.GetStream().CopyTo(answer);
            string text = System.Text.Encoding.ASCII.GetString(answer.ToArray());
            if (text.StartsWith("HTTP/1.1 200", StringComparison.Ordinal))
            {
                return clock.Elapsed.TotalSeconds;
            }
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "server list not answered after {0:F3} s: {1}", clock.Elapsed.TotalSeconds, text.Length == 0 ? "closed without a byte" : text.Split('\r')[0]));
            return double.NaN;
        }
        catch (Exception e) when (e is SocketException or IOException or OperationCanceledException)
        {
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "server list not answered after {0:F3} s: {1}", clock.Elapsed.TotalSeconds, e.Message));
            return double.NaN;
        }
    }

    private static double Median(List<double> values) => values.Count == 0 ? double.NaN : values.Order().ElementAt(values.Count / 2);

    private static double Max(List<double> values) => values.Count == 0 ? double.NaN : values.Max();
}
