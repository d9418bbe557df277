using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace HostilePeer;

/// <summary>
/// "accounts PORT PATH KEY COUNT THREADS": COUNT account forms to PATH of the login service (a
/// registration, or with "/register/tryRegisterAndBind" a visitor binding), each naming an account
/// of its own ("acct_0", "acct_1", ...) and signed with KEY as the client signs them, posted by
/// THREADS threads, each on a connection of its own. Prints every second how many were answered,
/// and at the end the answers by result code ("answers 0 1000, 5 24") and the seconds it took.
/// </summary>
internal static partial class AccountFlood
{
    public const string BindingPath = "/register/tryRegisterAndBind";

    public static void Run(int port, string path, string key, int count, int threads)
    {
        if (key.Length > 64 || !key.All(char.IsAsciiLetterLower))
        {
            throw new FormatException("the key is at most 64 lowercase letters");
        }
        var answers = new Dictionary<string, long>(StringComparer.Ordinal);
        var gate = new object();
        int next = -1;
        long answered = 0;
        var clock = Stopwatch.StartNew();
        Console.WriteLine("running");
        var workers = Enumerable.Range(0, threads).Select(_ => new Thread(() =>
        {
            var own = new Dictionary<string, long>(StringComparer.Ordinal);
            var buffer = new byte[4096];
            int i;
            while ((i = Interlocked.Increment(ref next)) < count)
            {
                string answer = Post(port, Request(path, Body(path, key, i)), buffer);
                own[answer] = own.GetValueOrDefault(answer) + 1;
                Interlocked.Increment(ref answered);
            }
            lock (gate)
            {
                foreach (var (code, n) in own)
                {
                    answers[code] = answers.GetValueOrDefault(code) + n;
                }
            }
        })
        { IsBackground = true }).ToList();
        workers.ForEach(w => w.Start());
        int reported = 0;
        while (!workers.All(w => w.Join(TimeSpan.FromMilliseconds(100))))
        {
            if (clock.Elapsed.TotalSeconds >= reported + 1)
            {
                reported = (int)clock.Elapsed.TotalSeconds;
                Console.WriteLine("after " + reported + " s: answered " + Interlocked.Read(ref answered));
            }
        }
        Console.WriteLine("answers " + string.Join(", ", answers.OrderBy(a => a.Key, StringComparer.Ordinal).Select(a => a.Key + " " + a.Value.ToString(CultureInfo.InvariantCulture)))
            + string.Format(CultureInfo.InvariantCulture, "; {0:F1} s", clock.Elapsed.TotalSeconds));
    }

    // The form of account i, its fields in the client's order, then the sign.
    private static string Body(string path, string key, int i)
    {
        var fields = new List<(string Name, string Value)> { ("uid", "acct_" + i.ToString(CultureInfo.InvariantCulture)), ("password", "flood.pass-1") };
        if (path == BindingPath)
        {
            fields.Add(("mcode", "-flood-device"));
        }
        string signed = string.Join("&", fields.Select(f => f.Name + "=" + f.Value)) + "&key=" + key;
        string sign = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(signed)));
        return string.Join("&", fields.Append((Name: "sign", Value: sign)).Select(f => f.Name + "=" + Uri.EscapeDataString(f.Value)));
    }

    private static byte[] Request(string path, string body) =>
        Encoding.ASCII.GetBytes("POST " + path + " HTTP/1.1\r\nHost: 127.0.0.1\r\nContent-Type: application/x-www-form-urlencoded\r\nContent-Length: "
            + body.Length.ToString(CultureInfo.InvariantCulture) + "\r\nConnection: close\r\n\r\n" + body);

    // The answer's result code; "failed" when no answer came, "http N" for another status.
    private static string Post(int port, byte[] request, byte[] buffer)
    {
        try
        {
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { ReceiveTimeout = 30_000 };
            socket.Connect(IPAddress.Loopback, port);
            socket.Send(request);
            int have = 0;
            int read;
            while (have < buffer.Length && (read = socket.Receive(buffer, have, buffer.Length - have, SocketFlags.None)) > 0)
            {
                have += read;
            }
            string text = Encoding.ASCII.GetString(buffer, 0, have);
            if (!text.StartsWith("HTTP/1.1 200", StringComparison.Ordinal))
            {
                return text.Length >= 12 ? "http " + text[9..12] : "failed";
            }
            Match result = ResultCode().Match(text);
            return result.Success ? result.Groups[1].Value : "no result";
        }
        catch (SocketException)
        {
            return "failed";
        }
    }

    [GeneratedRegex("\"result\":(-?[0-9]+)", RegexOptions.CultureInvariant)]
    private static partial Regex ResultCode();
}
