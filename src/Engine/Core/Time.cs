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
    private static double levelLoadScaled;
    private static double fixedTotal;
    private static float fixedDeltaTime = DefaultFixedDeltaTime;
    private static float frameDeltaTime;

    /// <summary>The physics step unless a scene sets another.</summary>
    public const float DefaultFixedDeltaTime = 0.02f;

    /// <summary>Seconds of this frame, multiplied by <see cref="TimeScale"/>; inside a physics step, <see cref="FixedDeltaTime"/>.</summary>
    public static float DeltaTime
    {
        get => InFixedTimeStep ? fixedDeltaTime : frameDeltaTime;
        set => frameDeltaTime = value;
    }

    /// <summary>Scaled seconds each physics step lasts (see <see cref="Physics"/>).</summary>
    public static float FixedDeltaTime
    {
        get => fixedDeltaTime;
        set
        {
            if (!(value >= 1e-4f) || float.IsInfinity(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "The physics step must be a finite number of seconds, at least 0.0001.");
            }
            fixedDeltaTime = value;
        }
    }

    /// <summary>Scaled seconds simulated by the physics steps so far, at the start of the current step.</summary>
    public static float FixedTime => (float)fixedTotal;

    /// <summary>True while the physics step (fixed-step calls, simulation, trigger calls) runs.</summary>
    public static bool InFixedTimeStep { get; internal set; }

    /// <summary>Scaled seconds since the current scene was switched in, at the beginning of this frame.</summary>
    public static float TimeSinceLevelLoad => (float)(scaledTotal - levelLoadScaled);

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
        frameDeltaTime = realSeconds * timeScale;
        unscaledTotal += realSeconds;
        scaledTotal += frameDeltaTime;
        realtimeTotal += realSeconds;
        FrameCount++;
    }

    /// <summary>A scene switch restarts <see cref="TimeSinceLevelLoad"/> from the next frame's time.</summary>
    internal static void MarkLevelLoaded() => levelLoadScaled = scaledTotal;

    internal static void AdvanceFixed(float step) => fixedTotal += step;

    internal static void Reset()
    {
        levelLoadScaled = 0;
        fixedTotal = 0;
        fixedDeltaTime = DefaultFixedDeltaTime;
        InFixedTimeStep = false;
        timeScale = 1f;
        scaledTotal = 0;
        unscaledTotal = 0;
        realtimeTotal = 0;
        frameDeltaTime = 0f;
        UnscaledDeltaTime = 0f;
        FrameCount = 0;
    }
}
