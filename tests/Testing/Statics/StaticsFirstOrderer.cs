using Xunit;
using Xunit.Abstractions;

namespace Testing;

/// <summary>
/// Starts the statics collection before the others, keeping their order: in a project whose
/// statics run beside its other collections, the statics are one long sequential run, so starting
/// it last would leave it alone at the end.
/// </summary>
public sealed class StaticsFirstOrderer : ITestCollectionOrderer
{
    /// <summary>The orderer's type name, for <see cref="TestCollectionOrdererAttribute"/>.</summary>
    public const string TypeName = "Testing.StaticsFirstOrderer";

    /// <summary>The assembly that holds it.</summary>
    public const string AssemblyName = "Testing";

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections)
        => testCollections.OrderBy(c => c.DisplayName == StaticsCollection.Name ? 0 : 1);
}
