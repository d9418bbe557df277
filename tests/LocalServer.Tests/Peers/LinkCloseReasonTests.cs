using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Engine;
using Testing;

namespace Peers.Tests;

/// <summary>
/// Every link the game server closes is logged with why: the peer's end, a write past its bound,
/// a handling that threw, the bounds on connections and logins, the script, the stop. Real
/// sockets on 127.0.0.1; the server is made inside the capture, so its threads log into it.
/// </summary>
public sealed class LinkCloseReasonTests
{
    [Theory]
    [InlineData(false, "the peer closed it")]
    [InlineData(true, "the peer reset it (ConnectionReset)")]
    public void ThePeersEnd_IsLoggedAtInfo(bool reset, string reason)
    {
        using var log = Log.Capture();
        using var server = new ScriptedGameServer();
        server.Ignore(1);
        var client = ScriptedGameServerTests.Connect(server);
        client.GetStream().Write(new PeerFrame(1).ToClientBytes());
        server.WaitForFrame(1);
        if (reset)
        {
            // No lingering and no shutdown first: the close sends a reset instead of the stream's end.
            client.Client.Close(0);
        }

        client.Dispose();

        Assert.Equal("Game server closed link 1 after 1 frames: " + reason, WaitForLine(log, LogLevel.Info));
    }

    [Fact]
    public void AnAbortOfTheServersOwnEnd_IsNotBlamedOnThePeer_AndIsLoggedAtWarning()
    {
        using var log = Log.Capture();
        using var server = new ScriptedGameServer();
        server.Ignore(1);
        using var client = ScriptedGameServerTests.Connect(server);
        client.GetStream().Write(new PeerFrame(1).ToClientBytes());
        server.WaitForFrame(1);

        // The server's end of this one link is destroyed under it, as the kernel's socket tool does.
        // Only a privileged process may destroy a socket, on a kernel built to let it: elsewhere the
        // abort cannot be made, and there is nothing to see.
        if (!AbortServerEnd(server.Port, ((IPEndPoint)client.Client.LocalEndPoint!).Port))
        {
            return;
        }

        // The client sees a reset the server never sent; the server says its own end was aborted.
        var failure = Record.Exception(() => client.GetStream().Read(new byte[1]));
        Assert.Equal(SocketError.ConnectionReset, Assert.IsType<SocketException>(Assert.IsType<IOException>(failure).InnerException).SocketErrorCode);
        Assert.Equal("Game server closed link 1 after 1 frames: its socket was aborted on this machine, not by the peer (ConnectionAborted)", WaitForLine(log, LogLevel.Warning));
    }

    [Theory]
    [InlineData("time", @"^Game server closed link 1 after 0 frames: a write past its bound: 1048576 bytes waited more than 0\.3 s for the peer to read them$")]
    [InlineData("bytes", @"^Game server closed link 1 after 0 frames: a write past its bound: [0-9]+ bytes would wait for a peer that does not read them \(at most 2097152\)$")]
    public void APeerThatStopsReading_HoldsUpNoPush_AndIsClosedOnceAtWarning(string bound, string line)
    {
        using var log = Log.Capture();
        using var server = bound == "time" ? new ScriptedGameServer { WriteTimeout = TimeSpan.FromMilliseconds(300) } : new ScriptedGameServer { MaxQueuedBytes = 2 << 20 };
        // The peer reads nothing: once both ends' buffers are full its writes wait.
        using var client = new TcpClient { ReceiveBufferSize = 4096 };
        client.Connect(server.Host, server.Port);
        server.WaitForConnection();
        var big = new byte[1 << 20];

        // Every push returns at once, written or not; the link then goes at its bound.
        for (int i = 0; i < 64 && server.HasPlayer; i++)
        {
            server.PushRaw(big);
        }
        RealTime.WaitUntil(() => !server.HasPlayer, "the stalled link closed");

        Assert.Matches(line, WaitForLine(log, LogLevel.Warning));
        server.Dispose();
        Assert.Single(log.Entries, e => e.Text.StartsWith("Game server closed link 1 ", StringComparison.Ordinal));
    }

    [Fact]
    public void AHandlingThatThrows_ClosesTheLink_AndSaysWhat()
    {
        using var log = Log.Capture();
        using var server = new ScriptedGameServer { AdmitsLogin = (_, _) => throw new InvalidOperationException("accounts unreadable") };
        using var client = ScriptedGameServerTests.Connect(server);

        client.GetStream().Write(new PeerFrame(1).ToClientBytes());

        Assert.Equal("Game server closed connection 1 before any login: handling frame #1 threw InvalidOperationException: accounts unreadable", WaitForLine(log, LogLevel.Info));
    }

    public static TheoryData<string, string> Bounds() => new()
    {
        { "login wait", "Game server closed connection 1 before any login: no login within 0.3 s" },
        { "refused login", "Game server closed connection 1 before any login: its login was refused" },
        { "no login", "Game server closed connection 1 before any login: its first frame, #9, was no login it admits" },
        { "pending cap", "Game server closed connection 1 before any login: a newcomer took its place: it had sent no login and at most 1 connections may wait for one" },
    };

    [Theory]
    [MemberData(nameof(Bounds))]
    public void ABoundOnConnectionsNotLoggedIn_IsLogged(string bound, string line)
    {
        using var log = Log.Capture();
        using var server = new ScriptedGameServer
        {
            AdmitsLogin = (f, _) => f.Id == 1 ? LoginVerdict.Admit : f.Id == 2 ? LoginVerdict.Refuse(new PeerFrame(3)) : LoginVerdict.Unanswered,
            LoginWait = bound == "login wait" ? TimeSpan.FromMilliseconds(300) : TimeSpan.FromSeconds(30),
            MaxPendingConnections = bound == "pending cap" ? 1 : int.MaxValue,
        };
        using var first = ScriptedGameServerTests.Connect(server);
        server.WaitForConnection();
        using var second = bound == "pending cap" ? ScriptedGameServerTests.Connect(server) : null;
        if (bound is "refused login" or "no login")
        {
            first.GetStream().Write(new PeerFrame(bound == "refused login" ? 2 : 9).ToClientBytes());
        }

        Assert.Equal(line, WaitForLine(log, LogLevel.Info));
    }

    [Fact]
    public void ALoginPastTheCapOfLinks_ClosesTheOldest_AtWarning()
    {
        using var log = Log.Capture();
        using var server = new ScriptedGameServer { AdmitsLogin = (_, _) => LoginVerdict.Admit, MaxConnections = 1 };
        server.Ignore(1);
        using var old = ScriptedGameServerTests.Connect(server);
        old.GetStream().Write(new PeerFrame(1).ToClientBytes());
        server.WaitForFrame(1);
        using var newer = ScriptedGameServerTests.Connect(server);

        newer.GetStream().Write(new PeerFrame(1).ToClientBytes());

        Assert.Equal("Game server closed link 1 after 1 frames: a newer login of its account took its place: at most 1 logged-in links of one account are held", WaitForLine(log, LogLevel.Warning));
    }

    [Theory]
    [InlineData("script", "its script closes the link on #2")]
    [InlineData("drop", "its script dropped it")]
    [InlineData("stop", "the server stopped")]
    public void TheServersOwnClose_IsLogged(string how, string reason)
    {
        using var log = Log.Capture();
        var server = new ScriptedGameServer();
        server.WhenDrop(2);
        server.Ignore(1);
        using var client = ScriptedGameServerTests.Connect(server);
        client.GetStream().Write(new PeerFrame(1).ToClientBytes());
        server.WaitForFrame(1);

        switch (how)
        {
            case "script":
                client.GetStream().Write(new PeerFrame(2).ToClientBytes());
                break;
            case "drop":
                server.Drop();
                break;
            default:
                server.Dispose();
                break;
        }

        string line = WaitForLine(log, how == "stop" ? LogLevel.Info : LogLevel.Warning);
        server.Dispose();
        Assert.StartsWith("Game server closed link 1 after ", line, StringComparison.Ordinal);
        Assert.EndsWith(" frames: " + reason, line, StringComparison.Ordinal);
    }

    // "ss -K" destroys the one socket whose ends are the server's port and the client's; whether it
    // went is asked of ss again, as a refused or unsupported kill still exits 0.
    private static bool AbortServerEnd(int serverPort, int clientPort)
    {
        string filter = "( sport = :" + serverPort + " and dport = :" + clientPort + " )";
        if (Ss("-K", "-tn", filter) is null)
        {
            return false;
        }
        return Ss("-tnH", filter) is { } left && !left.Contains(":" + clientPort, StringComparison.Ordinal);
    }

    // The output of ss with these arguments; null where it is not there or failed.
    private static string? Ss(params string[] arguments)
    {
        var start = new ProcessStartInfo("ss") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (string argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }
        try
        {
            using Process ss = Process.Start(start)!;
            string said = ss.StandardOutput.ReadToEnd();
            ss.StandardError.ReadToEnd();
            return ss.WaitForExit(10_000) && ss.ExitCode == 0 ? said : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }

    private static string WaitForLine(LogCapture log, LogLevel level)
    {
        string? line = null;
        RealTime.WaitUntil(() => (line = log.Lines(level).FirstOrDefault(l => l.StartsWith("Game server closed ", StringComparison.Ordinal))) != null,
            () => "a close logged at " + level + "; logged: " + string.Join(" | ", log.Entries.Select(e => e.Text)));
        return line!;
    }
}
