/// <summary>
/// The encoder and decoder generated at build time for one message class or table row, from
/// its contract attributes. The generated <c>MessageWire.For</c> finds it without reflection over the model.
/// </summary>
public abstract class WireCodec<T> : WireCodec
{
    public sealed override byte[]? EncodeObject(object message) => Encode((T)message);

    /// <summary>Decodes a whole body, every number as written; every fault is a <see cref="ProtoDecodeException"/>.</summary>
    public abstract T Decode(ReadOnlySpan<byte> body);

    /// <summary>
    /// Decodes a whole body, a message's NaN and infinite numbers read as 0 and counted in
    /// <paramref name="nonFinite"/> (a table row's numbers are read as written); every fault is a
    /// <see cref="ProtoDecodeException"/>.
    /// </summary>
    public abstract T Decode(ReadOnlySpan<byte> body, out int nonFinite);

    /// <summary>The encoding in a new array of exactly its length; null when the class has no generated encoder.</summary>
    public abstract byte[]? Encode(T message);

    /// <summary>
    /// Whether encoding the message now gives exactly <paramref name="encoding"/>, found without
    /// encoding it; null when this codec cannot tell (the caller encodes and compares instead).
    /// </summary>
    public virtual bool? Matches(T message, ReadOnlySpan<byte> encoding) => null;

    /// <summary>A table file: a list of rows as repeated field 1, in file order.</summary>
    public abstract List<T> DecodeRows(ReadOnlySpan<byte> body);
}

/// <summary>The untyped face of a generated codec, for a message known only as an object.</summary>
public abstract class WireCodec
{
    public abstract byte[]? EncodeObject(object message);
}
