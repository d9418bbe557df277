using Testing;

// The other tests here touch no singleton: they parse, lock folders of their own or run their
// clients in processes of their own. So the statics, still one at a time, run beside them, and
// start first, being the longest run of the project.
[assembly: TestCollectionOrderer(StaticsFirstOrderer.TypeName, StaticsFirstOrderer.AssemblyName)]

[CollectionDefinition(StaticsCollection.Name, DisableParallelization = false)]
public sealed class StaticsCollectionDefinition;

[CollectionDefinition(StaticsCollection.LongRunName)]
public sealed class LongRunCollectionDefinition;
