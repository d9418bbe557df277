/*
 * Checks FrameReader, which appends the complete frames of a read to a list, against
 * Client.RecvOneMessage, which takes one frame at a time. ReadRun is called until it returns false
 * at the end of the stream or throws InvalidDataException for an oversized length; frames found
 * before either end stay in the list. Further tests cover bodies used in place, a frame larger
 * than the buffer, and LockProtoMessageQueue, which takes in a whole run while keeping to its
 * limits.
 */
using System.Buffers.Binary;
using Kestrel;
using Kestrel.Network;
using Kestrel.Utils;
using Peers;

namespace Game.Tests.Net;

/// <summary>The receive thread's reader, a read's worth of frames at a time, against the single-frame reader and the bounds.</summary>
public sealed class FrameRunReadTests
{
    private static readonly Client Client = Client.Instance;

    /// <summary>
    /// The pairs cover single-byte reads, reads smaller than the buffer, a buffer of 6 that holds
    /// no more than a header, and a read large enough to take the whole wire at once.
    /// </summary>
    [Theory]
    [InlineData(1, 64)]
    [InlineData(5, 16)]
    [InlineData(7, 6)]
    [InlineData(4096, 4096)]
    public void AnyByteStream_YieldsTheFramesAndTheEndOrErrorOfTheSingleFrameReader(int bytesPerRead, int bufferLength)
    {
        var random = new Engine.SeededRandom(bytesPerRead + bufferLength);
        for (var run = 0; run < 300; run++)
        {
            var wire = new byte[random.Range(0, 300)];
            for (var i = 0; i < wire.Length; i++)
            {
                wire[i] = (byte)(random.Value < 0.7f ? random.Range(0, 3) : random.Range(0, 256));
            }
            // The single-frame reader sets the expected result, so the test need not work out what
            // the random bytes mean.
            var (expected, expectedError) = ReadOneByOne(wire);
            var reader = new FrameReader(new TrickleStream(wire, bytesPerRead), bufferLength);
            var got = new List<ProtoMessage>();
            string? error = null;
            try
            {
                while (reader.ReadRun(got))
                {
                }
            }
            catch (InvalidDataException e)
            {
                error = e.Message;
            }

            // Two nulls mean that both readers met a plain end; otherwise the error texts have to
            // agree as well.
            Assert.Equal(expectedError, error);
            Assert.Equal(expected.Select(m => (m.Type, Convert.ToHexString(m.Data!.ToArray()))), got.Select(m => (m.Type, Convert.ToHexString(m.Data!.ToArray()))));
            Assert.All(got, m => Assert.Equal(0, m.Data!.Position));
        }
    }

    [Fact]
    public void Bodies_ReadInPlace_AndAFrameLargerThanTheBufferPassesWhole()
    {
        byte[] large = [.. Enumerable.Range(0, 1000).Select(i => (byte)i)];
        byte[] wire = [.. new PeerFrame(9, [1, 2]).ToServerBytes(), .. new PeerFrame(10, large).ToServerBytes(), .. new PeerFrame(11, []).ToServerBytes()];
        // Frame 10 takes 1,006 bytes, far more than the buffer of 64, and arrives at most 100
        // bytes at a time. Frame 11 after it shows that the reader finds the next boundary again.
        var reader = new FrameReader(new TrickleStream(wire, 100), bufferLength: 64);
        var got = new List<ProtoMessage>();

        while (reader.ReadRun(got))
        {
        }

        Assert.Equal([9, 10, 11], got.Select(m => m.Type));
        Assert.True(got[0].Data!.TryGetBuffer(out var first));
        Assert.Equal([1, 2], first.ToArray());
        Assert.Equal(large, got[1].Data!.ToArray());
        Assert.Equal(0, got[2].Data!.Length);
    }

    [Fact]
    public void Bodies_DecodeInPlace_WithoutAStream_AndAStreamMadeAfterwardsStandsAtItsEnd()
    {
        byte[] body = ProtoModel.Codec.Encode(new morvik.IntValueProto { value = 77 });
        byte[] wire = [.. new PeerFrame(1, body).ToServerBytes(), .. new PeerFrame(2, []).ToServerBytes(), .. new PeerFrame(3, body).ToServerBytes()];
        var got = new List<ProtoMessage>();
        Assert.True(new FrameReader(new MemoryStream(wire)).ReadRun(got));

        // Decoding has to come before Data is first touched, because asking for Data makes the
        // stream. The stream then stands at its end, as if the body had been read through it; the
        // empty body decodes to 0.
        Assert.Equal([77, 0, 77], got.Select(m => Client.DeserializeMsg<morvik.IntValueProto>(m).value));
        Assert.All(got, m => Assert.Equal(m.Data!.Length, m.Data.Position));
        Assert.Equal([body.Length, 0, body.Length], got.Select(m => m.BodyLength));
    }

    [Fact]
    public void OversizedAnnouncement_ComesAfterTheFramesBeforeIt()
    {
        var bad = new byte[6];
        BinaryPrimitives.WriteInt32BigEndian(bad.AsSpan(2), Client.MaxIncomingBodyLength + 1);
        byte[] wire = [.. new PeerFrame(5, [7]).ToServerBytes(), .. bad];
        var reader = new FrameReader(new MemoryStream(wire));
        var got = new List<ProtoMessage>();

        // The good frame comes out in a run of its own and the error waits for the next call, so a
        // bad header does not cost the messages before it.
        Assert.True(reader.ReadRun(got));
        Assert.Equal(5, Assert.Single(got).Type);
        Assert.Throws<InvalidDataException>(() => reader.ReadRun(got));
    }

    [Fact]
    public void Run_LargerThanTheRoom_IsAppendedAsRoomFrees_EachMessageCounted()
    {
        // Ten messages meet room for four, so the appending thread has to wait until this one
        // takes some out. With one byte each they never come near the limit of 1000 bytes.
        var queue = new LockProtoMessageQueue(maxMessages: 4, maxBytes: 1000);
        var run = Enumerable.Range(0, 10).Select(i => new ProtoMessage(i, new MemoryStream(new byte[1]))).ToArray();
        int generation = queue.Generation;
        var appending = new Thread(() => queue.EnqueueRange(run, generation)) { IsBackground = true };
        appending.Start();

        var taken = new List<int>();
        Testing.RealTime.WaitUntil(() =>
        {
            Assert.InRange(queue.Count, 0, 4);
            Assert.InRange(queue.Bytes, 0, 4);
            // Null means that the queue is empty for the moment; the wait then tries again.
            if (queue.Dequeue() is { } msg)
            {
                taken.Add(msg.Type);
            }
            return taken.Count == 10;
        }, "the whole run");

        // The time limit turns an appender stuck waiting for room into a failure instead of a
        // hang.
        Assert.True(appending.Join(TimeSpan.FromSeconds(5)));
        Assert.Equal(Enumerable.Range(0, 10), taken);
        Assert.Equal((0, 0L), (queue.Count, queue.Bytes));
        Assert.Null(queue.Dequeue());
    }

    private static (List<ProtoMessage> Frames, string? Error) ReadOneByOne(byte[] wire)
    {
        var frames = new List<ProtoMessage>();
        var source = new TrickleStream(wire, 3);
        try
        {
            while (Client.RecvOneMessage(source) is { } msg)
            {
                frames.Add(msg);
            }
        }
        catch (InvalidDataException e)
        {
            // Frames read before the error are returned with it, to match the list that ReadRun
            // leaves behind when it throws.
            return (frames, e.Message);
        }
        return (frames, null);
    }

    private sealed class TrickleStream(byte[] bytes, int bytesPerRead) : MemoryStream(bytes)
    {
        public override int Read(byte[] buffer, int offset, int count) =>
            base.Read(buffer, offset, Math.Min(count, bytesPerRead));
    }
}
