/*
 * Builds protobuf rows field by field, in exactly the order of the calls. Each field method writes
 * a key and then its value, and returns the same object for chaining; `Table` then frames finished
 * rows as a file. Tags are not checked, so repeated or unordered fields are possible.
 */
namespace Testing.Config;

/// <summary>Hand-made protobuf bytes for loader cases the writer never produces (field order, odd encodings).</summary>
public sealed class RowBytes
{
    private readonly List<byte> bytes = new();

    /// <summary>
    /// A negative value is written as its 64-bit pattern and takes ten bytes.
    /// </summary>
    public RowBytes Varint(int tag, long value) => Key(tag, 0).RawVarint(unchecked((ulong)value));

    public RowBytes Fixed64(int tag, double value) => Key(tag, 1).Raw(BitConverter.GetBytes(value));

    public RowBytes Fixed32(int tag, float value) => Key(tag, 5).Raw(BitConverter.GetBytes(value));

    public RowBytes Text(int tag, string value)
    {
        byte[] utf8 = System.Text.Encoding.UTF8.GetBytes(value);
        return Key(tag, 2).RawVarint((ulong)utf8.Length).Raw(utf8);
    }

    public byte[] ToArray() => bytes.ToArray();

    /// <summary>A table file: each row as field 1, length-delimited.</summary>
    public static byte[] Table(params RowBytes[] rows)
    {
        var file = new RowBytes();
        foreach (RowBytes row in rows)
        {
            byte[] body = row.ToArray();
            file.Key(1, 2).RawVarint((ulong)body.Length).Raw(body);
        }
        return file.ToArray();
    }

    private RowBytes Key(int tag, int wireType) => RawVarint((ulong)((tag << 3) | wireType));

    private RowBytes RawVarint(ulong value)
    {
        // The loop runs at least once, so 0 still yields one byte. 300 becomes AC 02: low seven
        // bits first, with the high bit set while more follow.
        do
        {
            byte next = (byte)(value & 0x7F);
            value >>= 7;
            bytes.Add(value != 0 ? (byte)(next | 0x80) : next);
        }
        while (value != 0);
        return this;
    }

    private RowBytes Raw(byte[] raw)
    {
        bytes.AddRange(raw);
        return this;
    }
}
