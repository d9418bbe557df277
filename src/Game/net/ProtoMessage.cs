namespace Kestrel;

/// <summary>
/// One frame's message, in either direction: the message id and the encoded body. A received
/// body is a read-only stream over exactly the body bytes at position 0 (an empty growable
/// stream for an empty body); pseudo-messages (-1, -100) and the send thread's stop marker
/// carry no body. Ownership passes with the object; nobody touches it after handing it on.
/// </summary>
public sealed class ProtoMessage
{
    /// <summary>The message id; only its low 16 bits reach the wire.</summary>
    public readonly int type;

    // A received body stays in the reader's array until someone asks for its stream: the
    // decode reads it in place, so a message handled in the dispatch never makes one.
    private readonly byte[]? bytes;
    private readonly int offset;
    private readonly int length;
    private bool bodyRead;
    private MemoryStream? stream;

    public ProtoMessage(int type, MemoryStream? data)
    {
        this.type = type;
        stream = data;
    }

    /// <summary>A received body: <paramref name="length"/> bytes of <paramref name="source"/> from <paramref name="start"/>, not written afterwards.</summary>
    internal ProtoMessage(int type, byte[] source, int start, int length)
    {
        this.type = type;
        bytes = length == 0 ? [] : source;
        offset = length == 0 ? 0 : start;
        this.length = length;
    }

    public int Type => type;

    /// <summary>The encoded body, or none for a pseudo-message.</summary>
    public MemoryStream? data => Data;

    /// <summary>The encoded body, or none for a pseudo-message.</summary>
    public MemoryStream? Data => stream ??= bytes is null ? null : OpenBody();

    /// <summary>Whether the message carries a body, an empty one included; a pseudo-message does not.</summary>
    public bool HasBody => stream != null || bytes != null;

    /// <summary>The body's length in bytes; 0 for a pseudo-message.</summary>
    public long BodyLength => stream?.Length ?? length;

    /// <summary>
    /// The body from its stream's position to its end, in place where the bytes allow it, the
    /// stream left at its end. Fails for a pseudo-message.
    /// </summary>
    internal ReadOnlyMemory<byte> TakeBody()
    {
        if (stream == null && bytes != null)
        {
            bodyRead = true;
            return bytes.AsMemory(offset, length);
        }
        var body = stream ?? throw new ArgumentException($"message {type} carries no body");
        var start = (int)body.Position;
        var remaining = (int)body.Length - start;
        ReadOnlyMemory<byte> taken = body.TryGetBuffer(out var buffer)
            ? buffer.AsMemory(start, remaining)
            : ReadRemaining(body, remaining);
        body.Position = body.Length;
        return taken;
    }

    private MemoryStream OpenBody()
    {
        if (length == 0)
        {
            return new MemoryStream();
        }
        // Visible buffer, so a decoder reads the bytes in place.
        return new MemoryStream(bytes!, offset, length, writable: false, publiclyVisible: true) { Position = bodyRead ? length : 0 };
    }

    private static byte[] ReadRemaining(MemoryStream source, int count)
    {
        var read = new byte[count];
        source.ReadExactly(read);
        return read;
    }
}
