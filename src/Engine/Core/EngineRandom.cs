namespace Engine;

/// <summary>The process-wide random source; tests replace it with a seeded or scripted one.</summary>
public static class EngineRandom
{
    private static IRandomSource current = new SeededRandom(Environment.ProcessId);

    public static IRandomSource Current
    {
        get => current;
        set => current = value ?? throw new ArgumentNullException(nameof(value));
    }

    public static float Value => current.Value;

    public static float Range(float min, float max) => current.Range(min, max);

    public static int Range(int min, int max) => current.Range(min, max);

    internal static void Reset() => current = new SeededRandom(Environment.ProcessId);
}
