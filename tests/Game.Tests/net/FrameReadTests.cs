/*
 * Feeds Client.RecvOneMessage from memory streams, without socket or thread, and checks its three
 * outcomes: a message, null at the end of the stream, or InvalidDataException for an oversized
 * length. TrickleStream caps what a read returns, so the reader has to gather headers and bodies
 * over several calls.
 */
using System.Buffers.Binary;
using Kestrel.Network;
using Peers;

namespace Game.Tests.Net;

/// <summary>Reading single frames from streams that misbehave in ways a socket may.</summary>
public sealed class FrameReadTests
{
    private static readonly Client Client = Client.Instance;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    public void Frames_SplitOverManyReads_AreJoined(int bytesPerRead)
    {
        byte[] wire = [.. new PeerFrame(65535, [1, 2, 3, 4, 5, 6, 7]).ToServerBytes(), .. new PeerFrame(2, [0xEE]).ToServerBytes()];
        // Each cap is below six, so even a header never arrives in one read.
        var source = new TrickleStream(wire, bytesPerRead);

        var first = Client.RecvOneMessage(source)!;
        var second = Client.RecvOneMessage(source)!;

        Assert.Equal(65535, first.Type);
        Assert.Equal([1, 2, 3, 4, 5, 6, 7], first.Data!.ToArray());
        Assert.Equal(2, second.Type);
        Assert.Equal([0xEE], second.Data!.ToArray());
        Assert.Null(Client.RecvOneMessage(source));
    }

    [Fact]
    public void Frame_AtTheLengthLimit_IsRead()
    {
        // The id stays 0 and only the last byte is marked, which shows that the body was read to
        // its very end.
        var wire = new byte[6 + Client.MaxIncomingBodyLength];
        BinaryPrimitives.WriteInt32BigEndian(wire.AsSpan(2), Client.MaxIncomingBodyLength);
        wire[^1] = 0x5A;

        var msg = Client.RecvOneMessage(new MemoryStream(wire))!;

        Assert.Equal(Client.MaxIncomingBodyLength, msg.Data!.Length);
        Assert.True(msg.Data.TryGetBuffer(out var body), "the decoder reads the body in place");
        Assert.Equal(0x5A, body[^1]);
    }

    [Fact]
    public void AnyByteStream_YieldsFramesAnEndOrAProtocolError()
    {
        var random = new Engine.SeededRandom(77);
        for (var run = 0; run < 500; run++)
        {
            var wire = new byte[random.Range(0, 200)];
            for (var i = 0; i < wire.Length; i++)
            {
                // Mostly small lengths, so runs go past their first frame.
                wire[i] = (byte)(random.Value < 0.7f ? random.Range(0, 3) : random.Range(0, 256));
            }
            var source = new MemoryStream(wire);
            try
            {
                // Null ends the loop, also when the bytes stop inside a frame. An exception other
                // than InvalidDataException fails the test.
                while (Client.RecvOneMessage(source) is { } msg)
                {
                    Assert.InRange(msg.Type, 0, 65535);
                }
            }
            catch (InvalidDataException)
            {
                // An oversized announcement: the one protocol error.
            }
        }
    }

    /// <summary>Hands out at most a few bytes per read, as a slow link does.</summary>
    private sealed class TrickleStream(byte[] bytes, int bytesPerRead) : MemoryStream(bytes)
    {
        /// <summary>
        /// Overriding the array overload is enough, since MemoryStream sends span reads of a
        /// derived type through it.
        /// </summary>
        public override int Read(byte[] buffer, int offset, int count) =>
            base.Read(buffer, offset, Math.Min(count, bytesPerRead));
    }
}
