using System.Runtime.CompilerServices;

/// <summary>Varints, keys and length prefixes, each bounded by the end of its enclosing message.</summary>
internal static partial class WireScanner
{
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
}
