using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

/// <summary>
/// Checks the wire structure of a body against the declared fields before the serializer
/// sees it: every key and varint well formed, every fixed value and length-delimited field
/// inside the bytes of its enclosing message, each wire type fitting its declared field,
/// packed runs whole, and message nesting no deeper than the limit. The serializer itself is
/// lenient in places (it takes a fixed32 for an int field, a group for a message field, a
/// fixed32 for a double) and would allocate for a length before finding it runs past the end;
/// this pass makes all of those a clean failure. It allocates nothing and keeps the enclosing
/// messages on a fixed stack of its own, so no input can make it recurse; only the rare
/// multi-byte keys and lengths take the slower helpers.
/// </summary>
internal static class WireScanner
{
    public static void Check(ReadOnlySpan<byte> body, MessageLayout layout, int maxDepth)
    {
        if ((uint)maxDepth > MaxSupportedDepth)
        {
            throw new ArgumentOutOfRangeException(nameof(maxDepth));
        }
        // The enclosing messages of the one being read, as (end, layout id) pairs: an explicit
        // stack rather than recursion, so a nested message costs no call and no slice. The
        // position never has its address taken, so it stays in a register.
        Span<int> frames = stackalloc int[2 * (maxDepth + 1)];
        var all = layout.All;
        var depth = 0;
        var end = body.Length;
        var pos = 0;
        while (true)
        {
            if (pos >= end)
            {
                if (depth == 0)
                {
                    return;
                }
                depth--;
                end = frames[2 * depth];
                layout = all[frames[(2 * depth) + 1]];
                continue;
            }
            uint key = body[pos++];
            if (key >= 0x80)
            {
                var read = ReadKeyRest(body, pos, end, key, layout);
                key = (uint)read;
                pos = (int)(read >> 32);
            }
            var actions = layout.Actions;
            var action = key < (uint)actions.Length ? actions[key] : layout.SparseAction(key);
            switch (action)
            {
                case KeyAction.SkipVarint:
                    pos = SkipVarint(body, pos, end, layout);
                    continue;
                case KeyAction.SkipFixed64:
                    if (end - pos < 8)
                    {
                        ThrowTruncated(layout);
                    }
                    pos += 8;
                    continue;
                case KeyAction.SkipFixed32:
                    if (end - pos < 4)
                    {
                        ThrowTruncated(layout);
                    }
                    pos += 4;
                    continue;
                case KeyAction.SkipDelimited:
                case KeyAction.EnterMessage:
                case KeyAction.Packed:
                    break;
                default:
                    // Tag 0, groups (not part of this schema), wire types 6 and 7, or a misfit.
                    ThrowWireType(layout, (int)(key >> 3), (int)(key & 7));
                    break;
            }

            int length;
            if (pos < end && body[pos] < 0x80)
            {
                length = body[pos++];
            }
            else
            {
                var read = ReadLengthRest(body, pos, end, layout);
                length = (int)read;
                pos = (int)(read >> 32);
            }
            if (length > end - pos)
            {
                ThrowLength(layout, (ulong)length, end - pos);
            }

            if (action == KeyAction.EnterMessage)
            {
                if (depth >= maxDepth)
                {
                    ThrowTooDeep(layout, (int)(key >> 3), maxDepth);
                }
                // Step into the nested message; its fields follow at once.
                frames[2 * depth] = end;
                frames[(2 * depth) + 1] = layout.Id;
                depth++;
                end = pos + length;
                layout = layout[(int)(key >> 3)].Nested!;
                continue;
            }
            if (action == KeyAction.Packed)
            {
                ScanPacked(body.Slice(pos, length), layout[(int)(key >> 3)], layout, (int)(key >> 3));
            }
            pos += length;
        }
    }

    /// <summary>Deepest nesting the scanner's stack holds.</summary>
    internal const int MaxSupportedDepth = 64;

    /// <summary>A packed run of numbers: only lists of numbers take one, and it must hold whole values.</summary>
    private static void ScanPacked(ReadOnlySpan<byte> run, FieldSlot slot, MessageLayout layout, int tag)
    {
        if (!slot.Repeated)
        {
            ThrowWireType(layout, tag, 2);
        }
        if (slot.Wire == FieldWire.Varint)
        {
            for (var pos = 0; pos < run.Length;)
            {
                pos = SkipVarint(run, pos, run.Length, layout);
            }
            return;
        }
        var size = slot.Wire == FieldWire.Fixed64 ? 8 : 4;
        if (run.Length % size != 0)
        {
            throw new ProtoDecodeException($"{layout.Type.Name}: packed field {tag} of {run.Length} bytes is not whole {size}-byte values");
        }
    }

    /// <summary>The position after the varint at <paramref name="pos"/>, which must end before <paramref name="end"/>; at most ten bytes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int SkipVarint(ReadOnlySpan<byte> span, int pos, int end, MessageLayout layout)
    {
        var limit = Math.Min(end, pos + 10);
        while (pos < limit)
        {
            if (span[pos++] < 0x80)
            {
                return pos;
            }
        }
        return ThrowBadVarint(pos >= end, layout);
    }

    /// <summary>A multi-byte key whose first byte is <paramref name="first"/>: the key in the low half, the position after it in the high half.</summary>
    private static ulong ReadKeyRest(ReadOnlySpan<byte> span, int pos, int end, uint first, MessageLayout layout)
    {
        var value = ReadVarintRest(span, ref pos, end, first, layout);
        if (value > uint.MaxValue)
        {
            ThrowBadKey(layout, value);
        }
        return value | ((ulong)(uint)pos << 32);
    }

    /// <summary>A length prefix of more than one byte: the length in the low half, the position after it in the high half.</summary>
    private static ulong ReadLengthRest(ReadOnlySpan<byte> span, int pos, int end, MessageLayout layout)
    {
        if (pos >= end)
        {
            ThrowTruncated(layout);
        }
        var first = span[pos++];
        var length = ReadVarintRest(span, ref pos, end, first, layout);
        if (length > (ulong)(end - pos))
        {
            ThrowLength(layout, length, end - pos);
        }
        return length | ((ulong)(uint)pos << 32);
    }

    /// <summary>The rest of a varint whose first byte (already read) is <paramref name="first"/>.</summary>
    private static ulong ReadVarintRest(ReadOnlySpan<byte> span, ref int pos, int end, uint first, MessageLayout layout)
    {
        ulong value = first & 0x7F;
        if (first < 0x80)
        {
            return value;
        }
        for (var shift = 7; shift < 70; shift += 7)
        {
            if (pos >= end)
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
