/*
 * Exercises the life cycle of the client's single socket connection against a local test server.
 * Connect only starts an attempt and returns whether it could start; PollConnect then reports
 * Connecting, Connected or Failed. After a failure, Close is needed before another Connect is
 * accepted. The client's threads write their progress and errors to the captured console, which
 * the tests also use to know when a thread has ended.
 */
using System.Net;
using System.Net.Sockets;
using Engine;
using Kestrel;
using Peers;
using Testing;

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

        // Traffic in both directions shows that the refused call left the first socket alone, and
        // the connection count of 1 shows that it opened no second one.
        Client.Send(new ProtoMessage(103, new MemoryStream()));
        Server.WaitForFrame(103);
        Server.Push(new PeerFrame(4, [4]));
        Assert.Equal(4, Assert.Single(ReceiveMessages(1)).Type);
        Assert.Equal(1, Server.ConnectionCount);
    }

    [Fact]
    public void Connect_ToAClosedPort_IsReportedFailedByThePoll_AndCloseLeavesTheClientIdle()
    {
        // Port 0 lets the system choose a free port. Stopping the listener leaves a port number
        // where nothing listens, so the connect is refused.
        var unused = new TcpListener(IPAddress.Loopback, 0);
        unused.Start();
        var port = ((IPEndPoint)unused.LocalEndpoint).Port;
        unused.Stop();

        // True only means that the attempt has started; the refusal appears later, through the
        // poll.
        Assert.True(Client.Connect("127.0.0.1", port));

        RealTime.WaitUntil(() => Client.PollConnect() == Kestrel.Network.Client.ConnectProgress.Failed, "the failed connect");
        Assert.Contains("Connect error!!!", Console.Lines);
        Assert.False(Client.Connect(Server.Host, Server.Port), "a failed connect holds its socket until Close");
        Client.Close();
        Assert.Equal(Kestrel.Network.Client.ConnectProgress.Idle, Client.PollConnect());
        Connect();
        Assert.Equal(Kestrel.Network.Client.ConnectProgress.Connected, Client.PollConnect());
    }

    [Fact]
    public void Connect_ToAServerThatNeverAnswersTheHandshake_ReturnsAtOnce_AndFailsPastItsDeadline()
    {
        using var hole = new BlackHoledServer();
        double now = 1000;
        // The lambda reads the local variable on each call, so raising now moves the engine clock
        // without any real waiting.
        EngineClock.UseSource(() => now);

        Assert.True(Client.Connect(hole.Host, hole.Port));

        // The call did not wait for the handshake, and the poll does not either.
        Assert.Equal(Kestrel.Network.Client.ConnectProgress.Connecting, Client.PollConnect());
        now += Kestrel.Network.Client.ConnectDeadlineSeconds - 0.01;
        Assert.Equal(Kestrel.Network.Client.ConnectProgress.Connecting, Client.PollConnect());
        // The clock is now 0.01 seconds past the deadline, after a check 0.01 seconds before it.
        now += 0.02;
        Assert.Equal(Kestrel.Network.Client.ConnectProgress.Failed, Client.PollConnect());
        Assert.Contains(Console.Lines, l => l.StartsWith("Connect error!!! --- no connection within", StringComparison.Ordinal));

        Client.Close();
        Server.Ignore(103);
        // A real connection must work afterwards, which shows that the abandoned attempt no longer
        // holds the client.
        Connect();
        Client.Send(new ProtoMessage(103, new MemoryStream()));
        Server.WaitForFrame(103);
    }

    [Fact]
    public void Close_DiscardsThePseudoMessageTheReceiveThreadPostsWhileEnding()
    {
        Connect();

        Client.Close();

        // The receive thread's read ends only when Close shuts the socket, so it posts during Close.
        Assert.Contains("RecvThread finished.", Console.Lines);
        Assert.Contains("SendThread finished.", Console.Lines);
        // Whether the read it ended returned or threw, Close's own teardown is no error.
        Assert.DoesNotContain(Console.Lines, l => l.Contains("error", StringComparison.OrdinalIgnoreCase) || l.Contains("Exception", StringComparison.Ordinal));
        // The message posted by the ending thread must be gone, or the next connection would read
        // a disconnect that belongs to this one.
        Assert.Null(Client.Receive());
    }

    [Fact]
    public void Close_WhenIdle_IsHarmless()
    {
        // No connection exists, so there are no threads to end and nothing may be written to the
        // console.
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
        // Waiting for the thread to end ensures that the queue has something to lose; without it
        // the reset could run first and the test would prove nothing.
        WaitForLine("RecvThread finished."); // frame 30 and the disconnect now wait in the queue

        GameState.ResetAll();

        Assert.Null(Client.Receive());
        SocketConsole.Out = Console;
        // Connect returns false while a connection is held, so true confirms that the client is
        // idle.
        Assert.True(Client.Connect(Server.Host, Server.Port));
    }

    // Close lands at every point of a connect's end: before it, while its continuation runs
    // (cancelling can end it on the closing thread), and after its threads start.
    [Fact]
    public void Close_RacingTheEndOfAConnect_NeverThrows_AndTheNextConnectionWorks()
    {
        Server.Ignore(103);
        var failures = new List<Exception>();
        for (int i = 0; i < 2000; i++)
        {
            Assert.True(Client.Connect(Server.Host, Server.Port));
            // The delay grows from 0 to 3990 spins and starts again every 400 rounds, so Close
            // sweeps across the end of the connect five times.
            Thread.SpinWait(i % 400 * 10);
            try
            {
                Client.Close();
            }
            catch (Exception e)
            {
                // Exceptions are collected, not thrown, so the loop finishes and the assertion
                // shows them together.
                failures.Add(e);
            }
        }

        Assert.Empty(failures);
        Assert.Equal(Kestrel.Network.Client.ConnectProgress.Idle, Client.PollConnect());
        int before = Server.ConnectionCount;
        Assert.True(Client.Connect(Server.Host, Server.Port));
        RealTime.WaitUntil(() => Client.PollConnect() == Kestrel.Network.Client.ConnectProgress.Connected, "the connection to stand");
        Client.Send(new ProtoMessage(103, new MemoryStream()));
        Server.WaitForFrame(103);
        Server.Push(new PeerFrame(4, [4]));
        Assert.Equal(4, Assert.Single(ReceiveMessages(1)).Type);
        // The check asks for more connections, not exactly one more, since the server may still be
        // accepting some from the loop when the count is read.
        Assert.True(Server.ConnectionCount > before);
    }
}
