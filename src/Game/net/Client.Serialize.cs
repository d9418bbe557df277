namespace Kestrel.Network;

public partial class Client
{
    /// <summary>
    /// Encodes the message into a new in-memory stream over exactly its bytes and pairs it with the id.
    /// Nothing is written before or after the message's own fields; the stream is left at its
    /// end (the frame writer rewinds it). An encoding error reaches the caller.
    /// </summary>
    public ProtoMessage SerializeMsg<T>(int type, T proto)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(proto);
        return new ProtoMessage(type, ProtoModel.Codec.EncodeToStream(proto));
    }

    /// <summary>
    /// Decodes the message's body, from the stream's position to its end, as a new
    /// <typeparamref name="T"/>, a NaN or infinite number read as 0 (<see cref="WireNumbers"/>);
    /// the stream is left at its end.
    /// </summary>
    /// <exception cref="ProtoDecodeException">The body does not decode as <typeparamref name="T"/>.</exception>
    /// <exception cref="ArgumentException">The message is a pseudo-message without a body.</exception>
    public T DeserializeMsg<T>(ProtoMessage msg)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(msg);
        if (!msg.HasBody)
        {
            throw new ArgumentException($"message {msg.Type} carries no body", nameof(msg));
        }
        ReadOnlyMemory<byte> body = msg.TakeBody();
        T message = ProtoModel.Codec.DecodeFinite<T>(body, out int nonFinite);
        WireNumbers.Warn(nonFinite, msg.Type);
        return message;
    }
}
