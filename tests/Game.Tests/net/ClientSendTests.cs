/*
 * Checks the frames the client writes: a two-byte big-endian id, a two-byte big-endian length and
 * the body. Most tests connect, queue messages with Client.Send and let the send thread write
 * them, then look at what the scripted server received; where the exact bytes or a refusal matter,
 * SendOneMessage is called directly on a memory stream. Ids that should reach the server are given
 * to Server.Ignore before connecting.
 */
using Engine;
using Kestrel;
using Peers;
using Testing;

namespace Game.Tests.Net;

/// <summary>Client frames written by the send thread.</summary>
public sealed class ClientSendTests : SocketClientTest
{
    [Theory]
    [InlineData(103, "", "00-67-00-00")] // the heartbeat
    [InlineData(0x1234, "0A0B0C", "12-34-00-03-0A-0B-0C")]
    [InlineData(65535, "FF", "FF-FF-00-01-FF")]
    public void Frame_IsIdLengthAndBody_BigEndian(int id, string bodyHex, string expected)
    {
        var body = new MemoryStream();
        // Writing leaves the stream at its end, so the expected bytes appear only if
        // SendOneMessage takes the whole body and not just what follows the position.
        body.Write(Convert.FromHexString(bodyHex));
        var wire = new MemoryStream();

        Client.SendOneMessage(wire, new ProtoMessage(id, body));

        Assert.Equal(expected, BitConverter.ToString(wire.ToArray()));
    }

    [Fact]
    public void Heartbeat_ReachesTheServer_AsAnEmptyFrame()
    {
        Server.Ignore(103);
        Connect();

        Client.Send(new ProtoMessage(103, new MemoryStream()));

        Assert.Equal(new PeerFrame(103).ToClientBytes(), Server.WaitForFrame(103).ToClientBytes());
        Assert.Contains("send msg103", Console.Lines);
    }

    [Fact]
    public void Body_OverTheFrameLimit_IsRefused_AndTheConnectionGoesOn()
    {
        Server.Ignore(1002);
        Connect();
        using var log = Log.Capture();
        // The length field has 16 bits: 65,536 is one too many and 65,535 is the largest body that
        // fits. The marked last byte shows that the longest body arrives to its end.
        var tooLong = new ProtoMessage(1001, new MemoryStream(new byte[65_536]));
        var longest = new byte[65_535];
        longest[^1] = 0x77;

        Client.Send(tooLong);
        Client.Send(new ProtoMessage(1002, new MemoryStream(longest)));

        Assert.Equal(longest, Server.WaitForFrame(1002).Body);
        Assert.Single(log.Lines(LogLevel.Error), l => l.Contains("1001", StringComparison.Ordinal));
        Assert.DoesNotContain(Server.Received, f => f.Id == 1001);
        var wire = new MemoryStream();
        Assert.Throws<ArgumentException>(() => Client.SendOneMessage(wire, tooLong));
        // The refusal has to come before the first byte, since a header without its body would
        // shift the framing of all that follows.
        Assert.Equal(0, wire.Length);
    }

    [Theory]
    [InlineData(-1)] // would read as the send thread's stop marker
    [InlineData(65536)] // would be cut to id 0
    public void Id_OutsideTheFrame_IsRefused_AndTheSendThreadGoesOn(int id)
    {
        Server.Ignore(103);
        Connect();
        using var log = Log.Capture();

        Client.Send(new ProtoMessage(id, new MemoryStream()));
        Client.Send(new ProtoMessage(103, new MemoryStream()));

        // Frame 103 was queued after the refused one, so once it has arrived the refused one has
        // had its turn and the counts below are final.
        Server.WaitForFrame(103);
        Assert.Single(log.Lines(LogLevel.Error));
        Assert.Single(Server.Received);
    }

    [Fact]
    public void Close_WithRequestsQueued_WritesThemAllFirst()
    {
        const int Count = 300;
        Server.Ignore(2000);
        Connect();

        for (var i = 0; i < Count; i++)
        {
            // The index in the body lets the comparison below catch a lost or reordered request.
            Client.Send(new ProtoMessage(2000, new MemoryStream(BitConverter.GetBytes(i))));
        }
        Client.Close();

        var frames = Server.WaitForFrames(Count);
        Assert.Equal(Enumerable.Range(0, Count), frames.Select(f => BitConverter.ToInt32(f.Body)));
    }

    [Fact]
    public void Send_WhileIdle_IsWrittenByTheNextSendThread_UnlessCloseDiscardsIt()
    {
        Server.Ignore(11);
        Server.Ignore(12);

        Client.Send(new ProtoMessage(10, new MemoryStream()));
        // Close empties the queue even without a connection, so 10 is dropped, while 11 and the
        // null wait for the thread that Connect starts. The null is logged and skipped; 12 still
        // gets through.
        Client.Close();
        Client.Send(new ProtoMessage(11, new MemoryStream()));
        Client.Send(null);
        Connect();
        Client.Send(new ProtoMessage(12, new MemoryStream()));

        Server.WaitForFrame(12);
        Assert.Equal([11, 12], Server.Received.Select(f => f.Id));
        Assert.Contains("SendThread error!!! --- dequeue empty message.", Console.Lines);
    }

    [Fact]
    public void FailedWrite_EndsTheSendThread_AndOnlyTheReceiveSideReports()
    {
        Server.Ignore(103);
        Connect();
        Server.Drop();
        // The receive thread has then already noticed the drop, so its disconnect message does not
        // depend on the writes that follow.
        WaitForLine("RecvThread finished.");

        // The first writes after the peer left may still succeed; one soon fails.
        RealTime.WaitUntil(() =>
        {
            Client.Send(new ProtoMessage(103, new MemoryStream()));
            return Console.Lines.Any(l => l.StartsWith("SendThread error!!! --- ", StringComparison.Ordinal));
        }, "a failed write");
        WaitForLine("SendThread finished.");

        Assert.Equal(Client.SERVER_DISCONNECTED, Assert.Single(ReceiveUntilThreadEnds()).Type);
        Assert.False(Client.Connect(Server.Host, Server.Port), "a broken link holds its socket until Close");
        Client.Close();
        Assert.True(Client.Connect(Server.Host, Server.Port));
    }
}
