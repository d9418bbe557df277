/*
 * Pushes raw bytes from a scripted loopback server and checks the messages the client's receive
 * thread makes of them. Each test connects first, then collects with ReceiveMessages when it knows
 * how many frames to expect, or with ReceiveUntilThreadEnds when the input should end the
 * connection. A server frame is a two-byte big-endian id, a four-byte big-endian length and the
 * body; ServerHeader builds the first six bytes alone, so a test can announce a length that no
 * body backs.
 */
using System.Buffers.Binary;
using Peers;

namespace Game.Tests.Net;

/// <summary>Server frames read by the receive thread over loopback.</summary>
public sealed class ClientReceiveTests : SocketClientTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    public void Frame_WithZeroOrNegativeLength_HasEmptyBody_AndConsumesSixBytes(int length)
    {
        Connect();
        // The second frame shows where the first one ended: had the reader taken more or less than
        // six bytes, id 6 and its body would come out wrong.
        Server.PushRaw([.. ServerHeader(5, length), .. new PeerFrame(6, [1, 2, 3]).ToServerBytes()]);

        var got = ReceiveMessages(2);

        Assert.Equal(5, got[0].Type);
        Assert.Equal(0, got[0].Data!.Length);
        Assert.True(got[0].Data!.CanWrite, "an empty body is a growable stream");
        Assert.Equal(6, got[1].Type);
        Assert.Equal([1, 2, 3], Body(got[1]));
    }

    [Fact]
    public void Frame_WithIdBytesFFFF_Is65535_NotAPseudoMessage()
    {
        Connect();
        Server.PushRaw([0xFF, 0xFF, 0, 0, 0, 1, 0x2A]);

        var msg = Assert.Single(ReceiveMessages(1));

        Assert.Equal(65535, msg.Type);
        Assert.Equal([0x2A], Body(msg));
        Assert.False(msg.Data!.CanWrite, "a received body is read-only");
        Assert.Equal(0, msg.Data.Position);
    }

    [Fact]
    public void Frames_PushedOneByteAtATime_AreJoined()
    {
        Connect();
        byte[] bytes = [.. new PeerFrame(300, [9, 8, 7, 6, 5]).ToServerBytes(), .. new PeerFrame(301).ToServerBytes()];

        foreach (var b in bytes)
        {
            Server.PushRaw([b]);
        }
        var got = ReceiveMessages(2);

        Assert.Equal([300, 301], got.Select(m => m.Type));
        Assert.Equal([9, 8, 7, 6, 5], Body(got[0]));
    }

    [Theory]
    [InlineData(0)] // between two frames
    [InlineData(3)] // inside the header
    [InlineData(6)] // header complete, no body
    [InlineData(9)] // inside the body
    public void ConnectionCut_YieldsOneDisconnect_AndDropsThePartialFrame(int bytesOfSecondFrame)
    {
        Connect();
        Server.Push(new PeerFrame(7, [1, 1]));
        // Takes frame 7 out first, so that the single message checked below can come only from the
        // cut.
        ReceiveMessages(1);

        // The second frame has 14 bytes, six of header and eight of body, so a cut at 9 leaves
        // three body bytes.
        Server.CutMidFrame(new PeerFrame(8, [1, 2, 3, 4, 5, 6, 7, 8]), bytesOfSecondFrame);
        var got = ReceiveUntilThreadEnds();

        var only = Assert.Single(got);
        Assert.Equal(Client.SERVER_DISCONNECTED, only.Type);
        Assert.Null(only.Data);
    }

    [Theory]
    [InlineData(Kestrel.Network.Client.MaxIncomingBodyLength + 1)]
    [InlineData(int.MaxValue)]
    public void Frame_AnnouncingAnOversizedBody_IsAClientError(int length)
    {
        Connect();
        // No body follows, so the error has to come from the announced length itself.
        Server.PushRaw(ServerHeader(10, length));

        var got = ReceiveUntilThreadEnds();

        Assert.Equal(Client.CLIENT_ERROR, Assert.Single(got).Type);
        Assert.Contains("RecvThread error!!!", Console.Lines);
        Assert.Contains(Console.Lines, l => l.Contains(length.ToString(), StringComparison.Ordinal));
    }

    [Fact]
    public void Flood_OfTenThousandFramesInOneBurst_ArrivesWholeAndInOrder()
    {
        const int Count = 10_000;
        Connect();
        var burst = Enumerable.Range(0, Count)
            .SelectMany(i => new PeerFrame(i % 65536, BitConverter.GetBytes(i)).ToServerBytes())
            .ToArray();

        Server.PushRaw(burst);
        var got = ReceiveMessages(Count);

        for (var i = 0; i < Count; i++)
        {
            Assert.Equal(i, got[i].Type);
            Assert.Equal(i, BitConverter.ToInt32(Body(got[i])));
        }
    }

    [Fact]
    public void RandomBytes_EndInAPseudoMessage_AndTheClientConnectsAgain()
    {
        var random = new Engine.SeededRandom(1234);
        var noise = new byte[64 * 1024];
        for (var i = 0; i < noise.Length; i++)
        {
            noise[i] = (byte)random.Range(0, 256);
        }
        Connect();

        Server.PushRaw(noise);
        // Noise may stop inside a frame and leave the reader waiting for more; the drop makes sure
        // the thread ends.
        Server.Drop();
        var got = ReceiveUntilThreadEnds();

        Assert.Contains(got[^1].Type, new[] { Client.SERVER_DISCONNECTED, Client.CLIENT_ERROR });
        Assert.All(got[..^1], m => Assert.InRange(m.Type, 0, 65535));
        // Connect returns false while a broken link still holds its socket, so Close has to come
        // first.
        Client.Close();
        Assert.True(Client.Connect(Server.Host, Server.Port));
    }

    private static byte[] ServerHeader(int id, int length)
    {
        var header = new byte[6];
        BinaryPrimitives.WriteUInt16BigEndian(header, (ushort)id);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(2), length);
        return header;
    }
}
