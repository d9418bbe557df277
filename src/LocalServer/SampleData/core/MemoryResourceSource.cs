namespace SampleData;

/// <summary>
/// Packaged resources held in memory: resource path (no extension) to bytes. The one table
/// builder of the project: the headless client's sample set and every test's tables are made
/// with it, rows encoded by the shared table writer.
/// </summary>
public sealed class MemoryResourceSource : IConfigResourceSource
{
    private static readonly byte[] EmptyTable = [];

    public Dictionary<string, byte[]> Files { get; } = new(StringComparer.Ordinal);

    public MemoryResourceSource()
    {
    }

    public MemoryResourceSource(IReadOnlyDictionary<string, byte[]> tables)
    {
        foreach ((string name, byte[] bytes) in tables)
        {
            PutBytes(name, bytes);
        }
    }

    /// <summary>
    /// When set, a table the set lacks reads as an empty table instead of a missing resource,
    /// so the loader does not report the tables a small set leaves out.
    /// </summary>
    public bool MissingReadsEmpty { get; init; }

    /// <summary>Stores a table file under "Config/ClientProto/&lt;tableName&gt;".</summary>
    public MemoryResourceSource Put<T>(string tableName, params T[] rows) => PutBytes(tableName, TableFileWriter.Encode(rows));

    public MemoryResourceSource PutBytes(string tableName, byte[] bytes)
    {
        Files[TableFile.Folder + tableName] = bytes;
        return this;
    }

    /// <summary>Makes the loader read this set from now on.</summary>
    public MemoryResourceSource Install()
    {
        ConfigResources.Source = this;
        return this;
    }

    public byte[]? LoadBytes(string resourcePath) =>
        Files.TryGetValue(resourcePath, out byte[]? bytes) ? bytes : MissingReadsEmpty ? EmptyTable : null;
}
