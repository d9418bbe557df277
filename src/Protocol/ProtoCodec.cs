using System.Collections.Frozen;
using ProtoBuf;
using ProtoBuf.Meta;

/// <summary>
/// Encodes and decodes message objects with the frozen model of <see cref="ProtoModel"/>.
/// Decoding first checks the body's wire structure against the declared fields
/// (<see cref="WireScanner"/>), so every malformed body fails with a
/// <see cref="ProtoDecodeException"/> before anything is allocated for it. Immutable and
/// thread-safe; the per-message path does no reflection.
/// </summary>
public sealed class ProtoCodec
{
    private readonly TypeModel model;
    private readonly FrozenDictionary<Type, MessageLayout> layouts;
    private readonly int maxDepth;

    internal ProtoCodec(TypeModel model, IReadOnlyDictionary<Type, MessageLayout> layouts, int maxDepth)
    {
        this.model = model;
        this.layouts = layouts.ToFrozenDictionary();
        this.maxDepth = maxDepth;
    }

    /// <summary>The message classes this codec knows.</summary>
    public IEnumerable<Type> MessageTypes => layouts.Keys;

    internal MessageLayout LayoutOf(Type type) => layouts[type];

    /// <summary>The frozen protobuf-net model itself, for measuring it without the scan.</summary>
    internal TypeModel Model => model;

    /// <summary>The message's encoding as a new array of exactly its length (empty when nothing is written).</summary>
    public byte[] Encode<T>(T message)
        where T : class
        => EncodeToStream(message).ToArray();

    /// <summary>The message's encoding in a new growable stream, left at its end.</summary>
    public MemoryStream EncodeToStream<T>(T message)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(message);
        // The stream writer back-fills nested lengths in one pass; measuring first would walk
        // the message twice.
        var stream = new MemoryStream();
        model.Serialize(stream, message);
        return stream;
    }

    /// <summary>
    /// Decodes a whole body as <typeparamref name="T"/>: a new object with every field found
    /// in the body set and the rest at their constructed values.
    /// </summary>
    /// <exception cref="ProtoDecodeException">The body does not decode as <typeparamref name="T"/>.</exception>
    public T Decode<T>(ReadOnlyMemory<byte> body)
        where T : class
    {
        if (!layouts.TryGetValue(typeof(T), out var layout))
        {
            throw new ArgumentException($"{typeof(T).Name} is not a message class of this codec", nameof(T));
        }
        WireScanner.Check(body.Span, layout, maxDepth);
        try
        {
            return model.Deserialize<T>(body);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The scan leaves only value faults, such as a varint too large for an int32 field.
            throw new ProtoDecodeException($"{typeof(T).Name}: {e.Message}", e);
        }
    }
}
