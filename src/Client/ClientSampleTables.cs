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
    public static void Install() => new MemoryResourceSource(SampleTables.Create()) { MissingReadsEmpty = true }.Install();
}
