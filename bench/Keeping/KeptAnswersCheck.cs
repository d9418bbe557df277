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
/// both alike), in three phases: answers that change nothing, an answer that changes the player
/// every time, and a change of the host between answers (the kill's gold, made on the calling
/// thread as the frame makes it), after a warm-up (<see cref="WarmUp"/>). Prints the median round trip of each on and off, what keeping
/// adds, the file's size, and for scale the median of the file's atomic write alone (flushed to
/// the disk), the floor of any changing answer.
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
            var alone = new List<double>();
            WarmUp(on, off);
            for (int kind = 0; kind <= Asks.Length; kind++)
            {
                for (int round = -50; round < rounds; round++)
                {
                    (Side first, Side second) = round % 2 == 0 ? (on, off) : (off, on);
                    first.Round(kind, round, counted: round >= 0);
                    second.Round(kind, round, counted: round >= 0);
                    if (kind == ChangeKind)
                    {
                        // The floor: the same file's atomic write alone, in the same turns.
                        WriteAlone(folder, File.ReadAllBytes(file), round >= 0 ? alone : null);
                    }
                }
                // The host's changes are written by the keeper's thread: let it finish before the next phase.
                Thread.Sleep(PlayerKeeperGap);
            }
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0} rounds; median ms   on      off    added", rounds));
            for (int kind = 0; kind <= Asks.Length; kind++)
            {
                string name = kind < Asks.Length ? Asks[kind].Name : "host change (kill's gold), caller's thread";
                double a = Median(on.Times[kind]);
                double b = Median(off.Times[kind]);
                Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0,-44} {1,7:F3} {2,7:F3} {3,8:+0.000;-0.000}", name, a, b, a - b));
            }
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "kept file: {0:N0} bytes; its atomic write alone, flushed, in the change's turns: median {1:F3} ms", new FileInfo(file).Length, Median(alone)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Every ask on both sides until the runtime has replaced its first, quick code with optimized
    /// code (calls, then a pause past its tiering delay, three times over): the published client
    /// runs precompiled optimized code from the start, so the first code would overstate both sides.
    /// </summary>
    private static void WarmUp(Side on, Side off)
    {
        for (int pass = 0; pass < 3; pass++)
        {
            for (int kind = 0; kind <= Asks.Length; kind++)
            {
                for (int round = 0; round < 60; round++)
                {
                    on.Round(kind, round, counted: false);
                    off.Round(kind, round, counted: false);
                }
            }
            Thread.Sleep(PlayerKeeperGap);
        }
    }

    /// <summary>More than the keeper's gap between two writes of the host's changes.</summary>
    private static readonly TimeSpan PlayerKeeperGap = TimeSpan.FromSeconds(1.5);

    /// <summary>The ask that changes the player every time.</summary>
    private const int ChangeKind = 2;

    private static void WriteAlone(string folder, byte[] bytes, List<double>? times)
    {
        long start = Stopwatch.GetTimestamp();
        global::Engine.AtomicFile.Write(Path.Combine(folder, "alone.dat"), bytes, unixMode: UnixFileMode.UserRead | UnixFileMode.UserWrite);
        times?.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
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

        /// <summary>One ask of <paramref name="kind"/>, its time kept when <paramref name="counted"/>.</summary>
        public void Round(int kind, int round, bool counted)
        {
            long start = Stopwatch.GetTimestamp();
            if (kind < Asks.Length)
            {
                (_, int id, Func<int, byte[]> body, int reply) = Asks[kind];
                Ask(id, body(round), reply);
            }
            else
            {
                server.Replies.Change(player => PlayerWallet.Gold(player, 10), []);
            }
            double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (kind == Asks.Length)
            {
                // The gold's push, read so it does not stand before the next ask.
                Read(ProtoMsgDefine.S2C_HUMAN_GOLD_CHANGE);
            }
            if (counted)
            {
                Times[kind].Add(ms);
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
