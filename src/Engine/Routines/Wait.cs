namespace Engine;

/// <summary>
/// What a routine can yield, besides null (resume next frame), another
/// <see cref="System.Collections.IEnumerator"/> (run it to its end first, starting now) and a
/// <see cref="Routine"/> (resume once it has finished).
/// </summary>
public abstract class WaitInstruction
{
    private protected WaitInstruction()
    {
    }
}

/// <summary>Factories of the wait instructions.</summary>
public static class Wait
{
    /// <summary>Resumes once <paramref name="seconds"/> of scaled time have passed; stands still while the time scale is 0.</summary>
    public static WaitInstruction Seconds(float seconds) => Timed(seconds, realTime: false);

    /// <summary>Resumes once <paramref name="seconds"/> of real time have passed, whatever the time scale.</summary>
    public static WaitInstruction RealSeconds(float seconds) => Timed(seconds, realTime: true);

    // Timed waits hold no state of their own (the routine keeps its resume time), so routines
    // that yield the same wait again and again share one instead of allocating one per yield.
    private static readonly WaitSeconds?[] TimedCache = new WaitSeconds?[64];

    private static WaitSeconds Timed(float seconds, bool realTime)
    {
        var slot = (int)((uint)(seconds.GetHashCode() ^ (realTime ? 0x5bd1e995 : 0)) % (uint)TimedCache.Length);
        var cached = TimedCache[slot];
        if (cached is not null && cached.RealTime == realTime && cached.Seconds.Equals(seconds))
        {
            return cached;
        }
        var made = new WaitSeconds(seconds, realTime);
        TimedCache[slot] = made;
        return made;
    }

    internal static void Reset() => Array.Clear(TimedCache);

    /// <summary>Resumes at the end of this frame, after the per-frame work, routines and pollers.</summary>
    public static WaitInstruction EndOfFrame { get; } = new WaitEndOfFrame();

    /// <summary>Resumes right after the next physics step (never while the time scale is 0); one step per yield.</summary>
    public static WaitInstruction FixedUpdate { get; } = new WaitFixedUpdate();

    /// <summary>Resumes at the first routine step, from the next frame on, at which <paramref name="condition"/> holds.</summary>
    public static WaitInstruction Until(Func<bool> condition) =>
        new WaitCondition(condition ?? throw new ArgumentNullException(nameof(condition)), expected: true);

    /// <summary>Resumes at the first routine step, from the next frame on, at which <paramref name="condition"/> no longer holds.</summary>
    public static WaitInstruction While(Func<bool> condition) =>
        new WaitCondition(condition ?? throw new ArgumentNullException(nameof(condition)), expected: false);
}

internal sealed class WaitSeconds(float seconds, bool realTime) : WaitInstruction
{
    public float Seconds { get; } = float.IsNaN(seconds) ? throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A wait needs a number of seconds.") : seconds;

    public bool RealTime { get; } = realTime;
}

internal sealed class WaitEndOfFrame : WaitInstruction;

internal sealed class WaitFixedUpdate : WaitInstruction;

internal sealed class WaitCondition(Func<bool> condition, bool expected) : WaitInstruction
{
    public bool Holds => condition() == expected;
}
