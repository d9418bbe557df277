/*
 * Checks ScriptedGameServer over real TCP connections: a test scripts what happens on a frame id,
 * sends raw client frames, then compares the bytes that come back or the frames the server
 * recorded. The server runs alongside the test, so its records are read only after a Wait call. A
 * frame to the client is a two-byte id and a four-byte body length, both big-endian, then the
 * body, which is how the expected hex strings are built. ReplyProbe opens its connection through
 * Connect as well.
 */
using System.Net.Sockets;

namespace Peers.Tests;

public sealed class ScriptedGameServerTests
{
    [Fact]
    public void ScriptedId_IsAnswered_AndEveryFrameRecorded()
    {
        using var server = new ScriptedGameServer();
        server.When(1, new PeerFrame(1001, [0x08, 0x2A]), new PeerFrame(1002));
        server.Ignore(3);
        using var client = Connect(server);
        var stream = client.GetStream();

        stream.Write(new PeerFrame(3).ToClientBytes());
        stream.Write(new PeerFrame(1, [1, 2, 3]).ToClientBytes());

        // 1001 is 03E9 with body length 2 and 1002 is 03EA with length 0, so the two frames take 8
        // + 6 = 14 bytes. The ignored frame 3 adds nothing before them.
        Assert.Equal("03E90000000208" + "2A" + "03EA00000000", Convert.ToHexString(ReadBytes(stream, 14)));
        server.WaitForFrames(2);
        Assert.Equal(["#3 []", "#1 [010203]"], server.Received.Select(f => f.ToString()));
        server.AssertNoUnexpected();
    }

    [Fact]
    public void UnscriptedId_IsReported_AndFailsTheDispose()
    {
        // Not a using declaration, because Dispose itself must throw for the unexpected frame and
        // the test catches that.
        var server = new ScriptedGameServer();
        using (var client = Connect(server))
        {
            client.GetStream().Write(new PeerFrame(77, [5]).ToClientBytes());
            server.WaitForFrame(77);
        }

        Assert.Equal(77, Assert.Single(server.Unexpected).Id);
        Assert.Throws<InvalidOperationException>(server.AssertNoUnexpected);
        var failure = Assert.Throws<InvalidOperationException>(server.Dispose);
        Assert.Contains("#77", failure.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void CutMidFrame_SendsThePartialFrame_ThenEndsTheStream()
    {
        using var server = new ScriptedGameServer();
        using var client = Connect(server);
        // A TCP connect can complete before the server has accepted the socket, so the push waits
        // until the server has the connection.
        server.WaitForConnection();
        var stream = client.GetStream();

        server.Push(new PeerFrame(7, [9]));
        // Cutting at 9 bytes leaves the 6-byte header, which still announces 8 body bytes, and the
        // first 3 of them.
        server.CutMidFrame(new PeerFrame(8, [1, 2, 3, 4, 5, 6, 7, 8]), 9);

        Assert.Equal("00070000000109" + "000800000008010203", Convert.ToHexString(ReadToEnd(stream)));
    }

    [Fact]
    public void DropOnId_ClosesTheConnection()
    {
        using var server = new ScriptedGameServer();
        server.WhenDrop(2);
        using var client = Connect(server);

        client.GetStream().Write(new PeerFrame(2).ToClientBytes());

        Assert.Empty(ReadToEnd(client.GetStream()));
        server.WaitForDisconnect();
    }

    [Fact]
    public void Server_StopsByItself_AfterItsLifetime()
    {
        using var server = new ScriptedGameServer(lifetime: TimeSpan.FromSeconds(1));
        using var client = Connect(server);

        // Nothing is scripted: the stream ends only because the server's lifetime does.
        var ended = Record.Exception(() => ReadToEnd(client.GetStream()));

        // A reset counts as ended too; a receive time-out does not.
        Assert.True(ended is null || ended.InnerException is SocketException { SocketErrorCode: SocketError.ConnectionReset }, ended?.ToString());
    }

    [Fact]
    public void WithLoginsChecked_ASilentConnectionIsClosedAfterTheLoginWait_AndALoggedInOneIsNot()
    {
        // Only frame 1 passes as a login, so the silent link runs into the 300 ms wait.
        using var server = new ScriptedGameServer { AdmitsLogin = (f, _) => LoginVerdict.Of(f.Id == 1), LoginWait = TimeSpan.FromMilliseconds(300) };
        server.When(1, new PeerFrame(2));
        server.When(3, new PeerFrame(4));
        using var silent = Connect(server);
        using var player = Connect(server);
        player.GetStream().Write(new PeerFrame(1).ToClientBytes());
        Assert.Equal("000200000000", Convert.ToHexString(ReadBytes(player.GetStream(), 6)));

        Assert.Empty(ReadToEnd(silent.GetStream()));

        // Past the wait the player's link still answers.
        player.GetStream().Write(new PeerFrame(3).ToClientBytes());
        Assert.Equal("000400000000", Convert.ToHexString(ReadBytes(player.GetStream(), 6)));
    }

    internal static TcpClient Connect(ScriptedGameServer server)
    {
        // A blocking read gives up after ten seconds, so a missing answer fails the test instead
        // of hanging it.
        var client = new TcpClient { ReceiveTimeout = 10_000 };
        client.Connect(server.Host, server.Port);
        return client;
    }

    private static byte[] ReadBytes(NetworkStream stream, int count)
    {
        var bytes = new byte[count];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>
    /// Returns only when the server closes the connection; a link left open ends in the receive
    /// time-out's exception.
    /// </summary>
    private static byte[] ReadToEnd(NetworkStream stream)
    {
        using var all = new MemoryStream();
        stream.CopyTo(all);
        return all.ToArray();
    }
}
