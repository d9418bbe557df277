/// <summary>
/// The inverse of the loader: encodes rows as a table file (a list of rows as repeated field 1).
/// Tooling for sample tables, tests and benchmarks; the client itself only reads tables.
/// </summary>
public static class TableFileWriter
{
    public static byte[] Encode<T>(IEnumerable<T> rows)
    {
        using var stream = new MemoryStream();
        ConfigModel.Instance.Serialize(stream, rows.ToList());
        return stream.ToArray();
    }

    /// <summary>Writes the table as "Config/ClientProto/&lt;name&gt;.bytes" below <paramref name="rootFolder"/>.</summary>
    public static string WriteFile<T>(string rootFolder, string tableName, IEnumerable<T> rows)
    {
        string path = Path.Combine(rootFolder, ProtoBase.TableFolder, tableName + ".bytes");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Encode(rows));
        return path;
    }
}
