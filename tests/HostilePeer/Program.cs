using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using morvik;

namespace HostilePeer;

/// <summary>
/// A local process that tries to shut the player out of the embedded peers, always on 127.0.0.1
/// and bounded in time and count:
/// "hold PORT SECONDS THREADS MAX-HELD": THREADS threads connect as fast as they can and never
/// close what they opened, until MAX-HELD are open (then the oldest gives way to each new one),
/// and print their counts every second;
/// "guess PORT COUNT INTERVAL-MS [NAME]": COUNT logins, each on a connection of its own, with an
/// invented name (or NAME every time) and a wrong password ("name|password", as an account login
/// sends), one every INTERVAL-MS.
/// "form PORT PATH BODY": one form post of BODY (form-encoded, as the client signs and sends it) to
/// PATH of the login service, printing "answer " and the answer's body;
/// "flood PORT PATH BODY SECONDS THREADS": THREADS threads post BODY to PATH over and over, each post
/// on a connection of its own, for SECONDS, printing every second how many were answered, and at
/// the end the answers by result code ("answers 2 9120, 7 31044") and the rate;
/// "accounts PORT PATH KEY COUNT THREADS": COUNT account forms, each of a new name (<see cref="AccountFlood"/>);
/// "stall PORT SESSION SECONDS": a game login that never reads what it is sent (<see cref="StalledLink"/>);
/// "churn PORT SESSION SECONDS THREADS": game logins with one session, closed at once, over and over (<see cref="LoginChurn"/>).
/// Prints "running" once it has begun, and a last line with what it did ("answers error -4 20,
/// error -5 5": the login errors the guesses were answered with, and how many of each).
/// </summary>
public static class Program
{
    private const int MaxSeconds = 600;
    private const int MaxThreads = 64;
    private const int MaxHeld = 60_000;
    private const int MaxGuesses = 10_000;

    public static int Main(string[] args)
    {
        try
        {
            if (args.Length == 5 && args[0] == "hold")
            {
                Hold(Port(args[1]), Bounded(args[2], 1, MaxSeconds), Bounded(args[3], 1, MaxThreads), Bounded(args[4], 1, MaxHeld));
                return 0;
            }
            if (args.Length == 4 && args[0] == "form" && args[2].StartsWith('/') && args[2].Length <= 200 && args[3].Length <= 4096)
            {
                Form(Port(args[1]), args[2], args[3]);
                return 0;
            }
            if (args.Length == 6 && args[0] == "flood" && args[2].StartsWith('/') && args[2].Length <= 200 && args[3].Length <= 4096)
            {
                FormFlood.Run(Port(args[1]), args[2], args[3], Bounded(args[4], 1, MaxSeconds), Bounded(args[5], 1, MaxThreads));
                return 0;
            }
            if (args.Length == 6 && args[0] == "accounts" && args[2].StartsWith('/') && args[2].Length <= 200)
            {
                AccountFlood.Run(Port(args[1]), args[2], args[3], Bounded(args[4], 1, MaxGuesses), Bounded(args[5], 1, MaxThreads));
                return 0;
            }
            if (args.Length == 4 && args[0] == "stall" && args[2].Length <= 200)
            {
                StalledLink.Run(Port(args[1]), args[2], Bounded(args[3], 1, MaxSeconds));
                return 0;
            }
            if (args.Length == 5 && args[0] == "churn" && args[2].Length <= 200)
            {
                LoginChurn.Run(Port(args[1]), args[2], Bounded(args[3], 1, MaxSeconds), Bounded(args[4], 1, MaxThreads));
                return 0;
            }
            if (args.Length is 4 or 5 && args[0] == "guess")
            {
                Guess(Port(args[1]), Bounded(args[2], 1, MaxGuesses), Bounded(args[3], 0, 60_000), args.Length == 5 ? args[4] : null);
                return 0;
            }
        }
        catch (FormatException e)
        {
            Console.Error.WriteLine(e.Message);
        }
        Console.Error.WriteLine("usage: hold PORT SECONDS THREADS MAX-HELD | guess PORT COUNT INTERVAL-MS [NAME] | form PORT PATH BODY | flood PORT PATH BODY SECONDS THREADS | accounts PORT PATH KEY COUNT THREADS | stall PORT SESSION SECONDS | churn PORT SESSION SECONDS THREADS");
        return 2;
    }

    private static void Hold(int port, int seconds, int threads, int maxHeld)
    {
        var held = new Queue<Socket>();
        var gate = new object();
        long connected = 0;
        long failed = 0;
        var clock = Stopwatch.StartNew();
        var end = TimeSpan.FromSeconds(seconds);
        int reported = 0;
        var workers = Enumerable.Range(0, threads).Select(_ => new Thread(() =>
        {
            while (clock.Elapsed < end)
            {
                var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                try
                {
                    socket.Connect(IPAddress.Loopback, port);
                }
                catch (SocketException)
                {
                    socket.Dispose();
                    Interlocked.Increment(ref failed);
                    continue;
                }
                Socket? oldest = null;
                lock (gate)
                {
                    held.Enqueue(socket);
                    if (held.Count > maxHeld)
                    {
                        oldest = held.Dequeue();
                    }
                }
                oldest?.Dispose();
                if (Interlocked.Increment(ref connected) == 1)
                {
                    Console.WriteLine("running");
                }
            }
        })
        { IsBackground = true }).ToList();
        workers.ForEach(w => w.Start());
        while (!workers.All(w => w.Join(TimeSpan.FromSeconds(1) / workers.Count)))
        {
            if (clock.Elapsed.TotalSeconds >= reported + 1)
            {
                reported = (int)clock.Elapsed.TotalSeconds;
                lock (gate)
                {
                    Console.WriteLine("after " + reported + " s: connected " + Interlocked.Read(ref connected) + ", failed " + Interlocked.Read(ref failed) + ", held " + held.Count);
                }
            }
        }
        lock (gate)
        {
            Console.WriteLine("connected " + connected + ", failed " + failed + ", held at the end " + held.Count);
            while (held.Count > 0)
            {
                held.Dequeue().Dispose();
            }
        }
    }

    private static void Guess(int port, int count, int intervalMs, string? name)
    {
        if (name != null && (name.Length > 64 || name.Contains('|', StringComparison.Ordinal)))
        {
            throw new FormatException("a name of at most 64 characters and no \"|\" is guessed at");
        }
        // By the server's answer: a login error's id, or what else ended the attempt.
        var answers = new SortedDictionary<string, int>(StringComparer.Ordinal);
        Console.WriteLine("running");
        for (int i = 0; i < count; i++)
        {
            string session = (name ?? "guess" + Random.Shared.Next(1_000_000, 9_999_999).ToString(CultureInfo.InvariantCulture)) + "|wrong.pass-" + i.ToString(CultureInfo.InvariantCulture);
            string answer;
            try
            {
                using var client = new TcpClient { ReceiveTimeout = 10_000 };
                client.Connect(IPAddress.Loopback, port);
                byte[] body = ProtoModel.Codec.Encode(new LoginProto { loginsession = session });
                var frame = new byte[4 + body.Length];
                BinaryPrimitives.WriteUInt16BigEndian(frame, ProtoMsgDefine.C2S_LOGIN);
                BinaryPrimitives.WriteUInt16BigEndian(frame.AsSpan(2), (ushort)body.Length);
                body.CopyTo(frame, 4);
                client.GetStream().Write(frame);
                answer = FirstAnswer(client.GetStream());
            }
            catch (Exception e) when (e is SocketException or IOException)
            {
                answer = "failed";
            }
            answers[answer] = answers.GetValueOrDefault(answer) + 1;
            if (intervalMs > 0)
            {
                Thread.Sleep(intervalMs);
            }
        }
        Console.WriteLine("answers " + string.Join(", ", answers.Select(a => a.Key + " " + a.Value.ToString(CultureInfo.InvariantCulture))));
    }

    private static void Form(int port, string path, string body)
    {
        Console.WriteLine("running");
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(30) };
        using var content = new StringContent(body, System.Text.Encoding.ASCII, "application/x-www-form-urlencoded");
        try
        {
            using HttpResponseMessage answer = http.PostAsync(new Uri("http://127.0.0.1:" + port.ToString(CultureInfo.InvariantCulture) + path), content).GetAwaiter().GetResult();
            Console.WriteLine("answer " + answer.Content.ReadAsStringAsync().GetAwaiter().GetResult());
        }
        catch (HttpRequestException e)
        {
            Console.WriteLine("answer failed: " + e.Message);
        }
    }

    // "error N" for a login error, "frame N" for another first frame, "closed" when the stream ends first.
    private static string FirstAnswer(NetworkStream stream)
    {
        var header = new byte[6];
        try
        {
            stream.ReadExactly(header);
        }
        catch (EndOfStreamException)
        {
            return "closed";
        }
        int id = BinaryPrimitives.ReadUInt16BigEndian(header);
        var body = new byte[BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(2))];
        stream.ReadExactly(body);
        return id == ProtoMsgDefine.S2C_LOGINERROR
            ? "error " + ProtoModel.Codec.Decode<IntValueProto>(body).value.ToString(CultureInfo.InvariantCulture)
            : "frame " + id.ToString(CultureInfo.InvariantCulture);
    }

    private static int Port(string text) => Bounded(text, 1, 65_535);

    private static int Bounded(string text, int min, int max)
    {
        int value = int.Parse(text, CultureInfo.InvariantCulture);
        return value >= min && value <= max ? value : throw new FormatException(text + " is outside " + min + " to " + max);
    }
}
