using System.Net.Sockets;
using Engine;
using Testing;

namespace Peers.Tests;

/// <summary>
/// The game server holds logged-in links by account: a newer login takes the place of an older
/// link of its own account only, a login of an account past the cap on accounts is turned away,
/// and pushes go to every logged-in link. Real sockets on 127.0.0.1; a login is frame 1 whose
/// body's first byte names its account.
/// </summary>
public sealed class LinkAccountTests
{
    private const int Echo = 7;

    [Fact]
    public void LoginsOfAnotherAccount_AnyNumberOfThem_NeverCloseALinkOfTheFirst()
    {
        using var log = Log.Capture();
        using var server = Server(maxLinks: 2);
        using var player = LogIn(server, 'p');

        // Another account logs in and closes, and logs in and holds, many times over its places.
        var others = new List<TcpClient>();
        for (int i = 0; i < 20; i++)
        {
            TcpClient other = LogIn(server, 'o');
            if (i % 2 == 0)
            {
                other.Dispose();
            }
            else
            {
                others.Add(other);
            }
        }

        Assert.Equal(Echo, GamePort.Ask(player, new PeerFrame(Echo), Echo)[^1].Id);
        Assert.DoesNotContain(log.Entries, e => e.Text.StartsWith("Game server closed link 1 ", StringComparison.Ordinal));
        // The other account's own older links gave way to its newer ones.
        RealTime.WaitUntil(() => log.Contains(LogLevel.Warning, "a newer login of its account took its place: at most 2 logged-in links of one account are held"), "an older link of the other account given way");
        others.ForEach(o => o.Dispose());
    }

    [Fact]
    public void ALoginOfAnAccountPastTheCap_IsTurnedAway_AndTheHeldLinksStay()
    {
        using var log = Log.Capture();
        using var server = Server(maxLinks: 4, maxAccounts: 1);
        using var player = LogIn(server, 'p');
        using var other = ScriptedGameServerTests.Connect(server);

        other.GetStream().Write(new PeerFrame(1, [(byte)'o']).ToClientBytes());

        // Closed unanswered: its read ends without a byte.
        Assert.Equal(0, other.GetStream().Read(new byte[1]));
        Assert.Equal(Echo, GamePort.Ask(player, new PeerFrame(Echo), Echo)[^1].Id);
        Assert.Contains(log.Lines(LogLevel.Info), l => l == "Game server closed connection 2 before any login: at most 1 accounts hold links and its account is none of them");
    }

    [Fact]
    public void APush_GoesToEveryLoggedInLink_AndToNoConnectionNotLoggedIn()
    {
        using var server = Server(maxLinks: 4);
        using var first = LogIn(server, 'p');
        using var second = LogIn(server, 'p');
        using var waiting = ScriptedGameServerTests.Connect(server);
        server.WaitForConnection(3);

        server.Push(new PeerFrame(9, [1]));
        server.Push(new PeerFrame(Echo));

        Assert.All([first, second], link => Assert.Equal([9, Echo], GamePort.ReadUntil(link, Echo).Select(f => f.Id)));
        // The one not logged in hears nothing: its login wait is still running when it is let go.
        waiting.Client.Blocking = false;
        Assert.Equal(SocketError.WouldBlock, Assert.Throws<SocketException>(() => waiting.Client.Receive(new byte[1])).SocketErrorCode);
    }

    private static ScriptedGameServer Server(int maxLinks, int maxAccounts = int.MaxValue)
    {
        var server = new ScriptedGameServer
        {
            AdmitsLogin = (frame, _) => LoginVerdict.Of(frame.Id == 1),
            AccountOf = frame => ((char)frame.Body[0]).ToString(),
            MaxConnections = maxLinks,
            MaxLinkAccounts = maxAccounts,
        };
        server.When(Echo, new PeerFrame(Echo));
        server.Ignore(1);
        return server;
    }

    // A connection logged in as the account, once the server has answered on it.
    private static TcpClient LogIn(ScriptedGameServer server, char account)
    {
        TcpClient link = ScriptedGameServerTests.Connect(server);
        link.GetStream().Write(new PeerFrame(1, [(byte)account]).ToClientBytes());
        Assert.Equal(Echo, GamePort.Ask(link, new PeerFrame(Echo), Echo)[^1].Id);
        return link;
    }
}
