using System.Net;
using System.Net.Sockets;
using Kestrel;
using Peers;

namespace Game.Tests.Net;

/// <summary>Opening, closing and resetting the one connection.</summary>
public sealed class ClientConnectionTests : SocketClientTest
{
    [Fact]
    public void Connect_Twice_ReturnsFalse_AndLeavesTheFirstConnectionWorking()
    {
        Server.Ignore(103);
        Connect();

        Assert.False(Client.Connect(Server.Host, Server.Port));

        Client.Send(new ProtoMessage(103, new MemoryStream()));
        Server.WaitForFrame(103);
        Server.Push(new PeerFrame(4, [4]));
        Assert.Equal(4, Assert.Single(ReceiveMessages(1)).Type);
        Assert.Equal(1, Server.ConnectionCount);
    }

    [Fact]
    public void Connect_ToAClosedPort_ReturnsFalse_AndStaysIdle()
    {
        var unused = new TcpListener(IPAddress.Loopback, 0);
        unused.Start();
        var port = ((IPEndPoint)unused.LocalEndpoint).Port;
        unused.Stop();

        Assert.False(Client.Connect("127.0.0.1", port));

        Assert.Contains("Connect error!!!", Console.Lines);
        Connect();
    }

    [Fact]
    public void Close_DiscardsThePseudoMessageTheReceiveThreadPostsWhileEnding()
    {
        Connect();

        Client.Close();

        // The receive thread's read ends only when Close shuts the socket, so it posts during Close.
        Assert.Contains("RecvThread finished.", Console.Lines);
        Assert.Contains("SendThread finished.", Console.Lines);
        Assert.Null(Client.Receive());
    }

    [Fact]
    public void Close_WhenIdle_IsHarmless()
    {
        Client.Close();
        Client.Close();

        Assert.Null(Client.Receive());
        Assert.Empty(Console.Lines);
    }

    [Fact]
    public void ResetAll_LeavesTheClientIdle_WithEmptyQueues()
    {
        Connect();
        Server.Push(new PeerFrame(30));
        Server.Drop();
        WaitForLine("RecvThread finished."); // frame 30 and the disconnect now wait in the queue

        GameState.ResetAll();

        Assert.Null(Client.Receive());
        SocketConsole.Out = Console;
        Assert.True(Client.Connect(Server.Host, Server.Port));
    }
}
