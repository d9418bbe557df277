using Xunit;
using Xunit.Abstractions;

namespace Testing;

/// <summary>
/// Starts the statics collection before the others, then the long runs, keeping their order: in a
/// project whose statics run beside its other collections, the statics are one long sequential run,
/// and a long run of a process of its own is one long test, so starting either last would leave it
/// alone at the end.
/// </summary>
public sealed class StaticsFirstOrderer : ITestCollectionOrderer
{
    /// <summary>The orderer's type name, for <see cref="TestCollectionOrdererAttribute"/>.</summary>
    public const string TypeName = "Testing.StaticsFirstOrderer";

    /// <summary>The assembly that holds it.</summary>
    public const string AssemblyName = "Testing";

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections)
        => testCollections.OrderBy(c => c.DisplayName switch
        {
            StaticsCollection.Name => 0,
            StaticsCollection.LongRunName => 1,
            _ => 2,
        });
}
