/// <summary>
/// The inverse of the loader: encodes rows as a table file (a list of rows as repeated field 1).
/// Tooling for sample tables, tests and benchmarks; the client itself only reads tables.
/// </summary>
public static class TableFileWriter
{
    /// <summary>Field 1, length-delimited: the key of every row in a table file.</summary>
    private const byte RowKey = 10;

    /// <summary>
    /// The table file of <paramref name="rows"/>: through the row codec generated at build time
    /// (the client's sample tables are written at start-up, so building the serializer model
    /// would cost start-up time), through the serializer model for a row type without one.
    /// </summary>
    public static byte[] Encode<T>(IEnumerable<T> rows)
    {
        if (m.TableRowWire.Of<T>.Codec is not { } codec)
        {
            using var stream = new MemoryStream();
            ConfigModel.Instance.Serialize(stream, rows.ToList());
            return stream.ToArray();
        }
        var encoded = new List<byte[]>();
        long length = 0;
        foreach (T row in rows)
        {
            if (row is null)
            {
                throw new ArgumentException("A table row is null", nameof(rows));
            }
            byte[] body = codec.Encode(row) ?? throw new InvalidOperationException("The row codec of " + typeof(T).Name + " does not encode");
            encoded.Add(body);
            length += 1 + VarintSize((uint)body.Length) + body.Length;
        }
        var file = new byte[checked((int)length)];
        int at = 0;
        foreach (byte[] body in encoded)
        {
            file[at++] = RowKey;
            for (uint rest = (uint)body.Length; ; rest >>= 7)
            {
                if (rest < 0x80)
                {
                    file[at++] = (byte)rest;
                    break;
                }
                file[at++] = (byte)(rest | 0x80);
            }
            body.CopyTo(file, at);
            at += body.Length;
        }
        return file;
    }

    /// <summary>Writes the table as "Config/ClientProto/&lt;name&gt;.bytes" below <paramref name="rootFolder"/>.</summary>
    public static string WriteFile<T>(string rootFolder, string tableName, IEnumerable<T> rows)
    {
        string path = Path.Combine(rootFolder, TableFile.Folder, tableName + ".bytes");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Encode(rows));
        return path;
    }

    private static int VarintSize(uint value) => value < 0x80 ? 1 : value < 0x4000 ? 2 : value < 0x200000 ? 3 : value < 0x10000000 ? 4 : 5;
}
