using System.Collections.Concurrent;
using System.Collections.Frozen;
using morvik;
using ProtoBuf.Meta;

/// <summary>
/// Encodes and decodes message objects. The client's own codec (<see cref="ProtoModel.Codec"/>)
/// uses the codecs generated at build time from the contract attributes: one pass over the
/// body, every structural rule checked inline, every fault a <see cref="ProtoDecodeException"/>,
/// and encoding measured first into an exact-size array. The frozen protobuf-net model (with
/// the structure check of <see cref="WireScanner"/> before it) is built only on first need:
/// for a class without a generated codec, a codec built over other contracts, and as the
/// reference the tests compare against. Immutable and thread-safe.
/// </summary>
public sealed class ProtoCodec
{
    private readonly Lazy<(TypeModel Model, FrozenDictionary<Type, MessageLayout> Layouts)> runtime;
    private readonly int maxDepth;
    private readonly bool generated;
    private readonly ConcurrentDictionary<Type, WireCodec?> byRuntimeType = new();

    internal ProtoCodec(TypeModel model, IReadOnlyDictionary<Type, MessageLayout> layouts, int maxDepth)
        : this(() => (model, layouts), maxDepth, generated: false)
    {
    }

    /// <summary>A codec whose model is built on first need; with <paramref name="generated"/>, the generated codecs come first.</summary>
    internal ProtoCodec(Func<(TypeModel Model, IReadOnlyDictionary<Type, MessageLayout> Layouts)> build, int maxDepth, bool generated)
    {
        runtime = new(() =>
        {
            var (model, layouts) = build();
            return (model, layouts.ToFrozenDictionary());
        }, LazyThreadSafetyMode.ExecutionAndPublication);
        this.maxDepth = maxDepth;
        this.generated = generated;
    }

    private ProtoCodec(ProtoCodec shared)
    {
        runtime = shared.runtime;
        maxDepth = shared.maxDepth;
        generated = false;
    }

    /// <summary>The message classes this codec knows.</summary>
    public IEnumerable<Type> MessageTypes => runtime.Value.Layouts.Keys;

    internal MessageLayout LayoutOf(Type type) => runtime.Value.Layouts[type];

    /// <summary>The frozen protobuf-net model itself, for measuring it without the scan.</summary>
    internal TypeModel Model => runtime.Value.Model;

    /// <summary>Whether the generated codecs serve the classes that have one.</summary>
    internal bool UsesGenerated => generated;

    /// <summary>The same classes through the protobuf-net model and the structure check only: the reference the generated codecs must agree with.</summary>
    internal ProtoCodec WithoutGenerated() => generated ? new ProtoCodec(this) : this;

    /// <summary>The message's encoding as a new array of exactly its length (empty when nothing is written).</summary>
    // Inlined, so a caller of a known class reaches its codec without the shared generic code's lookups.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    public byte[] Encode<T>(T message)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(message);
        // The common case, the declared class itself, goes straight to its typed codec.
        if (generated && MessageWire.Of<T>.Codec is { } typed && message.GetType() == typeof(T) && typed.Encode(message) is { } bytes)
        {
            return bytes;
        }
        return EncodeOther(message);
    }

    /// <summary>
    /// Whether <see cref="Encode"/> would give exactly <paramref name="encoding"/> now: for a class
    /// with a generated codec the message is compared with the bytes in one pass, nothing built.
    /// </summary>
    public bool EncodesAs<T>(T message, ReadOnlySpan<byte> encoding)
        where T : class
    {
        ArgumentNullException.ThrowIfNull(message);
        if (generated && MessageWire.Of<T>.Codec is { } typed && message.GetType() == typeof(T) && typed.Matches(message, encoding) is bool same)
        {
            return same;
        }
        return Encode(message).AsSpan().SequenceEqual(encoding);
    }

    private byte[] EncodeOther<T>(T message)
        where T : class
    {
        if (generated && GeneratedFor(message) is { } codec && codec.EncodeObject(message) is { } bytes)
        {
            return bytes;
        }
        var stream = new MemoryStream();
        Model.Serialize(stream, message);
        return stream.ToArray();
    }

    /// <summary>The message's encoding in a new stream over exactly its bytes, left at its end.</summary>
    public MemoryStream EncodeToStream<T>(T message)
        where T : class
    {
        var bytes = Encode(message);
        return new MemoryStream(bytes, 0, bytes.Length, writable: true, publiclyVisible: true) { Position = bytes.Length };
    }

    /// <summary>
    /// Decodes a whole body as <typeparamref name="T"/>: a new object with every field found
    /// in the body set and the rest at their constructed values.
    /// </summary>
    /// <exception cref="ProtoDecodeException">The body does not decode as <typeparamref name="T"/>.</exception>
    public T Decode<T>(ReadOnlyMemory<byte> body)
        where T : class
        => Decode<T>(body, zeroNonFinite: false, out _);

    /// <summary>
    /// Decodes a whole body as <typeparamref name="T"/>, its NaN and infinite numbers (nested
    /// ones and lists included) read as 0 and counted in <paramref name="nonFinite"/>: no number
    /// a peer sends may be one. Every finite value stays exactly as sent.
    /// </summary>
    /// <exception cref="ProtoDecodeException">The body does not decode as <typeparamref name="T"/>.</exception>
    public T DecodeFinite<T>(ReadOnlyMemory<byte> body, out int nonFinite)
        where T : class
        => Decode<T>(body, zeroNonFinite: true, out nonFinite);

    private T Decode<T>(ReadOnlyMemory<byte> body, bool zeroNonFinite, out int nonFinite)
        where T : class
    {
        if (generated && MessageWire.Of<T>.Codec is { } codec)
        {
            try
            {
                if (!zeroNonFinite)
                {
                    nonFinite = 0;
                    return codec.Decode(body.Span);
                }
                return codec.Decode(body.Span, out nonFinite);
            }
            catch (Exception e) when (e is not (ProtoDecodeException or OutOfMemoryException))
            {
                throw new ProtoDecodeException($"{typeof(T).Name}: {e.Message}", e);
            }
        }
        if (!runtime.Value.Layouts.TryGetValue(typeof(T), out var layout))
        {
            throw new ArgumentException($"{typeof(T).Name} is not a message class of this codec", nameof(T));
        }
        WireScanner.Check(body.Span, layout, maxDepth);
        try
        {
            T message = Model.Deserialize<T>(body);
            nonFinite = zeroNonFinite ? NonFiniteWalk.Clear(message) : 0;
            return message;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The scan leaves only value faults, such as a varint too large for an int32 field.
            throw new ProtoDecodeException($"{typeof(T).Name}: {e.Message}", e);
        }
    }

    private WireCodec? GeneratedFor(object message)
        => byRuntimeType.GetOrAdd(message.GetType(), static t => MessageWire.For(t) as WireCodec);
}
