using System.Buffers.Binary;

namespace Kestrel.Network;

public partial class Client
{
    /// <summary>
    /// The largest body an incoming frame may announce. The length field allows 2 GiB; a larger
    /// announcement than this is a protocol error, not an allocation.
    /// </summary>
    public const int MaxIncomingBodyLength = 16 * 1024 * 1024;

    private const int IncomingHeaderLength = 6;

    private const int ReadBufferLength = 16 * 1024;

    /// <summary>
    /// The receive thread's body: queues every frame read, then a pseudo-message when the stream
    /// ends (<see cref="SERVER_DISCONNECTED"/>) or reading fails (<see cref="CLIENT_ERROR"/>).
    /// </summary>
    public void RecvMsgLoop() => RecvMsgLoop(recvMsgQueue.Generation);

    private void RecvMsgLoop(int generation)
    {
        try
        {
            // Read through a buffer of this thread's own: a burst of small frames then costs a few
            // socket reads instead of two per frame. Only this thread reads; the send thread
            // writes to the socket's stream directly.
            var source = new BufferedStream(stream ?? throw new InvalidOperationException("no connection is open"), ReadBufferLength);
            var header = new byte[IncomingHeaderLength];
            while (true)
            {
                var msg = ReadFrame(source, header);
                if (msg == null)
                {
                    recvMsgQueue.Enqueue(new ProtoMessage(SERVER_DISCONNECTED, null), generation);
                    SocketConsole.WriteLine("RecvThread finished.");
                    return;
                }
                // Waits while the queue is full; false once Close has cleared it.
                if (!recvMsgQueue.Enqueue(msg, generation))
                {
                    SocketConsole.WriteLine("RecvThread finished.");
                    return;
                }
            }
        }
        catch (Exception e)
        {
            SocketConsole.WriteLine("RecvThread error!!!");
            SocketConsole.WriteError(e);
            recvMsgQueue.Enqueue(new ProtoMessage(CLIENT_ERROR, null), generation);
            SocketConsole.WriteLine("RecvThread finished.");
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
