namespace Engine;

/// <summary>
/// The frame clocks. The frame driver is their only writer: it advances them once per frame
/// from the step it is given, so tests move time by running frames and never read the wall
/// clock. Totals are kept in double so long sessions keep their precision; the public
/// figures are float because frame arithmetic in the game is single precision.
/// </summary>
public static class Time
{
    private static float timeScale = 1f;
    private static double scaledTotal;
    private static double unscaledTotal;
    private static double realtimeTotal;

    /// <summary>Seconds of this frame, multiplied by <see cref="TimeScale"/>.</summary>
    public static float DeltaTime { get; set; }

    /// <summary>Seconds of this frame regardless of <see cref="TimeScale"/>.</summary>
    public static float UnscaledDeltaTime { get; set; }

    /// <summary>Factor applied to frame time; 0 pauses scaled time (and scaled waits).</summary>
    public static float TimeScale
    {
        get => timeScale;
        set
        {
            if (float.IsNaN(value) || value < 0f)
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "Time scale must be zero or positive.");
            }
            timeScale = value;
        }
    }

    /// <summary>Frames begun since start; 1 during the first frame.</summary>
    public static int FrameCount { get; set; }

    /// <summary>Scaled seconds since start, at the beginning of this frame.</summary>
    public static float ScaledTime
    {
        get => (float)scaledTotal;
        set => scaledTotal = value;
    }

    /// <summary>Unscaled frame seconds since start, at the beginning of this frame.</summary>
    public static float UnscaledTime
    {
        get => (float)unscaledTotal;
        set => unscaledTotal = value;
    }

    /// <summary>Real seconds since start as the host measures them (the fixed step in tests).</summary>
    public static float RealtimeSinceStartup
    {
        get => (float)realtimeTotal;
        set => realtimeTotal = value;
    }

    internal static double ScaledTotal => scaledTotal;

    internal static double RealtimeTotal => realtimeTotal;

    /// <summary>Begins a frame of <paramref name="realSeconds"/> seconds.</summary>
    internal static void Advance(float realSeconds)
    {
        UnscaledDeltaTime = realSeconds;
        DeltaTime = realSeconds * timeScale;
        unscaledTotal += realSeconds;
        scaledTotal += DeltaTime;
        realtimeTotal += realSeconds;
        FrameCount++;
    }

    internal static void Reset()
    {
        timeScale = 1f;
        scaledTotal = 0;
        unscaledTotal = 0;
        realtimeTotal = 0;
        DeltaTime = 0f;
        UnscaledDeltaTime = 0f;
        FrameCount = 0;
    }
}
