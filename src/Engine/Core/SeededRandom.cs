/*
 * Float and int draws advance one generator, so repeating results needs the same calls in the same
 * order.
 */
namespace Engine;

/// <summary>A repeatable random source: the same seed gives the same draws.</summary>
public sealed class SeededRandom(int seed) : IRandomSource
{
#pragma warning disable CA5394, RS0030 // Game randomness, not security; the one place that seeds the runtime's generator.
    private readonly Random random = new(seed);
#pragma warning restore RS0030

    /// <summary>
    /// NextDouble stays below 1, but the cast can round up to 1.
    /// </summary>
    public float Value => (float)random.NextDouble();

    public float Range(float min, float max) => min + ((float)random.NextDouble() * (max - min));

    /// <summary>
    /// An empty or reversed range uses up no draw.
    /// </summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);
#pragma warning restore CA5394
}
