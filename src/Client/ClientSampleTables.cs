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

    /// <summary>
    /// Installs a set <see cref="Prepare"/> started. The first read waits for it, not the install:
    /// the resource update's screens read no table, so they show while the set is still being made.
    /// Its failure is thrown at that first read, and at every read after it.
    /// </summary>
    public static void Install(Task<Dictionary<string, byte[]>> prepared)
    {
        ArgumentNullException.ThrowIfNull(prepared);
        new PreparedSource(prepared).Install();
    }

    private static void Install(Dictionary<string, byte[]> tables) => Made(tables).Install();

    private static MemoryResourceSource Made(Dictionary<string, byte[]> tables) => new(tables) { MissingReadsEmpty = true };

    /// <summary>The set once its worker is done; reads from any thread (the local server's too) wait for it alike.</summary>
    private sealed class PreparedSource(Task<Dictionary<string, byte[]>> prepared) : IConfigResourceSource
    {
        private readonly Lazy<MemoryResourceSource> made = new(() => Made(prepared.GetAwaiter().GetResult()), LazyThreadSafetyMode.ExecutionAndPublication);

        public void Install() => ConfigResources.Source = this;

        public byte[]? LoadBytes(string resourcePath) => made.Value.LoadBytes(resourcePath);
    }
}
