using Engine;

namespace Testing;

/// <summary>
/// A random source that hands out the draws a test scripted, in order; floats and integers have
/// separate scripts. A draw past the end of its script fails the test.
/// </summary>
public sealed class ScriptedRandom : IRandomSource
{
    private readonly Queue<float> values = new();
    private readonly Queue<int> integers = new();

    public ScriptedRandom(params float[] floats)
    {
        foreach (float value in floats)
        {
            values.Enqueue(value);
        }
    }

    /// <summary>Floats still waiting to be drawn.</summary>
    public int PendingValues => values.Count;

    public ScriptedRandom WithIntegers(params int[] draws)
    {
        foreach (int draw in draws)
        {
            integers.Enqueue(draw);
        }
        return this;
    }

    public float Value => values.Count > 0 ? values.Dequeue() : throw new InvalidOperationException("No scripted float draw left.");

    public float Range(float min, float max) => min + (Value * (max - min));

    public int Range(int min, int max)
    {
        if (integers.Count == 0)
        {
            throw new InvalidOperationException("No scripted integer draw left.");
        }
        int draw = integers.Dequeue();
        if (draw < min || (max > min && draw >= max))
        {
            throw new InvalidOperationException($"Scripted draw {draw} lies outside [{min}, {max}).");
        }
        return draw;
    }
}
