using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

/// <summary>
/// Checks the wire structure of a body against the declared fields before the serializer
/// sees it: every key and varint well formed, every fixed value and length-delimited field
/// inside the bytes of its enclosing message, each wire type fitting its declared field,
/// packed runs whole, and message nesting no deeper than the limit. The serializer itself is
/// lenient in places (it takes a fixed32 for an int field, a group for a message field, a
/// fixed32 for a double) and would allocate for a length before finding it runs past the end;
/// this pass makes all of those a clean failure. It allocates nothing and recurses at most
/// to the depth limit.
/// </summary>
internal static class WireScanner
{
    public static void Check(ReadOnlySpan<byte> body, MessageLayout layout, int maxDepth)
        => ScanMessage(body, layout, 0, maxDepth);

    private static void ScanMessage(ReadOnlySpan<byte> body, MessageLayout layout, int depth, int maxDepth)
    {
        var pos = 0;
        while (pos < body.Length)
        {
            var key = ReadVarint(body, ref pos, layout);
            if (key > uint.MaxValue || key >> 3 == 0)
            {
                ThrowBadKey(layout, key);
            }
            var tag = (int)(key >> 3);
            var wire = (int)(key & 7);
            var slot = layout[tag];
            switch (wire)
            {
                case 0:
                    Expect(slot.Wire is FieldWire.Undeclared or FieldWire.Varint, layout, tag, wire);
                    ReadVarint(body, ref pos, layout);
                    break;
                case 1:
                    Expect(slot.Wire is FieldWire.Undeclared or FieldWire.Fixed64, layout, tag, wire);
                    Skip(body, ref pos, 8, layout);
                    break;
                case 5:
                    Expect(slot.Wire is FieldWire.Undeclared or FieldWire.Fixed32, layout, tag, wire);
                    Skip(body, ref pos, 4, layout);
                    break;
                case 2:
                    var length = ReadLength(body, ref pos, layout);
                    var inner = body.Slice(pos, length);
                    pos += length;
                    ScanDelimited(inner, slot, layout, tag, depth, maxDepth);
                    break;
                default:
                    // Groups (3, 4) are not part of this schema; 6 and 7 are not wire types at all.
                    ThrowWireType(layout, tag, wire);
                    break;
            }
        }
    }

    private static void ScanDelimited(ReadOnlySpan<byte> inner, FieldSlot slot, MessageLayout layout, int tag, int depth, int maxDepth)
    {
        switch (slot.Wire)
        {
            case FieldWire.Undeclared:
            case FieldWire.Bytes:
                return;
            case FieldWire.Message:
                if (depth >= maxDepth)
                {
                    throw new ProtoDecodeException($"{layout.Type.Name}: messages nested deeper than {maxDepth} levels (field {tag})");
                }
                ScanMessage(inner, slot.Nested!, depth + 1, maxDepth);
                return;
            case FieldWire.Varint when slot.Repeated:
                for (var pos = 0; pos < inner.Length;)
                {
                    ReadVarint(inner, ref pos, layout);
                }
                return;
            case FieldWire.Fixed64 when slot.Repeated:
                Expect(inner.Length % 8 == 0, layout, tag, 2);
                return;
            case FieldWire.Fixed32 when slot.Repeated:
                Expect(inner.Length % 4 == 0, layout, tag, 2);
                return;
            default:
                ThrowWireType(layout, tag, 2);
                return;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong ReadVarint(ReadOnlySpan<byte> span, ref int pos, MessageLayout layout)
    {
        if ((uint)pos < (uint)span.Length && span[pos] < 0x80)
        {
            return span[pos++];
        }
        return ReadVarintSlow(span, ref pos, layout);
    }

    private static ulong ReadVarintSlow(ReadOnlySpan<byte> span, ref int pos, MessageLayout layout)
    {
        ulong value = 0;
        for (var shift = 0; shift < 70; shift += 7)
        {
            if (pos >= span.Length)
            {
                ThrowTruncated(layout);
            }
            var b = span[pos++];
            value |= (ulong)(b & 0x7F) << shift;
            if (b < 0x80)
            {
                return value;
            }
        }
        throw new ProtoDecodeException($"{layout.Type.Name}: varint longer than ten bytes");
    }

    private static int ReadLength(ReadOnlySpan<byte> span, ref int pos, MessageLayout layout)
    {
        var length = ReadVarint(span, ref pos, layout);
        if (length > (ulong)(span.Length - pos))
        {
            throw new ProtoDecodeException($"{layout.Type.Name}: length {length} runs past the {span.Length - pos} bytes left");
        }
        return (int)length;
    }

    private static void Skip(ReadOnlySpan<byte> span, ref int pos, int count, MessageLayout layout)
    {
        if (span.Length - pos < count)
        {
            ThrowTruncated(layout);
        }
        pos += count;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Expect(bool fits, MessageLayout layout, int tag, int wire)
    {
        if (!fits)
        {
            ThrowWireType(layout, tag, wire);
        }
    }

    [DoesNotReturn]
    private static void ThrowTruncated(MessageLayout layout)
        => throw new ProtoDecodeException($"{layout.Type.Name}: body cut short");

    [DoesNotReturn]
    private static void ThrowBadKey(MessageLayout layout, ulong key)
        => throw new ProtoDecodeException($"{layout.Type.Name}: invalid field key {key}");

    [DoesNotReturn]
    private static void ThrowWireType(MessageLayout layout, int tag, int wire)
        => throw new ProtoDecodeException($"{layout.Type.Name}: wire type {wire} does not fit field {tag}");
}
