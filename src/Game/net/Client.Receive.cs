using System.Buffers.Binary;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using Engine;

namespace Kestrel.Network;

public partial class Client
{
    /// <summary>
    /// The largest body an incoming frame may announce. The length field allows 2 GiB; a larger
    /// announcement than this is a protocol error, not an allocation.
    /// </summary>
    public const int MaxIncomingBodyLength = 16 * 1024 * 1024;

    private const int IncomingHeaderLength = 6;

    /// <summary>
    /// The receive thread's body: queues the frames read, a read's worth at a time, then a
    /// pseudo-message when the stream ends (<see cref="SERVER_DISCONNECTED"/>) or reading fails
    /// (<see cref="CLIENT_ERROR"/>).
    /// </summary>
    public void RecvMsgLoop() => RecvMsgLoop(recvMsgQueue.Generation);

    private void RecvMsgLoop(int generation)
    {
        try
        {
            // Only this thread reads; the send thread writes to the socket's stream directly.
            var source = stream ?? throw new InvalidOperationException("no connection is open");
            // Before a read that may block, the flag says only whether bytes already wait.
            var reader = new FrameReader(source, beforeRead: () => receiveDelivering = HasUnreadBytes(source) && recvMsgQueue.Generation == generation);
            var run = new List<ProtoMessage>();
            while (true)
            {
                run.Clear();
                bool more = reader.ReadRun(run);
                receiveDelivering = more;
                // Waits while the queue is full; false once Close has cleared it.
                if (!recvMsgQueue.EnqueueRange(CollectionsMarshal.AsSpan(run), generation))
                {
                    receiveDelivering = false;
                    SocketConsole.WriteLine("RecvThread finished.");
                    return;
                }
                if (!more)
                {
                    recvMsgQueue.Enqueue(new ProtoMessage(SERVER_DISCONNECTED, null), generation);
                    SocketConsole.WriteLine("RecvThread finished.");
                    return;
                }
                receiveDelivering = (reader.HasBufferedFrame || HasUnreadBytes(source)) && recvMsgQueue.Generation == generation;
            }
        }
        catch (Exception) when (recvMsgQueue.Generation != generation)
        {
            // Close cleared the queue before it tore the socket down: the read it ended is no fault.
            receiveDelivering = false;
            SocketConsole.WriteLine("RecvThread finished.");
        }
        catch (Exception e)
        {
            receiveDelivering = false;
            SocketConsole.WriteLine("RecvThread error!!!");
            SocketConsole.WriteError(e);
            recvMsgQueue.Enqueue(new ProtoMessage(CLIENT_ERROR, null), generation);
            SocketConsole.WriteLine("RecvThread finished.");
        }
    }

    // Set while the receive thread holds frames or the socket holds bytes not yet queued: the
    // frame's dispatch may then wait for them within its budget instead of ending on an
    // empty queue that is about to fill.
    private volatile bool receiveDelivering;

    private static bool HasUnreadBytes(NetworkStream source)
    {
        try
        {
            return source.Socket.Available > 0;
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            return false;
        }
    }

    /// <summary>
    /// The oldest received message or pseudo-message. With the queue empty while the receive
    /// thread is queuing bytes already received, spins for them until <paramref name="deadline"/>
    /// on the engine clock; otherwise none at once.
    /// </summary>
    public ProtoMessage? Receive(double deadline)
    {
        var spin = default(SpinWait);
        while (true)
        {
            if (recvMsgQueue.Dequeue() is { } msg)
            {
                return msg;
            }
            if (!receiveDelivering || EngineClock.Seconds >= deadline)
            {
                return null;
            }
            spin.SpinOnce(sleep1Threshold: -1);
        }
    }

    /// <summary>
    /// Reads one server frame: id (2 bytes, unsigned), length (4 bytes, signed), body. None when
    /// the stream ends, also in the middle of a frame (the partial frame is dropped). A length
    /// of 0 or below is an empty body.
    /// </summary>
    /// <exception cref="InvalidDataException">The frame announces more than <see cref="MaxIncomingBodyLength"/> bytes.</exception>
    public ProtoMessage? RecvOneMessage(Stream source) => ReadFrame(source, new byte[IncomingHeaderLength]);

    private static ProtoMessage? ReadFrame(Stream source, byte[] header)
    {
        if (!ReadFully(source, header))
        {
            return null;
        }
        int id = BinaryPrimitives.ReadUInt16BigEndian(header);
        var length = BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(2));
        if (length < 1)
        {
            return new ProtoMessage(id, new MemoryStream());
        }
        if (length > MaxIncomingBodyLength)
        {
            throw new InvalidDataException(
                "message " + id + " announces a body of " + length + " bytes, over the limit of " + MaxIncomingBodyLength);
        }
        var body = new byte[length];
        if (!ReadFully(source, body))
        {
            return null;
        }
        // Visible buffer, so the decoder reads the bytes in place.
        return new ProtoMessage(id, new MemoryStream(body, 0, length, writable: false, publiclyVisible: true));
    }

    /// <summary>Fills the buffer; false when the stream ends first.</summary>
    private static bool ReadFully(Stream source, byte[] buffer)
    {
        var offset = 0;
        while (offset < buffer.Length)
        {
            var read = source.Read(buffer, offset, buffer.Length - offset);
            if (read < 1)
            {
                return false;
            }
            offset += read;
        }
        return true;
    }
}
