/*
 * Keeps the statics collection from running in parallel with other collections.
 */
using Testing;

[CollectionDefinition(StaticsCollection.Name, DisableParallelization = true)]
public sealed class StaticsCollectionDefinition;
