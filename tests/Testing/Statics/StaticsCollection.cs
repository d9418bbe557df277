namespace Testing;

public static class StaticsCollection
{
    /// <summary>Name of the non-parallel collection each test project defines for tests that touch statics.</summary>
    public const string Name = "Statics";
}
