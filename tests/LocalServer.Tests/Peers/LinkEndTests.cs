using System.Net.Sockets;

namespace Peers.Tests;

/// <summary>
/// A link the game server ends while frames of the peer's still wait unread on its side: the peer
/// reads every frame sent before the end, then the stream's end, never a reset (a reset tells the
/// client its link broke, and it would log in again silently instead of seeing the server's end).
/// Real sockets on 127.0.0.1; the peer's frames go out in one write, so all of them are in the
/// server's receive buffer before it reads the first.
/// </summary>
public sealed class LinkEndTests
{
    public static TheoryData<string> Ends() => ["script", "refused login", "no login"];

    [Theory]
    [MemberData(nameof(Ends))]
    public void AnEndDecidedOnAFrame_WithMoreFramesBehindIt_ReachesThePeerAsTheStreamsEnd(string end)
    {
        using var server = new ScriptedGameServer
        {
            AdmitsLogin = end == "script" ? null : (f, _) => f.Id == 1 ? LoginVerdict.Admit : f.Id == 2 ? LoginVerdict.Refuse(new PeerFrame(30, [3])) : LoginVerdict.Unanswered,
        };
        server.When(5, new PeerFrame(50, [5]));
        server.WhenDrop(6);
        server.Ignore(7);
        using var client = ScriptedGameServerTests.Connect(server);
        PeerFrame[] sent = end switch
        {
            "script" => [new(5), new(6), new(7), new(7)],
            "refused login" => [new(2), new(7), new(7)],
            _ => [new(9), new(7), new(7)],
        };

        client.GetStream().Write([.. sent.SelectMany(f => f.ToClientBytes())]);
        var (read, failure) = ReadToEnd(client.GetStream());

        Assert.Null(failure);
        string expected = end switch
        {
            "script" => Convert.ToHexString(new PeerFrame(50, [5]).ToServerBytes()),
            "refused login" => Convert.ToHexString(new PeerFrame(30, [3]).ToServerBytes()),
            _ => "",
        };
        Assert.Equal(expected, Convert.ToHexString(read));
    }

    // Reads until the stream ends or fails; the bytes read and the failure, if any.
    private static (byte[] Read, Exception? Failure) ReadToEnd(NetworkStream stream)
    {
        using var all = new MemoryStream();
        var buffer = new byte[4096];
        try
        {
            int n;
            while ((n = stream.Read(buffer)) > 0)
            {
                all.Write(buffer, 0, n);
            }
            return (all.ToArray(), null);
        }
        catch (IOException e)
        {
            return (all.ToArray(), e);
        }
    }
}
