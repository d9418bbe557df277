using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;

namespace HostilePeer;

/// <summary>
/// The same form posted to the login service as fast as the threads can, each on a connection of
/// its own, as a raw HTTP/1.1 request: the flood's own cost stays small beside what it asks of the
/// service. Answers are counted by their "result" code ("failed" when no answer came, "http N"
/// for another status).
/// </summary>
internal static partial class FormFlood
{
    public static void Run(int port, string path, string body, int seconds, int threads)
    {
        byte[] request = Request(path, body);
        var clock = Stopwatch.StartNew();
        var end = TimeSpan.FromSeconds(seconds);
        Console.WriteLine("running");
        Dictionary<string, long> answers = Tally.Run(threads, clock, () =>
        {
            var buffer = new byte[4096];
            return () => clock.Elapsed < end ? Post(port, request, buffer) : null;
        });
        Console.WriteLine(Tally.AnswersAndRate(answers, clock));
    }

    /// <summary>A post of <paramref name="body"/> to <paramref name="path"/>, on a connection that closes after its answer.</summary>
    internal static byte[] Request(string path, string body) =>
        Encoding.ASCII.GetBytes("POST " + path + " HTTP/1.1\r\nHost: 127.0.0.1\r\nContent-Type: application/x-www-form-urlencoded\r\nContent-Length: "
            + body.Length.ToString(CultureInfo.InvariantCulture) + "\r\nConnection: close\r\n\r\n" + body);

    /// <summary>The answer's result code; "failed" when no answer came, "http N" for another status.</summary>
    internal static string Post(int port, byte[] request, byte[] buffer)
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
