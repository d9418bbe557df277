using System.Globalization;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using Engine;
using morvik;
using Testing;

namespace Peers.Tests;

/// <summary>
/// The embedded game server's links against another local process (the hostile peer program):
/// one logged in as the player that stops reading while the frame step pushes, and one logging in
/// and closing over and over as an account it holds. The player's own link, a connection of this
/// test read all along, keeps its place and gets every push.
/// </summary>
public sealed class OtherProcessLinkTests
{
    private const string Key = "abcdefghijklmnopqrstuvwxy";

    [Fact]
    public void ALinkThatStopsReading_HoldsUpNoStepOfTheFrame_AndIsClosedAndLoggedOnce()
    {
        using var log = Log.Capture();
        using var server = new LocalServer();
        using var player = new PushReader(server, server.LoginSecret);
        // Another process with the player's session: its link is the player's too, so the frame step pushes to it.
        using var stall = HostilePeerRun.Start("stall", Port(server), server.LoginSecret, "60");

        // The frame step, on a thread of its own as on the client's: each step pushes, and must return.
        int steps = 0;
        bool stop = false;
        var frames = new Thread(() =>
        {
            while (!Volatile.Read(ref stop))
            {
                server.AfterFrame();
                server.Replies.Push(ReplyRegistry.Frame(ProtoMsgDefine.S2C_Error_String, new StringValueProto { value = Interlocked.Increment(ref steps).ToString(CultureInfo.InvariantCulture) }));
                Thread.Sleep(2);
            }
        })
        { IsBackground = true };
        frames.Start();
        try
        {
            RealTime.WaitUntil(() => ClosesOf(log, 2).Any(), () => "the stalled link closed; logged: " + string.Join(" | ", log.Entries.Select(e => e.Text)));
            int atClose = Volatile.Read(ref steps);
            // The steps went on, and what they pushed reached the player's own link.
            RealTime.WaitUntil(() => player.Last > atClose + 50, () => "pushes past step " + atClose + " on the player's link; it has " + player.Last + ", the frame " + Volatile.Read(ref steps));
        }
        finally
        {
            Volatile.Write(ref stop, true);
            frames.Join();
        }

        Assert.Matches("^Game server closed link 2 after [0-9]+ frames: a write past its bound: ", Assert.Single(ClosesOf(log, 2)));
        Assert.Empty(ClosesOf(log, 1));
        RealTime.WaitUntil(() => stall.Process.HasExited, "the stalled peer's end");
        stall.Process.WaitForExit();
        Assert.Contains("closed by the server after ", stall.Output, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("account")]
    [InlineData("visitor")]
    public void AnotherProcessLoggingInOverAndOver_GetsNoLink_AndThePlayersKeepsItsPlaceAndPushes(string session)
    {
        using var log = Log.Capture();
        using var server = new LocalServer(formSignKey: Key);
        // The account is the player's, registered by its own web client, which the test stands in for.
        server.OwnWebConnection = (_, _) => true;
        Assert.Equal(LoginServiceAccounts.Ok, Register(server, "player_1", "secret.9"));
        server.OwnWebConnection = null;
        using var player = new PushReader(server, "player_1|secret.9", own: true);
        int checks = server.Accounts.PasswordChecks;

        using var churn = HostilePeerRun.Start("churn", Port(server), session == "account" ? "player_1|secret.9" : "-machine|" + server.VisitorSuffix, "3", "8");
        RealTime.WaitUntil(() => churn.Process.HasExited, "the churn's end");
        churn.Process.WaitForExit();

        // Every one turned away before any hash, never answered with a session or a character.
        Assert.Matches("^answers " + (session == "account" ? "error " + LocalServer.ThrottledLoginError : "closed") + " [0-9]+;", churn.Output.Split('\n').Last(l => l.StartsWith("answers", StringComparison.Ordinal)));
        Assert.Equal(checks, server.Accounts.PasswordChecks);
        // The player's link stands, answers and gets what is pushed.
        Assert.Equal(ProtoMsgDefine.S2C_SERVER_TEST, player.Ask(new PeerFrame(ProtoMsgDefine.C2S_SERVER_TEST)));
        server.Replies.Push(ReplyRegistry.Frame(ProtoMsgDefine.S2C_Error_String, new StringValueProto { value = "7" }));
        RealTime.WaitUntil(() => player.Last == 7, "the push on the player's link");
        Assert.Empty(ClosesOf(log, 1));
    }

    private static string Port(LocalServer server) => server.GameServerPort.ToString(CultureInfo.InvariantCulture);

    private static IEnumerable<string> ClosesOf(LogCapture log, int link) =>
        log.Entries.Select(e => e.Text).Where(t => t.StartsWith("Game server closed link " + link + " ", StringComparison.Ordinal));

    private static int Register(LocalServer server, string name, string password)
    {
        (string, string)[] fields = [("uid", name), ("password", password)];
        string sign = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(string.Join("&", fields.Select(f => f.Item1 + "=" + f.Item2)) + "&key=" + Key)));
        string body = string.Join("&", fields.Append(("sign", sign)).Select(f => f.Item1 + "=" + Uri.EscapeDataString(f.Item2)));
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(30) };
        using var content = new StringContent(body, Encoding.ASCII, "application/x-www-form-urlencoded");
        using HttpResponseMessage answer = http.PostAsync(new Uri("http://127.0.0.1:" + server.LoginServicePort + LoginServiceAccounts.RegisterPath), content).GetAwaiter().GetResult();
        using var json = System.Text.Json.JsonDocument.Parse(answer.Content.ReadAsStringAsync().GetAwaiter().GetResult());
        return json.RootElement.GetProperty("result").GetInt32();
    }

    /// <summary>
    /// The player's own link: logged in with the session (told to the server as this process's
    /// client's when <c>own</c>), then read all along on a thread of its own, keeping the number of
    /// the last error-text push and the id of the last other frame.
    /// </summary>
    private sealed class PushReader : IDisposable
    {
        private readonly TcpClient link;
        private readonly Thread reader;
        private int last;
        private int lastOther;

        public PushReader(LocalServer server, string session, bool own = false)
        {
            link = GamePort.Connect(server.GameServerPort);
            if (own)
            {
                server.OwnClientEnd = () => link.Client.LocalEndPoint;
            }
            List<PeerFrame> answer = GamePort.Ask(link, new PeerFrame(ProtoMsgDefine.C2S_LOGIN, ProtoModel.Codec.Encode(new LoginProto { loginsession = session })),
                ProtoMsgDefine.S2C_FUNCTION_LOCK_CHANGE, ProtoMsgDefine.S2C_NOCHARRET);
            Assert.Contains(answer, f => f.Id == ProtoMsgDefine.S2C_SESSION);
            link.ReceiveTimeout = 0;
            reader = new Thread(Read) { IsBackground = true };
            reader.Start();
        }

        public int Last => Volatile.Read(ref last);

        /// <summary>Sends a request and returns the id of the next frame that is no error-text push.</summary>
        public int Ask(PeerFrame request)
        {
            Volatile.Write(ref lastOther, 0);
            link.GetStream().Write(request.ToClientBytes());
            RealTime.WaitUntil(() => Volatile.Read(ref lastOther) != 0, "an answer on the player's link");
            return Volatile.Read(ref lastOther);
        }

        private void Read()
        {
            try
            {
                while (true)
                {
                    PeerFrame frame = ReadFrame(link.GetStream());
                    if (frame.Id == ProtoMsgDefine.S2C_Error_String
                        && int.TryParse(ProtoModel.Codec.Decode<StringValueProto>(frame.Body).value, CultureInfo.InvariantCulture, out int n))
                    {
                        Volatile.Write(ref last, n);
                    }
                    else
                    {
                        Volatile.Write(ref lastOther, frame.Id);
                    }
                }
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException or SocketException)
            {
                // The test is over, or the link went: the asserts on it say so.
            }
        }

        private static PeerFrame ReadFrame(NetworkStream stream)
        {
            var header = new byte[6];
            stream.ReadExactly(header);
            var body = new byte[System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(2))];
            stream.ReadExactly(body);
            return new PeerFrame(System.Buffers.Binary.BinaryPrimitives.ReadUInt16BigEndian(header), body);
        }

        public void Dispose()
        {
            link.Dispose();
            reader.Join();
        }
    }
}
