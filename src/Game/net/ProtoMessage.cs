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

    /// <summary>The encoded body, or none for a pseudo-message.</summary>
    public readonly MemoryStream? data;

    public ProtoMessage(int type, MemoryStream? data)
    {
        this.type = type;
        this.data = data;
    }

    public int Type => type;

    public MemoryStream? Data => data;
}
