namespace Testing;

public static class StaticsCollection
{
    /// <summary>Name of the non-parallel collection each test project defines for tests that touch statics.</summary>
    public const string Name = "Statics";

    /// <summary>
    /// Name of a collection of a long run in a process of its own (the random-tap crawl): it starts
    /// right after the statics, beside them, so it ends with them rather than after them.
    /// </summary>
    public const string LongRunName = "Long runs";
}
