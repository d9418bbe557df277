using System.Buffers;
using System.Runtime.CompilerServices;
using System.Text;
using ProtoBuf;

/// <summary>
/// The compares the generated matchers are made of: each checks that the bytes at the position
/// are exactly what the encoder would write for a value, and moves past them; a difference, or
/// bytes that end first, is false. So a message can be told equal to an encoding it had without
/// encoding it again.
/// </summary>
public static class WireMatch
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>A key or number in the encoder's shortest varint form.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool Varint(ReadOnlySpan<byte> b, ref int pos, ulong value)
    {
        var p = pos;
        if ((uint)p < (uint)b.Length && value < 0x80)
        {
            if (b[p] != (byte)value)
            {
                return false;
            }
            pos = p + 1;
            return true;
        }
        return LongVarint(b, ref pos, value);
    }

    private static bool LongVarint(ReadOnlySpan<byte> b, ref int pos, ulong value)
    {
        var p = pos;
        while (value >= 0x80)
        {
            if ((uint)p >= (uint)b.Length || b[p] != (byte)(value | 0x80))
            {
                return false;
            }
            value >>= 7;
            p++;
        }
        if ((uint)p >= (uint)b.Length || b[p] != (byte)value)
        {
            return false;
        }
        pos = p + 1;
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool Bool(ReadOnlySpan<byte> b, ref int pos, bool value)
    {
        var p = pos;
        if ((uint)p >= (uint)b.Length || b[p] != (value ? 1 : 0))
        {
            return false;
        }
        pos = p + 1;
        return true;
    }

    /// <summary>A double by its bits, so a NaN matches the same NaN and 0 does not match -0.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool Double(ReadOnlySpan<byte> b, ref int pos, double value)
    {
        var p = pos;
        if (b.Length - p < 8 || System.Buffers.Binary.BinaryPrimitives.ReadInt64LittleEndian(b.Slice(p, 8)) != BitConverter.DoubleToInt64Bits(value))
        {
            return false;
        }
        pos = p + 8;
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool Float(ReadOnlySpan<byte> b, ref int pos, float value)
    {
        var p = pos;
        if (b.Length - p < 4 || System.Buffers.Binary.BinaryPrimitives.ReadInt32LittleEndian(b.Slice(p, 4)) != BitConverter.SingleToInt32Bits(value))
        {
            return false;
        }
        pos = p + 4;
        return true;
    }

    /// <summary>A text: its UTF-8 byte count, then those bytes.</summary>
    public static bool Text(ReadOnlySpan<byte> b, ref int pos, string value)
    {
        var p = pos;
        if (!Length(b, ref p, out var length))
        {
            return false;
        }
        var bytes = b.Slice(p, length);
        if (length == value.Length)
        {
            // As many bytes as characters: equal only as the same ASCII text.
            if (!Ascii.Equals(bytes, value))
            {
                return false;
            }
        }
        else if (length < value.Length || length > value.Length * 3 || !SameUtf8(bytes, value))
        {
            return false;
        }
        pos = p + length;
        return true;
    }

    private static bool SameUtf8(ReadOnlySpan<byte> bytes, string value)
    {
        if (Utf8.GetByteCount(value) != bytes.Length)
        {
            return false;
        }
        var rented = bytes.Length <= 256 ? null : ArrayPool<byte>.Shared.Rent(bytes.Length);
        try
        {
            Span<byte> encoded = rented ?? stackalloc byte[256];
            var written = Utf8.GetBytes(value, encoded);
            return encoded[..written].SequenceEqual(bytes);
        }
        finally
        {
            if (rented != null)
            {
                ArrayPool<byte>.Shared.Return(rented);
            }
        }
    }

    /// <summary>A byte array: its length, then its bytes.</summary>
    public static bool Bytes(ReadOnlySpan<byte> b, ref int pos, byte[] value)
    {
        var p = pos;
        if (!Length(b, ref p, out var length) || !b.Slice(p, length).SequenceEqual(value))
        {
            return false;
        }
        pos = p + length;
        return true;
    }

    /// <summary>
    /// A nested message's length in its shortest form, fitting the bytes; <paramref name="end"/> is
    /// where the message ends, which its matcher must reach exactly for the length to be the one
    /// the encoder would write.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool Nested(ReadOnlySpan<byte> b, ref int pos, out int end)
    {
        if (!Length(b, ref pos, out var length))
        {
            end = 0;
            return false;
        }
        end = pos + length;
        return true;
    }

    /// <summary>The fields kept from decoding that the message does not declare, as the encoder writes them after the declared ones.</summary>
    public static bool Undeclared(ReadOnlySpan<byte> b, ref int pos, IExtension? extension)
    {
        var length = extension?.GetLength() ?? 0;
        if (length == 0)
        {
            return true;
        }
        if (length > b.Length - pos)
        {
            return false;
        }
        var kept = ArrayPool<byte>.Shared.Rent(length);
        var stream = extension!.BeginQuery();
        try
        {
            stream.ReadExactly(kept, 0, length);
            if (!b.Slice(pos, length).SequenceEqual(kept.AsSpan(0, length)))
            {
                return false;
            }
        }
        finally
        {
            extension.EndQuery(stream);
            ArrayPool<byte>.Shared.Return(kept);
        }
        pos += length;
        return true;
    }

    /// <summary>A length of at most five bytes in its shortest form that fits what is left of the bytes.</summary>
    private static bool Length(ReadOnlySpan<byte> b, ref int pos, out int length)
    {
        length = 0;
        var p = pos;
        uint value = 0;
        for (var shift = 0; shift < 35; shift += 7)
        {
            if ((uint)p >= (uint)b.Length)
            {
                return false;
            }
            var next = b[p++];
            if (shift == 28 && next > 0x07)
            {
                return false;
            }
            value |= (uint)(next & 0x7F) << shift;
            if (next < 0x80)
            {
                // A last byte of 0 after others is a longer form than the encoder writes.
                if ((next == 0 && shift > 0) || value > int.MaxValue || value > (uint)(b.Length - p))
                {
                    return false;
                }
                length = (int)value;
                pos = p;
                return true;
            }
        }
        return false;
    }
}
