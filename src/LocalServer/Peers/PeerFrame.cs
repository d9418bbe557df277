using System.Buffers.Binary;

namespace Peers;

/// <summary>
/// One frame of the game-server protocol: a message id and its body bytes. The two directions
/// differ only in the header: client to server carries a 2-byte length, server to client a
/// 4-byte one (ids and lengths big-endian).
/// </summary>
public sealed record PeerFrame(int Id, byte[] Body)
{
    public PeerFrame(int id)
        : this(id, [])
    {
    }

    /// <summary>The frame as the server writes it: id (2 bytes), length (4 bytes), body.</summary>
    public byte[] ToServerBytes()
    {
        var bytes = new byte[6 + Body.Length];
        BinaryPrimitives.WriteUInt16BigEndian(bytes, checked((ushort)Id));
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(2), Body.Length);
        Body.CopyTo(bytes, 6);
        return bytes;
    }

    /// <summary>The frame as the client writes it: id (2 bytes), length (2 bytes), body.</summary>
    public byte[] ToClientBytes()
    {
        var bytes = new byte[4 + Body.Length];
        BinaryPrimitives.WriteUInt16BigEndian(bytes, checked((ushort)Id));
        BinaryPrimitives.WriteUInt16BigEndian(bytes.AsSpan(2), checked((ushort)Body.Length));
        Body.CopyTo(bytes, 4);
        return bytes;
    }

    public override string ToString() => $"#{Id} [{Convert.ToHexString(Body)}]";
}
