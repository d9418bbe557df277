using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using morvik;

namespace HostilePeer;

/// <summary>
/// Game logins with one session over and over: THREADS threads each connect, send the login with
/// SESSION, read the server's first answer and close, for SECONDS. Prints "running" once begun, every
/// second how many were answered, and at the end the answers by kind ("frame 6" for a session,
/// "error -5" for a login error, "closed" when the link ended first, "failed" when no connection
/// was made) and the rate.
/// </summary>
internal static class LoginChurn
{
    public static void Run(int port, string session, int seconds, int threads)
    {
        byte[] body = ProtoModel.Codec.Encode(new LoginProto { loginsession = session });
        var login = new byte[4 + body.Length];
        BinaryPrimitives.WriteUInt16BigEndian(login, ProtoMsgDefine.C2S_LOGIN);
        BinaryPrimitives.WriteUInt16BigEndian(login.AsSpan(2), (ushort)body.Length);
        body.CopyTo(login, 4);
        var answers = new Dictionary<string, long>(StringComparer.Ordinal);
        var gate = new object();
        long answered = 0;
        var clock = Stopwatch.StartNew();
        var end = TimeSpan.FromSeconds(seconds);
        Console.WriteLine("running");
        var workers = Enumerable.Range(0, threads).Select(_ => new Thread(() =>
        {
            var own = new Dictionary<string, long>(StringComparer.Ordinal);
            while (clock.Elapsed < end)
            {
                string answer = LogIn(port, login);
                own[answer] = own.GetValueOrDefault(answer) + 1;
                Interlocked.Increment(ref answered);
            }
            lock (gate)
            {
                foreach (var (key, count) in own)
                {
                    answers[key] = answers.GetValueOrDefault(key) + count;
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
        double elapsed = clock.Elapsed.TotalSeconds;
        Console.WriteLine("answers " + string.Join(", ", answers.OrderBy(a => a.Key, StringComparer.Ordinal).Select(a => a.Key + " " + a.Value.ToString(CultureInfo.InvariantCulture)))
            + string.Format(CultureInfo.InvariantCulture, "; {0:F0} a second", answers.Values.Sum() / elapsed));
    }

    private static string LogIn(int port, byte[] login)
    {
        try
        {
            using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { ReceiveTimeout = 10_000 };
            socket.Connect(IPAddress.Loopback, port);
            socket.Send(login);
            var header = new byte[6];
            int have = 0;
            int read;
            while (have < header.Length && (read = socket.Receive(header, have, header.Length - have, SocketFlags.None)) > 0)
            {
                have += read;
            }
            if (have < header.Length)
            {
                return "closed";
            }
            int id = BinaryPrimitives.ReadUInt16BigEndian(header);
            if (id != ProtoMsgDefine.S2C_LOGINERROR)
            {
                return "frame " + id.ToString(CultureInfo.InvariantCulture);
            }
            var error = new byte[Math.Min(BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(2)), 64)];
            have = 0;
            while (have < error.Length && (read = socket.Receive(error, have, error.Length - have, SocketFlags.None)) > 0)
            {
                have += read;
            }
            return "error " + ProtoModel.Codec.Decode<IntValueProto>(error.AsSpan(0, have).ToArray()).value.ToString(CultureInfo.InvariantCulture);
        }
        catch (SocketException)
        {
            return "failed";
        }
        catch (ProtoDecodeException)
        {
            return "undecodable";
        }
    }
}
