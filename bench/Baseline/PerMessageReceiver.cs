/*
 * Connects to a server on the local machine and moves its frames from the socket into a bounded
 * queue on a background thread. The consumer polls Take, which gives null while nothing is queued.
 * A full queue blocks the thread inside Enqueue, so socket reading pauses until messages are
 * taken. The loop ends at end of stream, on a socket error or once the queue is cleared.
 */
using System.Buffers.Binary;
using System.Net.Sockets;
using Kestrel;

namespace Bench.Baseline;

/// <summary>
/// The receive thread as it was before runs: a buffered stream read frame by frame (header,
/// then body, each a read of its own), a new array per body, one append per message.
/// </summary>
public sealed class PerMessageReceiver : IDisposable
{
    private readonly TcpClient socket = new();
    private readonly Thread thread;
    private readonly Func<ProtoMessage?> take;

    public PerMessageReceiver(int port)
    {
        socket.Connect("127.0.0.1", port);
        var stream = socket.GetStream();
        // Captured before the thread starts, so any later Clear makes Enqueue return false and
        // ends the loop.
        int generation = Queue.Generation;
        take = Queue.Dequeue;
        thread = new Thread(() =>
        {
            try
            {
                var source = new BufferedStream(stream, 16 * 1024);
                var header = new byte[6];
                while (ReadFrame(source, header) is { } msg && Queue.Enqueue(msg, generation))
                {
                }
            }
            catch (Exception e) when (e is IOException or SocketException or ObjectDisposedException)
            {
                // Closed: the run is over.
            }
        })
        { IsBackground = true };
        thread.Start();
    }

    public PerMessageQueue Queue { get; } = new();

    public Func<ProtoMessage?> Take => take;

    public void Dispose()
    {
        socket.Dispose();
        // Wakes a thread waiting for room in a full queue, which closing the socket alone can't
        // do; hence before the join.
        Queue.Clear();
        thread.Join(TimeSpan.FromSeconds(5));
    }

    /// <summary>
    /// Header bytes 0-1 hold the id and 2-5 the body length, big-endian: 00 07 00 00 00 03 is id 7
    /// with three body bytes. Null means the stream ended, even in mid-frame.
    /// </summary>
    private static ProtoMessage? ReadFrame(Stream source, byte[] header)
    {
        if (!ReadFully(source, header))
        {
            return null;
        }
        int id = BinaryPrimitives.ReadUInt16BigEndian(header);
        int length = BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(2));
        if (length < 1)
        {
            return new ProtoMessage(id, new MemoryStream());
        }
        var body = new byte[length];
        return ReadFully(source, body) ? new ProtoMessage(id, new MemoryStream(body, 0, length, writable: false, publiclyVisible: true)) : null;
    }

    private static bool ReadFully(Stream source, byte[] buffer)
    {
        int offset = 0;
        while (offset < buffer.Length)
        {
            // Read may deliver fewer bytes than asked, so the loop goes on from the offset.
            int read = source.Read(buffer, offset, buffer.Length - offset);
            if (read < 1)
            {
                return false;
            }
            offset += read;
        }
        return true;
    }
}
