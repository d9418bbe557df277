using System.Buffers.Binary;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using ProtoBuf;

/// <summary>
/// The cursor the generated encoders write with, into a buffer already sized exactly by the
/// measuring pass; nested lengths and text byte counts come back from <see cref="WireSizes"/>
/// in the order the measuring pass recorded them.
/// </summary>
public ref struct WireWriter
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly Span<byte> buffer;
    private int pos;

    public WireWriter(Span<byte> buffer)
    {
        this.buffer = buffer;
        pos = 0;
    }

    /// <summary>
    /// The write position. The generated encoders hold it in a local of their own while they
    /// write keys, numbers and fixed values, and hand it back here around every other write.
    /// </summary>
    public int Position
    {
        readonly get => pos;
        set => pos = value;
    }

    /// <summary>The whole output (the generated encoders' inline writes index it directly).</summary>
    public readonly Span<byte> Buffer => buffer;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void WriteKey(uint key)
    {
        if (key < 0x80)
        {
            buffer[pos++] = (byte)key;
            return;
        }
        pos += PutVarint(buffer[pos..], key);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void WriteVarint(ulong value)
    {
        if (value < 0x80)
        {
            buffer[pos++] = (byte)value;
            return;
        }
        pos += PutVarint(buffer[pos..], value);
    }

    /// <summary>An int32, int64 or bool in its two's-complement varint form.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void WriteInt64(long value) => WriteVarint((ulong)value);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void WriteDouble(double value)
    {
        BinaryPrimitives.WriteDoubleLittleEndian(buffer.Slice(pos, 8), value);
        pos += 8;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void WriteFloat(float value)
    {
        BinaryPrimitives.WriteSingleLittleEndian(buffer.Slice(pos, 4), value);
        pos += 4;
    }

    /// <summary>A text whose byte count the measuring pass recorded.</summary>
    public void WriteString(string value, int byteCount)
    {
        WriteVarint((uint)byteCount);
        if (byteCount == value.Length && Ascii.FromUtf16(value, buffer.Slice(pos, byteCount), out _) == System.Buffers.OperationStatus.Done)
        {
            // As many bytes as characters: every one is ASCII, narrowed without the encoder.
            pos += byteCount;
        }
        else if (byteCount != 0)
        {
            pos += Utf8.GetBytes(value, buffer.Slice(pos, byteCount));
        }
    }

    public void WriteBytes(byte[] value)
    {
        WriteVarint((uint)value.Length);
        value.CopyTo(buffer[pos..]);
        pos += value.Length;
    }

    /// <summary>The fields kept from decoding that the message does not declare, as they were kept.</summary>
    public void WriteUndeclared(IExtensible owner) => WriteUndeclared(owner.GetExtensionObject(false));

    /// <summary>The kept fields themselves (null or empty writes nothing).</summary>
    public void WriteUndeclared(IExtension? extension)
    {
        if (extension == null)
        {
            return;
        }
        var length = extension.GetLength();
        if (length == 0)
        {
            return;
        }
        var stream = extension.BeginQuery();
        try
        {
            stream.ReadExactly(buffer.Slice(pos, length));
            pos += length;
        }
        finally
        {
            extension.EndQuery(stream);
        }
    }

    /// <summary>Writes the varint at the start of <paramref name="into"/> and returns its length.</summary>
    public static int PutVarint(Span<byte> into, ulong value)
    {
        if (into.Length >= 10)
        {
            // Room for the longest form: no bound check a byte.
            ref var start = ref MemoryMarshal.GetReference(into);
            var length = 0;
            while (value >= 0x80)
            {
                Unsafe.Add(ref start, length++) = (byte)(value | 0x80);
                value >>= 7;
            }
            Unsafe.Add(ref start, length++) = (byte)value;
            return length;
        }
        var n = 0;
        while (value >= 0x80)
        {
            into[n++] = (byte)(value | 0x80);
            value >>= 7;
        }
        into[n++] = (byte)value;
        return n;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int VarintSize(ulong value) => (BitOperations.Log2(value | 1) / 7) + 1;

    /// <summary>An int32, int64 or bool value's varint size; negative numbers take ten bytes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int Int64Size(long value) => VarintSize((ulong)value);

    /// <summary>The byte count of the fields kept in the extension bag.</summary>
    public static int UndeclaredSize(IExtensible owner) => owner.GetExtensionObject(false)?.GetLength() ?? 0;

    /// <summary>The byte count of the kept fields themselves.</summary>
    public static int UndeclaredSize(IExtension? extension) => extension?.GetLength() ?? 0;

    /// <summary>UTF-8 byte count of a text, as the encoder writes it.</summary>
    public static int StringByteCount(string value) => Utf8.GetByteCount(value);
}
