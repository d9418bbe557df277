using System.Buffers.Binary;
using System.Diagnostics;
using System.Globalization;
using System.Net.Sockets;
using morvik;
using Peers;

namespace Bench.Keeping;

/// <summary>
/// The kept player's cost per answer, run with "--kept-answers ROUNDS": two local servers in this
/// process, one keeping its player in a file (on) and one in memory only (off), each with a
/// logged-in loopback client, asked in turns (the order swapped every round, so load falls on
/// both alike): answers that change nothing, an answer that changes the player every time, and a
/// change of the host between answers (the kill's gold, made on the calling thread as the frame
/// makes it). Prints the median round trip of each on and off, what keeping adds, and the file's size.
/// </summary>
public static class KeptAnswersCheck
{
    public const string Switch = "--kept-answers";

    private static readonly (string Name, int Id, Func<int, byte[]> Body, int Reply)[] Asks =
    [
        ("read: welcome reward info", ProtoMsgDefine.C2S_NEW_USER_REWARD_INFO, _ => ProtoModel.Codec.Encode(new IntValueProto()), ProtoMsgDefine.S2C_NEW_USER_REWARD_INFO),
        ("read: plane vote", ProtoMsgDefine.C2S_PLANES_ENTER, _ => ProtoModel.Codec.Encode(new IntValueProto()), ProtoMsgDefine.S2C_PLANES_ENTER),
        ("change: hang-up talent page", ProtoMsgDefine.C2S_SetHangUpTalentPage, round => ProtoModel.Codec.Encode(new IntValueProto { value = 1 + (round % 2) }), ProtoMsgDefine.S2C_SETHANGUPTALENTPAGE_RESULT),
    ];

    public static void Run(int rounds)
    {
        string folder = Directory.CreateTempSubdirectory("morvik-kept-bench-").FullName;
        string file = Path.Combine(folder, LocalPlayerStore.FileName);
        try
        {
            using var on = new Side(new LocalServer(LocalPlayerProfile.New, file));
            using var off = new Side(new LocalServer(LocalPlayerProfile.New));
            for (int warm = 0; warm < 50; warm++)
            {
                on.Round(warm, record: false);
                off.Round(warm, record: false);
            }
            for (int round = 0; round < rounds; round++)
            {
                (Side first, Side second) = round % 2 == 0 ? (on, off) : (off, on);
                first.Round(round, record: true);
                second.Round(round, record: true);
            }
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0} rounds; median ms   on      off    added", rounds));
            for (int kind = 0; kind <= Asks.Length; kind++)
            {
                string name = kind < Asks.Length ? Asks[kind].Name : "host change (kill's gold), caller's thread";
                double a = Median(on.Times[kind]);
                double b = Median(off.Times[kind]);
                Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0,-44} {1,7:F3} {2,7:F3} {3,8:+0.000;-0.000}", name, a, b, a - b));
            }
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "kept file: {0:N0} bytes", new FileInfo(file).Length));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    internal static double Median(List<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[(sorted.Length / 2) - 1] + sorted[sorted.Length / 2]) / 2;
    }

    /// <summary>One server with its logged-in client and the times of its asks.</summary>
    private sealed class Side : IDisposable
    {
        private readonly LocalServer server;
        private readonly TcpClient client;

        public Side(LocalServer server)
        {
            this.server = server;
            client = new TcpClient { NoDelay = true, ReceiveTimeout = 10_000 };
            client.Connect("127.0.0.1", server.GameServerPort);
            Ask(ProtoMsgDefine.C2S_LOGIN, ProtoModel.Codec.Encode(new LoginProto { loginsession = server.LoginSecret }), ProtoMsgDefine.S2C_FUNCTION_LOCK_CHANGE);
        }

        public List<double>[] Times { get; } = [.. Enumerable.Range(0, Asks.Length + 1).Select(_ => new List<double>())];

        public void Round(int round, bool record)
        {
            for (int kind = 0; kind < Asks.Length; kind++)
            {
                (_, int id, Func<int, byte[]> body, int reply) = Asks[kind];
                byte[] request = body(round);
                long start = Stopwatch.GetTimestamp();
                Ask(id, request, reply);
                Note(record, kind, start);
            }
            long change = Stopwatch.GetTimestamp();
            server.Replies.Change(player => PlayerWallet.Gold(player, 10), []);
            Note(record, Asks.Length, change);
            // The gold's push, read so it does not stand before the next answer.
            Read(ProtoMsgDefine.S2C_HUMAN_GOLD_CHANGE);
        }

        private void Note(bool record, int kind, long start)
        {
            if (record)
            {
                Times[kind].Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            }
        }

        private void Ask(int id, byte[] body, int reply)
        {
            client.GetStream().Write(new PeerFrame(id, body).ToClientBytes());
            Read(reply);
        }

        private void Read(int until)
        {
            NetworkStream stream = client.GetStream();
            var header = new byte[6];
            int id;
            do
            {
                stream.ReadExactly(header);
                id = BinaryPrimitives.ReadUInt16BigEndian(header);
                stream.ReadExactly(new byte[BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(2))]);
            }
            while (id != until);
        }

        public void Dispose()
        {
            client.Dispose();
            server.Dispose();
        }
    }
}
