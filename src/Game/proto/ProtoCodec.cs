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

    /// <summary>The message's encoding as a new array of exactly its length (empty when nothing is written).</summary>
    public byte[] Encode<T>(T message)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(message);
        using var measured = model.Measure(message);
        if (measured.Length == 0)
        {
            return [];
        }
        var buffer = new byte[checked((int)measured.Length)];
        measured.Serialize(new MemoryStream(buffer, writable: true));
        return buffer;
    }

    /// <summary>
    /// The message's encoding in a new growable stream sized to fit it exactly, left at its end.
    /// </summary>
    public MemoryStream EncodeToStream<T>(T message)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(message);
        using var measured = model.Measure(message);
        var stream = new MemoryStream(checked((int)measured.Length));
        measured.Serialize(stream);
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
