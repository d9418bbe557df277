using Testing.Config;

namespace HeadlessClient;

/// <summary>
/// The headless client's table set: the tests' sample tables (texts, error codes, names, the
/// word filter, one rank of stages with their monsters, bosses and difficulties, the first
/// levels, and filler rows for the feature tables), made in code with the game's table writer.
/// The project ships no real game data; a table the set lacks reads as an empty table, so the
/// client stays quiet about it.
/// </summary>
public static class ClientSampleTables
{
    public static void Install() => ConfigResources.Source = new Source(Create());

    /// <summary>Resource path to table bytes.</summary>
    public static Dictionary<string, byte[]> Create() =>
        SampleTables.Create().ToDictionary(table => ProtoBase.TableFolder + table.Key, table => table.Value, StringComparer.Ordinal);

    private sealed class Source(Dictionary<string, byte[]> files) : IConfigResourceSource
    {
        private static readonly byte[] EmptyTable = [];

        public byte[]? LoadBytes(string resourcePath) => files.TryGetValue(resourcePath, out byte[]? bytes) ? bytes : EmptyTable;
    }
}
