namespace Game.Tests.Config.Tables;

/// <summary>
/// An in-memory set of table files for one test: rows are encoded with the table writer and
/// served to the loader in place of the packaged resources.
/// </summary>
internal sealed class TableSet : IConfigResourceSource
{
    private readonly Dictionary<string, byte[]> files = new();

    public TableSet Add<T>(string tableName, params T[] rows)
    {
        files[ProtoBase.TableFolder + tableName] = TableFileWriter.Encode(rows);
        return this;
    }

    /// <summary>Makes the loader read this set from now on.</summary>
    public TableSet Install()
    {
        ConfigResources.Source = this;
        return this;
    }

    public byte[]? LoadBytes(string resourcePath) => files.TryGetValue(resourcePath, out byte[]? bytes) ? bytes : null;
}
