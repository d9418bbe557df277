using System.Net.Sockets;
using System.Text;
using Engine;
using morvik;
using Testing;

namespace Peers.Tests;

/// <summary>
/// The embedded login service and game server against other local processes: a squatting or
/// impostor peer is never the player and never keeps the client out; a hostile HTTP client can
/// neither fill memory, hold every connection, nor make the service throw.
/// </summary>
public sealed class EmbeddedPeerBoundsTests
{
    public static TheoryData<string> Impostors() => ["no login", "empty login", "wrong secret"];

    [Theory]
    [MemberData(nameof(Impostors))]
    public void PeerWithoutTheSecret_IsClosedUnanswered_AndSpendsNothing(string impostor)
    {
        using var server = new LocalServer();
        (double gold, int diamonds) = (server.Replies.Player.gold, server.Replies.Player.diamond);
        using var peer = Connect(server);
        var spend = new PeerFrame(ProtoMsgDefine.C2S_BUY_TIMES, ProtoModel.Codec.Encode(new BuyTimesRequestProto { type = ModePurchases.Arena, cnt = 1 }));
        PeerFrame? login = impostor switch
        {
            "empty login" => Login(""),
            "wrong secret" => Login(new string('0', 32)),
            _ => null,
        };

        NetworkStream stream = peer.GetStream();
        if (login is { } first)
        {
            stream.Write(first.ToClientBytes());
        }
        stream.Write(spend.ToClientBytes());

        Assert.True(ClosedWithoutAByte(peer));
        Assert.Equal((gold, diamonds), (server.Replies.Player.gold, server.Replies.Player.diamond));
    }

    [Fact]
    public void Login_WithTheSecret_IsThePlayer_AndHandsTheSecretBackAsTheSession()
    {
        using var server = new LocalServer();
        using var client = Connect(server);

        List<PeerFrame> answer = Ask(client, Login(server.LoginSecret), ProtoMsgDefine.S2C_FUNCTION_LOCK_CHANGE);

        Assert.Equal(server.LoginSecret, ProtoModel.Codec.Decode<LoginUserInfoProto>(answer.Single(f => f.Id == ProtoMsgDefine.S2C_SESSION).Body).session);
        Assert.Matches("^[0-9a-f]{32}$", server.LoginSecret);
        using var other = new LocalServer();
        Assert.NotEqual(server.LoginSecret, other.LoginSecret);
    }

    [Fact]
    public void SquattersOnEverySlot_LeaveRoomForTheClientsRelogin()
    {
        using var server = new LocalServer();
        var squatters = Enumerable.Range(0, LocalServer.MaxPendingConnections + 2).Select(_ => Connect(server)).ToList();
        // Each squatter is open on the server before the client comes.
        Thread.Sleep(200);

        using var client = Connect(server);
        List<PeerFrame> answer = Ask(client, Login(server.LoginSecret), ProtoMsgDefine.S2C_FUNCTION_LOCK_CHANGE);

        Assert.Contains(answer, f => f.Id == ProtoMsgDefine.S2C_ENTERGAMERET);
        Assert.Contains(squatters, ClosedWithoutAByte);
        squatters.ForEach(s => s.Dispose());
    }

    [Fact]
    public void HostileHttpClient_FloodingUnscriptedRequests_IsAnswered404_KeptInAWindow_AndNeverThrown()
    {
        var server = new LocalServer();
        byte[] body = new byte[64 * 1024];
        for (int i = 0; i < 100; i++)
        {
            string answer = Http(server.LoginServicePort, "POST /anything-" + i + " HTTP/1.1\r\nHost: x\r\nContent-Length: " + body.Length + "\r\n\r\n", body);
            Assert.StartsWith("HTTP/1.1 404", answer, StringComparison.Ordinal);
        }

        // What a local process sent as the client ends is logged, never thrown out of the program.
        server.Dispose();
    }

    [Theory]
    [InlineData(60 * 1024, true)]
    [InlineData(70 * 1024, false)]
    [InlineData(1024 * 1024, false)]
    [InlineData(3 * 1024 * 1024, false)]
    public void LoginService_HeadersPastTheirBound_AreRefusedUnrecorded(int padding, bool answered)
    {
        using var stub = new LoginServiceStub { UnscriptedIsError = false };
        stub.On("/known", 200, "{}");
        // Many header lines, one of them long: the bound is on the whole head.
        string pad = string.Concat(Enumerable.Range(0, 16).Select(i => "X-Pad-" + i + ": " + new string('a', padding / 16) + "\r\n"));

        string answer = HttpOrReset(stub.Port, "GET /known HTTP/1.1\r\nHost: x\r\n" + pad + "\r\n");

        if (answered)
        {
            Assert.StartsWith("HTTP/1.1 200", answer, StringComparison.Ordinal);
            Assert.Single(stub.Requests);
        }
        else
        {
            // Answered 400, or reset while the rest was still being sent: never served.
            Assert.True(answer.Length == 0 || answer.StartsWith("HTTP/1.1 400", StringComparison.Ordinal), answer);
            Assert.Empty(stub.Requests);
        }
    }

    [Fact]
    public void LoginService_KeepsAWindowOfRequests()
    {
        using var stub = new LoginServiceStub { KeptRequests = 8, UnscriptedIsError = false };
        stub.On("/known", 200, "{}");
        for (int i = 0; i < 60; i++)
        {
            Http(stub.Port, "POST /" + (i % 2 == 0 ? "known" : "unknown") + " HTTP/1.1\r\nHost: x\r\nContent-Length: 4\r\n\r\n", [1, 2, 3, 4]);
        }

        Assert.InRange(stub.Requests.Count, 1, 8);
        Assert.Empty(stub.TakeUnexpected());
    }

    [Fact]
    public async Task LoginService_PastItsConnectionCap_ANewcomerTakesAnIdlePlace_NeverOneBeingAnswered()
    {
        using var stub = new LoginServiceStub { MaxConnections = 2, RequestReadLimit = TimeSpan.FromMilliseconds(1500), UnscriptedIsError = false };
        stub.On("/known", 200, "{}");
        stub.On("/slow", 200, "{}", delay: TimeSpan.FromSeconds(2));
        using var idle = Connect(stub.Port);
        Thread.Sleep(100);
        Task<string> slow = Task.Run(() => Http(stub.Port, "GET /slow HTTP/1.1\r\nHost: x\r\n\r\n", []));
        stub.WaitForRequest("/slow");

        // The connection that sent nothing gives its place; the one being answered keeps it.
        Assert.StartsWith("HTTP/1.1 200", Http(stub.Port, "GET /known HTTP/1.1\r\nHost: x\r\n\r\n", []), StringComparison.Ordinal);
        Assert.True(ClosedWithoutAByte(idle));

        // With both places answering, a newcomer is closed at once.
        Task<string> slowToo = Task.Run(() => Http(stub.Port, "GET /slow HTTP/1.1\r\nHost: x\r\n\r\n", []));
        Assert.True(SpinWait.SpinUntil(() => stub.Requests.Count(r => r.Path == "/slow") == 2, TimeSpan.FromSeconds(10)));
        using (var refused = Connect(stub.Port))
        {
            Assert.True(ClosedWithoutAByte(refused));
        }
        Assert.StartsWith("HTTP/1.1 200", await slow, StringComparison.Ordinal);
        Assert.StartsWith("HTTP/1.1 200", await slowToo, StringComparison.Ordinal);

        // A connection that never finishes its request loses its place once the read limit is over.
        using var silent = Connect(stub.Port);
        Assert.True(ClosedWithoutAByteAfter(silent, TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public void LoginService_AnswerWaitingOutAPause_IsSentAfterIt_OrGivesItsPlaceToANewcomer()
    {
        using var stub = new LoginServiceStub { MaxConnections = 1, UnscriptedIsError = false };
        stub.On("/known", 200, "{}");
        stub.OnPausedAnswer("/short", _ => ("{\"result\":7}", TimeSpan.FromMilliseconds(200)));
        stub.OnPausedAnswer("/held", _ => ("{\"result\":7}", TimeSpan.FromMinutes(5)));
        Assert.EndsWith("{\"result\":7}", Http(stub.Port, "GET /short HTTP/1.1\r\nHost: x\r\n\r\n", []), StringComparison.Ordinal);

        using var held = Connect(stub.Port);
        held.GetStream().Write("GET /held HTTP/1.1\r\nHost: x\r\n\r\n"u8);
        stub.WaitForRequest("/held");

        // Once it waits out its pause, the only place goes to the next request, and the held one closes unanswered.
        bool Answered()
        {
            try
            {
                return Http(stub.Port, "GET /known HTTP/1.1\r\nHost: x\r\n\r\n", []).StartsWith("HTTP/1.1 200", StringComparison.Ordinal);
            }
            catch (IOException)
            {
                // Closed at once: the held one had not begun its pause yet.
                return false;
            }
        }
        var heldPort = ((System.Net.IPEndPoint)held.Client.LocalEndPoint!).Port;
        RealTime.WaitUntil(Answered, "the known request answered in the held one's place");
        Assert.True(ClosedWithoutAByte(held));
        // Its pause runs on, but the service keeps no socket for it.
        RealTime.WaitUntil(() => !ProcessHoldsSocket(stub.Port, heldPort), "the held link's socket closed in the service");
    }

    /// <summary>
    /// Whether this process holds a descriptor of the loopback connection from
    /// <paramref name="localPort"/> to <paramref name="remotePort"/>: its inode in /proc/net/tcp
    /// among this process's sockets. False where /proc cannot tell.
    /// </summary>
    private static bool ProcessHoldsSocket(int localPort, int remotePort)
    {
        if (!File.Exists("/proc/net/tcp"))
        {
            return false;
        }
        var local = $":{localPort:X4}";
        var remote = $":{remotePort:X4}";
        var inodes = File.ReadLines("/proc/net/tcp").Skip(1)
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Where(f => f.Length > 9 && f[1].EndsWith(local, StringComparison.Ordinal) && f[2].EndsWith(remote, StringComparison.Ordinal) && f[9] != "0")
            .Select(f => $"socket:[{f[9]}]").ToHashSet(StringComparer.Ordinal);
        return inodes.Count > 0 && Directory.EnumerateFiles("/proc/self/fd").Any(fd =>
        {
            try
            {
                return new FileInfo(fd).LinkTarget is { } target && inodes.Contains(target);
            }
            catch (IOException)
            {
                return false;
            }
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LoginService_AnswerThatThrows_IsAnswered500_AndLogged(bool unscriptedIsError)
    {
        var stub = new LoginServiceStub { UnscriptedIsError = unscriptedIsError };
        stub.OnAnswer("/broken", _ => throw new InvalidOperationException("broken script"));
        // The service writes from its own threads, outside the test's flow: a sink sees those lines.
        var lines = new System.Collections.Concurrent.ConcurrentQueue<LogEntry>();
        using var sink = Log.AddSink(lines.Enqueue);

        Assert.StartsWith("HTTP/1.1 500", Http(stub.Port, "GET /broken HTTP/1.1\r\nHost: x\r\n\r\n", []), StringComparison.Ordinal);

        Assert.Contains(lines, e => e.Level == LogLevel.Warning && e.Text.Contains("broken script", StringComparison.Ordinal));
        if (unscriptedIsError)
        {
            Assert.Throws<InvalidOperationException>(stub.Dispose);
        }
        else
        {
            stub.Dispose();
        }
    }

    private static PeerFrame Login(string session) =>
        new(ProtoMsgDefine.C2S_LOGIN, ProtoModel.Codec.Encode(new LoginProto { loginsession = session }));

    private static TcpClient Connect(LocalServer server) => Connect(server.GameServerPort);

    private static TcpClient Connect(int port) => GamePort.Connect(port);

    // True when the peer closed the connection before sending anything.
    private static bool ClosedWithoutAByte(TcpClient client) => ClosedWithoutAByteAfter(client, TimeSpan.FromSeconds(10));

    private static bool ClosedWithoutAByteAfter(TcpClient client, TimeSpan bound)
    {
        client.ReceiveTimeout = (int)bound.TotalMilliseconds;
        try
        {
            return client.GetStream().Read(new byte[1]) == 0;
        }
        catch (IOException e) when (e.InnerException is SocketException { SocketErrorCode: SocketError.ConnectionReset })
        {
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    private static string Http(int port, string head, byte[] body)
    {
        using var client = Connect(port);
        NetworkStream stream = client.GetStream();
        stream.Write(Encoding.ASCII.GetBytes(head));
        stream.Write(body);
        using var answer = new MemoryStream();
        stream.CopyTo(answer);
        return Encoding.UTF8.GetString(answer.ToArray());
    }

    // The answer to a request sent whole from another thread; empty when the service reset the connection first.
    private static string HttpOrReset(int port, string request)
    {
        using var client = Connect(port);
        NetworkStream stream = client.GetStream();
        var send = Task.Run(() =>
        {
            try
            {
                stream.Write(Encoding.ASCII.GetBytes(request));
            }
            catch (IOException)
            {
                // The service stopped reading and closed: expected past the bound.
            }
        });
        using var answer = new MemoryStream();
        try
        {
            stream.CopyTo(answer);
        }
        catch (IOException)
        {
        }
        send.Wait(TimeSpan.FromSeconds(30));
        return Encoding.UTF8.GetString(answer.ToArray());
    }

    private static List<PeerFrame> Ask(TcpClient client, PeerFrame request, int lastID) => GamePort.Ask(client, request, lastID);
}
