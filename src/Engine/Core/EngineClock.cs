using System.Diagnostics;

namespace Engine;

/// <summary>
/// A monotonic clock for bounding work inside one frame (a dispatch budget, an unpack slice).
/// Frame logic keeps reading <see cref="Time"/>; this clock only measures how long the current
/// step has run. Tests put a manual source in place.
/// </summary>
public static class EngineClock
{
    private static Func<double>? source;

    /// <summary>Seconds since an arbitrary start; only differences mean anything.</summary>
#pragma warning disable RS0030 // The engine clock's own source: the machine's monotonic clock.
    public static double Seconds => source?.Invoke() ?? Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;
#pragma warning restore RS0030

    /// <summary>Replaces the clock's source; none restores the machine's monotonic clock.</summary>
    public static void UseSource(Func<double>? clock) => source = clock;

    internal static void Reset() => source = null;
}
