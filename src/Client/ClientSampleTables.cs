using SampleData;

namespace HeadlessClient;

/// <summary>
/// The headless client's table set: the local server's sample tables (texts, error codes, names,
/// the word filter, one rank of stages with their monsters, bosses and difficulties, the first
/// levels, and filler rows for the feature tables), made in code with the game's table writer.
/// The project ships no real game data; a table the set lacks reads as an empty table, so the
/// client stays quiet about it.
/// </summary>
public static class ClientSampleTables
{
    /// <summary>
    /// Starts making the set on a worker: it only writes its own rows, so start-up opens the
    /// local server meanwhile and installs the set with <see cref="Install(Task{Dictionary{string, byte[]}})"/>.
    /// </summary>
    public static Task<Dictionary<string, byte[]>> Prepare() => Task.Run(SampleTables.Create);

    public static void Install() => Install(SampleTables.Create());

    /// <summary>Installs a set <see cref="Prepare"/> started, once it is made; its failure is thrown here.</summary>
    public static void Install(Task<Dictionary<string, byte[]>> prepared)
    {
        ArgumentNullException.ThrowIfNull(prepared);
        Install(prepared.GetAwaiter().GetResult());
    }

    private static void Install(Dictionary<string, byte[]> tables) => new MemoryResourceSource(tables) { MissingReadsEmpty = true }.Install();
}
