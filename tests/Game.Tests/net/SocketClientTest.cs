using Kestrel;
using Kestrel.Network;
using Peers;
using Testing;

namespace Game.Tests.Net;

/// <summary>
/// Base of the socket client's loopback tests: a scripted server, the one client reset around
/// each test, and its console lines recorded. Every wait is a bounded poll on a condition.
/// </summary>
[Collection(StaticsCollection.Name)]
public abstract class SocketClientTest : StaticStateTest
{
    protected SocketClientTest()
    {
        SocketConsole.Out = Console;
    }

    protected static Client Client => Client.Instance;

    protected ScriptedGameServer Server { get; } = new();

    protected LineRecorder Console { get; } = new();

    protected void Connect()
    {
        Assert.True(Client.Connect(Server.Host, Server.Port));
        Server.WaitForConnection();
        RealTime.WaitUntil(() => Client.PollConnect() == Kestrel.Network.Client.ConnectProgress.Connected, "the connection to stand");
    }

    /// <summary>Takes messages from the client until <paramref name="count"/> have arrived.</summary>
    protected static List<ProtoMessage> ReceiveMessages(int count)
    {
        var taken = new List<ProtoMessage>(count);
        RealTime.WaitUntil(() =>
        {
            while (taken.Count < count && Client.Receive() is { } msg)
            {
                taken.Add(msg);
            }
            return taken.Count == count;
        }, () => count + " message(s), got " + taken.Count);
        return taken;
    }

    /// <summary>Waits until the receive thread has ended, then takes all it queued.</summary>
    protected List<ProtoMessage> ReceiveUntilThreadEnds()
    {
        WaitForLine("RecvThread finished.");
        var taken = new List<ProtoMessage>();
        while (Client.Receive() is { } msg)
        {
            taken.Add(msg);
        }
        return taken;
    }

    protected void WaitForLine(string line) =>
        RealTime.WaitUntil(() => Console.Lines.Contains(line), "the console line \"" + line + "\"");


    protected static byte[] Body(ProtoMessage msg) => msg.Data!.ToArray();

    public override void Dispose()
    {
        base.Dispose();
        Server.Dispose();
        GC.SuppressFinalize(this);
    }
}
