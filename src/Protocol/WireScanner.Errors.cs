using System.Diagnostics.CodeAnalysis;

/// <summary>The scan's failures, kept out of the loop so it stays small.</summary>
internal static partial class WireScanner
{
    [DoesNotReturn]
    private static int ThrowBadVarint(bool cutShort, MessageLayout layout)
        => cutShort
            ? throw new ProtoDecodeException($"{layout.Type.Name}: body cut short")
            : throw new ProtoDecodeException($"{layout.Type.Name}: varint longer than ten bytes");

    [DoesNotReturn]
    private static void ThrowTruncated(MessageLayout layout)
        => throw new ProtoDecodeException($"{layout.Type.Name}: body cut short");

    [DoesNotReturn]
    private static void ThrowLength(MessageLayout layout, ulong length, int left)
        => throw new ProtoDecodeException($"{layout.Type.Name}: length {length} runs past the {left} bytes left");

    [DoesNotReturn]
    private static void ThrowTooDeep(MessageLayout layout, int tag, int maxDepth)
        => throw new ProtoDecodeException($"{layout.Type.Name}: messages nested deeper than {maxDepth} levels (field {tag})");

    [DoesNotReturn]
    private static void ThrowBadKey(MessageLayout layout, ulong key)
        => throw new ProtoDecodeException($"{layout.Type.Name}: invalid field key {key}");

    [DoesNotReturn]
    private static void ThrowWireType(MessageLayout layout, int tag, int wire)
        => throw new ProtoDecodeException($"{layout.Type.Name}: wire type {wire} does not fit field {tag}");
}
