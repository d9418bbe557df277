/*
 * Serves resources from a dictionary, so config loading can run without packaged files.
 */
namespace Testing.Config;

/// <summary>Packaged resources held in memory: resource path (no extension) to bytes.</summary>
public sealed class MemoryResourceSource : IConfigResourceSource
{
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

    /// <summary>Stores a table file under "Config/ClientProto/&lt;tableName&gt;".</summary>
    public MemoryResourceSource Put<T>(string tableName, params T[] rows) => PutBytes(tableName, TableFileWriter.Encode(rows));

    public MemoryResourceSource PutBytes(string tableName, byte[] bytes)
    {
        // The folder prefix is added here, while `LoadBytes` expects the full path. Storing the
        // same name again replaces the earlier bytes, and the array is kept without copying.
        Files[ProtoBase.TableFolder + tableName] = bytes;
        return this;
    }

    /// <summary>
    /// An unknown path gives null, not an exception.
    /// </summary>
    public byte[]? LoadBytes(string resourcePath) => Files.TryGetValue(resourcePath, out byte[]? bytes) ? bytes : null;
}
