using System.Buffers.Binary;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using ProtoBuf;

/// <summary>
/// The cursor the generated decoders read a body with: one forward pass over a span, every
/// read bounded by the end of the message it belongs to (passed in by the caller), and every
/// fault a <see cref="ProtoDecodeException"/>. Values follow the serializer's own rules: a
/// 32-bit field takes at most five bytes, or ten when they are the sign extension of a
/// negative number; a 64-bit one at most ten, the last holding one bit.
/// </summary>
public ref struct WireReader
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly ReadOnlySpan<byte> buffer;
    private readonly string messageName;
    private int pos;
    private int nonFinite;
    private readonly bool zeroNonFinite;

    public WireReader(ReadOnlySpan<byte> buffer, string messageName)
        : this(buffer, messageName, zeroNonFinite: false)
    {
    }

    /// <summary>A cursor whose message decoders read a NaN or infinite number as 0 when <paramref name="zeroNonFinite"/> is set.</summary>
    public WireReader(ReadOnlySpan<byte> buffer, string messageName, bool zeroNonFinite)
    {
        this.buffer = buffer;
        this.messageName = messageName;
        this.zeroNonFinite = zeroNonFinite;
        pos = 0;
    }

    /// <summary>
    /// The read position. The generated decoders hold it in a local of their own while they read
    /// a message's plain numbers and keys, and hand it back here around every other read, so the
    /// hot path never goes through memory; every read still checks its bounds.
    /// </summary>
    public int Position
    {
        readonly get => pos;
        set => pos = value;
    }

    /// <summary>The whole body being read (the generated decoders' inline reads index it directly).</summary>
    public readonly ReadOnlySpan<byte> Buffer => buffer;

    /// <summary>Deepest message nesting below the top-level message.</summary>
    public const int MaxDepth = 64;

    /// <summary>The next field key; tag 0 is refused here, wire types by the caller's switch.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public uint ReadKey(int end)
    {
        uint b = buffer[pos];
        if (b >= 0x80)
        {
            return ReadKeySlow(end);
        }
        pos++;
        if (b < 8)
        {
            ThrowBadKey(b);
        }
        return b;
    }

    /// <summary>The next field key, or 0 at the end of the message (0 is never a valid key).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public uint NextKey(int end) => pos < end ? ReadKey(end) : 0;

    private uint ReadKeySlow(int end)
    {
        // Two bytes hold the keys of tags up to 2047, all of this schema's.
        if (end - pos >= 2)
        {
            uint second = buffer[pos + 1];
            if (second < 0x80)
            {
                var two = (buffer[pos] & 0x7Fu) | (second << 7);
                pos += 2;
                if (two < 8)
                {
                    ThrowBadKey(two);
                }
                return two;
            }
        }
        var key = ReadVarint32(end, allowNegative: false);
        if (key < 8)
        {
            ThrowBadKey(key);
        }
        return key;
    }

    /// <summary>
    /// How many fields of <paramref name="key"/> (a varint or length-delimited one, whose key was
    /// just read) follow one another from here, this one included: a look ahead that reads
    /// nothing, so a list can take its size once. A malformed byte only ends the count; the
    /// read itself then fails on it.
    /// </summary>
    public readonly int CountRun(uint key, int end)
    {
        var p = pos;
        var count = 0;
        while (true)
        {
            count++;
            if (!TrySkipValue(key & 7, ref p, end) || p >= end)
            {
                return count;
            }
            if (!TryPeekVarint(ref p, end, out var next) || next != key)
            {
                return count;
            }
        }
    }

    private readonly bool TrySkipValue(uint wire, ref int p, int end)
    {
        if (!TryPeekVarint(ref p, end, out var value))
        {
            return false;
        }
        if (wire == 2)
        {
            if (value > (ulong)(end - p))
            {
                return false;
            }
            p += (int)value;
        }
        return true;
    }

    private readonly bool TryPeekVarint(ref int p, int end, out ulong value)
    {
        value = 0;
        for (var shift = 0; shift < 64 && p < end; shift += 7)
        {
            ulong b = buffer[p++];
            value |= (b & 0x7F) << shift;
            if (b < 0x80)
            {
                return true;
            }
        }
        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int ReadInt32(int end)
    {
        if (pos < end)
        {
            uint b = buffer[pos];
            if (b < 0x80)
            {
                pos++;
                return (int)b;
            }
        }
        return (int)ReadVarint32(end, allowNegative: true);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool ReadBool(int end) => ReadInt32(end) != 0;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public long ReadInt64(int end)
    {
        if (pos < end)
        {
            uint b = buffer[pos];
            if (b < 0x80)
            {
                pos++;
                return b;
            }
        }
        return (long)ReadVarint64(end);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public double ReadDouble(int end)
    {
        if (end - pos < 8)
        {
            ThrowCutShort();
        }
        var value = BinaryPrimitives.ReadDoubleLittleEndian(buffer.Slice(pos, 8));
        pos += 8;
        return value;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float ReadFloat(int end)
    {
        if (end - pos < 4)
        {
            ThrowCutShort();
        }
        var value = BinaryPrimitives.ReadSingleLittleEndian(buffer.Slice(pos, 4));
        pos += 4;
        return value;
    }

    /// <summary>
    /// How many NaN or infinite numbers the message decoders have read so far. The client reads
    /// them as 0: no number the server sends may be one, since it would show as "NaN" and spread
    /// into every sum it joins.
    /// </summary>
    public readonly int NonFinite => nonFinite;

    /// <summary>A message's double as sent, or 0 when it is not finite and this cursor reads such numbers as 0; counted in <see cref="NonFinite"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public double Finite(double value)
    {
        if (double.IsFinite(value))
        {
            return value;
        }
        nonFinite++;
        return zeroNonFinite ? 0 : value;
    }

    /// <summary>A message's float as sent, or 0 when it is not finite and this cursor reads such numbers as 0; counted in <see cref="NonFinite"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Finite(float value)
    {
        if (float.IsFinite(value))
        {
            return value;
        }
        nonFinite++;
        return zeroNonFinite ? 0 : value;
    }

    /// <summary>A fixed32 read as a 32-bit integer (the lenient table rows take it for numbers).</summary>
    public int ReadFixed32(int end)
    {
        if (end - pos < 4)
        {
            ThrowCutShort();
        }
        var value = BinaryPrimitives.ReadInt32LittleEndian(buffer.Slice(pos, 4));
        pos += 4;
        return value;
    }

    /// <summary>A fixed64 read as a 64-bit integer.</summary>
    public long ReadFixed64(int end)
    {
        if (end - pos < 8)
        {
            ThrowCutShort();
        }
        var value = BinaryPrimitives.ReadInt64LittleEndian(buffer.Slice(pos, 8));
        pos += 8;
        return value;
    }

    /// <summary>
    /// The text of a string field's bytes, read inline by a generated decoder. Short texts of
    /// ASCII only (numbers in text, codes) are widened in one step, without the encoder's count pass.
    /// </summary>
    public static string Text(ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length <= 32 && Ascii.IsValid(bytes))
        {
            return string.Create(bytes.Length, bytes, static (chars, ascii) => Ascii.ToUtf16(ascii, chars, out _));
        }
        return Utf8.GetString(bytes);
    }

    /// <summary>Refuses a message end past the body: the generated decoders' inline reads rely on it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly void CheckEnd(int end)
    {
        if ((uint)end > (uint)buffer.Length)
        {
            ThrowCutShort();
        }
    }

    public string ReadString(int end)
    {
        var length = ReadLength32(end, allowNegative: false);
        if (length == 0)
        {
            return "";
        }
        var text = Utf8.GetString(buffer.Slice(pos, length));
        pos += length;
        return text;
    }

    /// <summary>A byte array field; a later occurrence of a singular field replaces what the earlier ones gave.</summary>
    public byte[] ReadBytes(int end)
    {
        var length = ReadLength32(end, allowNegative: true);
        if (length == 0)
        {
            return [];
        }
        var value = buffer.Slice(pos, length).ToArray();
        pos += length;
        return value;
    }

    /// <summary>The length of a nested message or packed run: its end, inside <paramref name="end"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int ReadSubEnd(int end)
    {
        ulong length;
        if (pos < end && buffer[pos] < 0x80)
        {
            length = buffer[pos++];
        }
        else
        {
            length = ReadVarint64(end);
        }
        if (length > (ulong)(end - pos))
        {
            ThrowLength(length, end - pos);
        }
        return pos + (int)length;
    }

    /// <summary>Entering a nested message one level deeper than <paramref name="depth"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly void CheckDepth(int depth, uint key)
    {
        if (depth >= MaxDepth)
        {
            ThrowTooDeep(key);
        }
    }

    /// <summary>A field whose tag the message does not declare: kept in the extension bag, re-encoded as the serializer keeps it.</summary>
    public void ReadUndeclared(uint key, int end, IExtensible? owner)
    {
        var wire = key & 7;
        var tag = key >> 3;
        Span<byte> head = stackalloc byte[20];
        var headLength = WireWriter.PutVarint(head, key);
        switch (wire)
        {
            case 0:
                headLength += WireWriter.PutVarint(head[headLength..], ReadVarint64(end));
                Keep(owner, head[..headLength], default);
                return;
            case 1:
                if (end - pos < 8)
                {
                    ThrowCutShort();
                }
                Keep(owner, head[..headLength], buffer.Slice(pos, 8));
                pos += 8;
                return;
            case 5:
                if (end - pos < 4)
                {
                    ThrowCutShort();
                }
                Keep(owner, head[..headLength], buffer.Slice(pos, 4));
                pos += 4;
                return;
            case 2:
                var length = ReadLength32(end, allowNegative: true);
                headLength += WireWriter.PutVarint(head[headLength..], (uint)length);
                Keep(owner, head[..headLength], buffer.Slice(pos, length));
                pos += length;
                return;
            default:
                ThrowWireType(tag, wire);
                return;
        }
    }

    private static void Keep(IExtensible? owner, ReadOnlySpan<byte> head, ReadOnlySpan<byte> payload)
    {
        if (owner == null)
        {
            return;
        }
        var extension = owner.GetExtensionObject(true);
        var stream = extension.BeginAppend();
        var commit = false;
        try
        {
            stream.Write(head);
            stream.Write(payload);
            commit = true;
        }
        finally
        {
            extension.EndAppend(stream, commit);
        }
    }

    private int ReadLength32(int end, bool allowNegative)
    {
        uint length;
        if (pos < end && buffer[pos] < 0x80)
        {
            length = buffer[pos++];
        }
        else
        {
            length = ReadVarint32(end, allowNegative);
        }
        if (length > (uint)(end - pos))
        {
            ThrowLength(length, end - pos);
        }
        return (int)length;
    }

    /// <summary>
    /// A 32-bit varint: five bytes at most, the fifth using its low four bits; or, for a signed
    /// field, ten when bytes six to ten are the sign extension of a negative number.
    /// </summary>
    private uint ReadVarint32(int end, bool allowNegative)
    {
        if (end - pos >= 8 && TryReadShort(out var shortValue, out var length) && length <= 5 && shortValue <= uint.MaxValue)
        {
            pos += length;
            return (uint)shortValue;
        }
        uint value = 0;
        for (var i = 0; i < 4; i++)
        {
            if (pos >= end)
            {
                ThrowCutShort();
            }
            uint b = buffer[pos++];
            value |= (b & 0x7F) << (7 * i);
            if (b < 0x80)
            {
                return value;
            }
        }
        if (pos >= end)
        {
            ThrowCutShort();
        }
        uint last = buffer[pos++];
        value |= last << 28;
        if ((last & 0xF0) == 0)
        {
            return value;
        }
        if (allowNegative && (last & 0xF0) == 0xF0 && end - pos >= 5
            && buffer[pos] == 0xFF && buffer[pos + 1] == 0xFF && buffer[pos + 2] == 0xFF && buffer[pos + 3] == 0xFF && buffer[pos + 4] == 0x01)
        {
            pos += 5;
            return value;
        }
        return (uint)ThrowOverflow();
    }

    /// <summary>
    /// A varint of at most eight bytes at the position, read as one word. Only called with eight
    /// bytes left in the message, so the word is the message's. False (nothing read) for a longer varint.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private readonly bool TryReadShort(out ulong value, out int length)
    {
        length = ShortVarint(buffer, pos, out value);
        return length != 0;
    }

    /// <summary>
    /// The varint of at most eight bytes at <paramref name="at"/>, read as one word: the first
    /// byte without its high bit marks the length, and the seven-bit groups are packed together in
    /// three steps. Returns its length, or 0 (nothing read) for a longer one or fewer than eight
    /// bytes left in <paramref name="body"/>; the caller makes sure the eight bytes are its message's.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int ShortVarint(ReadOnlySpan<byte> body, int at, out ulong value)
    {
        // The word's bound is checked here all the same, so a wrong end can only fail a read,
        // never read past the buffer.
        if (!BitConverter.IsLittleEndian || (uint)at > (uint)body.Length || body.Length - at < 8)
        {
            value = 0;
            return 0;
        }
        var word = Unsafe.ReadUnaligned<ulong>(ref Unsafe.Add(ref MemoryMarshal.GetReference(body), at));
        var stops = ~word & 0x8080808080808080UL;
        if (stops == 0)
        {
            value = 0;
            return 0;
        }
        var length = (BitOperations.TrailingZeroCount(stops) + 1) >> 3;
        var x = word & (stops ^ (stops - 1)) & 0x7F7F7F7F7F7F7F7FUL;
        x = ((x & 0x7F007F007F007F00UL) >> 1) | (x & 0x007F007F007F007FUL);
        x = ((x & 0x3FFF00003FFF0000UL) >> 2) | (x & 0x00003FFF00003FFFUL);
        value = ((x & 0x0FFFFFFF00000000UL) >> 4) | (x & 0x000000000FFFFFFFUL);
        return length;
    }

    /// <summary>A 64-bit varint: ten bytes at most, the tenth holding one bit.</summary>
    private ulong ReadVarint64(int end)
    {
        if (end - pos >= 8 && TryReadShort(out var shortValue, out var length))
        {
            pos += length;
            return shortValue;
        }
        ulong value = 0;
        for (var i = 0; i < 9; i++)
        {
            if (pos >= end)
            {
                ThrowCutShort();
            }
            ulong b = buffer[pos++];
            value |= (b & 0x7F) << (7 * i);
            if (b < 0x80)
            {
                return value;
            }
        }
        if (pos >= end)
        {
            ThrowCutShort();
        }
        ulong tenth = buffer[pos++];
        if ((tenth & ~1UL) != 0)
        {
            ThrowOverflow();
        }
        return value | (tenth << 63);
    }

    public readonly void ThrowWireType(uint tag, uint wire)
        => throw new ProtoDecodeException($"{messageName}: wire type {wire} does not fit field {tag}");

    public readonly void ThrowPackedNotWhole(uint tag)
        => throw new ProtoDecodeException($"{messageName}: packed field {tag} is not whole values");

    /// <summary>A value that does not fit its field, such as a fixed64 over the range of an int.</summary>
    public readonly int ThrowOverflow()
        => throw new ProtoDecodeException($"{messageName}: value out of range at byte {pos}");

    private readonly void ThrowBadKey(uint key)
        => throw new ProtoDecodeException($"{messageName}: invalid field key {key}");

    private readonly void ThrowCutShort()
        => throw new ProtoDecodeException($"{messageName}: body cut short");

    private readonly void ThrowLength(ulong length, int left)
        => throw new ProtoDecodeException($"{messageName}: length {length} runs past the {left} bytes left");

    private readonly void ThrowTooDeep(uint key)
        => throw new ProtoDecodeException($"{messageName}: messages nested deeper than {MaxDepth} levels (field {key >> 3})");
}
