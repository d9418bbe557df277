using Engine;

namespace Testing;

/// <summary>
/// The real frame driver with a fixed step, for tests. Creating one resets every
/// process-wide state first, so a test starts from frame 0 with an empty scene; derive the
/// test from <see cref="StaticStateTest"/> so the state is reset afterwards too.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float DefaultStep = 1f / 30f;

    public HeadlessHost(float step = DefaultStep)
    {
        GameState.ResetAll();
        Host = new EngineHost(step);
    }

    public EngineHost Host { get; }

    public float Step => Host.FixedStep;

    public void RunFrame() => Host.RunFrame();

    public void RunFrame(float dt) => Host.RunFrame(dt);

    public void RunFrames(int count) => Host.RunFrames(count);

    /// <summary>Runs frames until <paramref name="condition"/> holds; fails when it does not within <paramref name="maxFrames"/>.</summary>
    public int RunUntil(Func<bool> condition, int maxFrames = 600) => Host.RunUntil(condition, maxFrames);

    /// <summary>
    /// Runs frames (of <paramref name="dt"/>, or the fixed step) in real time until <paramref name="condition"/> holds,
    /// for answers from a real peer; fails after the wall-clock bound (see <see cref="RealTime"/>).
    /// </summary>
    public int PumpUntil(Func<bool> condition, string what, float? dt = null, TimeSpan? bound = null) =>
        RealTime.WaitUntil(condition, what, () => RunFrame(dt ?? Step), bound);

    /// <summary>
    /// Runs <paramref name="count"/> frames of <paramref name="dt"/> with a real sleep after each, so a
    /// peer has time to answer; for checking that something stays as it is once a request is out.
    /// </summary>
    public void PumpFrames(int count, float dt = 0f, int sleepMs = 2)
    {
        for (int i = 0; i < count; i++)
        {
            RunFrame(dt);
            Thread.Sleep(sleepMs);
        }
    }

    public void Post(Action action) => EngineHost.Post(action);

    /// <summary>Resets every process-wide state, for a host used outside <see cref="StaticStateTest"/>.</summary>
    public void Dispose() => GameState.ResetAll();

    /// <summary>Runs <paramref name="action"/> on the main thread during the next frame and returns after that frame.</summary>
    public void RunOnNextFrame(Action action)
    {
        EngineHost.Post(action);
        Host.RunFrame();
    }
}
