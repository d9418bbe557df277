using System.Collections.Concurrent;

namespace Engine;

/// <summary>
/// The frame driver. One frame runs, in order: actions posted since the last frame, Start
/// of components that are due, Update, LateUpdate, timed routines, the registered
/// <see cref="IFramePoller"/>s, then end-of-frame work (end-of-frame routines, deferred
/// destroys, scene changes). Tests step it with a fixed step; the client program steps it
/// in real time with <see cref="RunRealtime"/>. All of it runs on the calling thread,
/// which is the main thread; only <see cref="Post"/> may be called from other threads.
/// </summary>
public sealed partial class EngineHost
{
    private static readonly ConcurrentQueue<Action> Posted = new();
    // The HTTP pump is always polled; other pollers register themselves.
    private static readonly List<IFramePoller> Pollers = [WebRequestPump.Shared];
    private readonly List<Exception> frameErrors = [];
    // Made once: a method group passed as a delegate would allocate a new one on every call.
    private readonly Action<Exception> recordError;
    // The pollers as they stood when the frame's poll began; reused so polling allocates nothing.
    private IFramePoller[] pollSnapshot = [];

    /// <param name="fixedStep">Seconds each frame of <see cref="RunFrame()"/> and the run helpers lasts.</param>
    public EngineHost(float fixedStep = 1f / 30f)
    {
        if (!(fixedStep >= 0f) || float.IsInfinity(fixedStep))
        {
            throw new ArgumentOutOfRangeException(nameof(fixedStep), fixedStep, "The step must be a finite number of seconds, zero or more.");
        }
        FixedStep = fixedStep;
        recordError = RecordError;
    }

    public float FixedStep { get; }

    /// <summary>
    /// When true (the default) an exception thrown by a hook during the frame is rethrown
    /// from <see cref="RunFrame(float)"/> once the frame is over; when false it is only logged.
    /// Either way the rest of the frame still runs.
    /// </summary>
    public bool RethrowErrors { get; set; } = true;

    /// <summary>Hears each error thrown by a hook during a frame, with the frame's number, after its log line.</summary>
    public Action<int, Exception>? FrameFailed { get; set; }

    /// <summary>True while a frame is running.</summary>
    public static bool InFrame { get; private set; }

    /// <summary>Queues an action for the main thread; it runs at the start of the next frame. Thread-safe.</summary>
    public static void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        Posted.Enqueue(action);
    }

    /// <summary>Adds a poller, run once per frame after the routines; adding one twice has no effect.</summary>
    public static void RegisterPoller(IFramePoller poller)
    {
        ArgumentNullException.ThrowIfNull(poller);
        if (!Pollers.Contains(poller))
        {
            Pollers.Add(poller);
        }
    }

    public static void UnregisterPoller(IFramePoller poller) => Pollers.Remove(poller);

    public void RunFrame() => RunFrame(FixedStep);

    /// <summary>Runs one frame of <paramref name="dt"/> real seconds.</summary>
    public void RunFrame(float dt)
    {
        if (!(dt >= 0f) || float.IsInfinity(dt))
        {
            throw new ArgumentOutOfRangeException(nameof(dt), dt, "The frame length must be a finite number of seconds, zero or more.");
        }
        if (InFrame)
        {
            throw new InvalidOperationException("A frame is already running; frames do not nest.");
        }
        InFrame = true;
        frameErrors.Clear();
        try
        {
            Time.Advance(dt);
            Input.BeginFrame();
            RunPosted();
            RunStarts();
            RunPhysics();
            RunEach(late: false);
            RunEach(late: true);
            Routines.Step(recordError);
            RunPollers();
            RenderStep.Run(recordError);
            Routines.StepEndOfFrame(recordError);
            Guard(Destruction.Flush);
            Guard(SceneManager.StepLoading);
            Lifecycle.CompactLive();
        }
        finally
        {
            InFrame = false;
        }
        ThrowIfErrors();
    }

    internal static void ResetStatics()
    {
        Posted.Clear();
        Pollers.Clear();
        Pollers.Add(WebRequestPump.Shared);
        InFrame = false;
    }

    private void RunPosted()
    {
        // Only what was queued before this frame began; actions posted meanwhile wait a frame.
        var count = Posted.Count;
        for (var i = 0; i < count && Posted.TryDequeue(out var action); i++)
        {
            Guard(action);
        }
    }

    private void RunStarts()
    {
        var due = Lifecycle.TakeDueStarts();
        try
        {
            foreach (var c in due)
            {
                if (!c.IsActiveAndEnabled)
                {
                    // Switched off by a Start before it in this frame: it starts once it is on again.
                    if (!c.IsDestroyed)
                    {
                        Lifecycle.WaitAgainForStart(c);
                    }
                    continue;
                }
                c.Started = true;
                try
                {
                    c.Start();
                }
                catch (Exception ex)
                {
                    RecordError(ex);
                }
            }
        }
        finally
        {
            due.Clear();
        }
    }

    private void RunEach(bool late)
    {
        var live = Lifecycle.SnapshotLive();
        foreach (var c in live.Span)
        {
            if (!c.Started || !c.IsActiveAndEnabled)
            {
                continue;
            }
            try
            {
                if (late)
                {
                    c.LateUpdate();
                }
                else
                {
                    c.Update();
                }
            }
            catch (Exception ex)
            {
                RecordError(ex);
            }
        }
    }

    private void RunPollers()
    {
        // A poller may register or unregister pollers while it runs; this frame polls those
        // that stood when polling began.
        var count = Pollers.Count;
        if (pollSnapshot.Length < count)
        {
            pollSnapshot = new IFramePoller[Math.Max(count, pollSnapshot.Length * 2)];
        }
        Pollers.CopyTo(pollSnapshot);
        try
        {
            for (var i = 0; i < count; i++)
            {
                try
                {
                    pollSnapshot[i].Poll();
                }
                catch (Exception ex)
                {
                    RecordError(ex);
                }
            }
        }
        finally
        {
            Array.Clear(pollSnapshot, 0, count);
        }
    }

    private void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception ex)
        {
            RecordError(ex);
        }
    }

    private void RecordError(Exception ex)
    {
        Log.Error("Frame " + Time.FrameCount + ": " + ex);
        frameErrors.Add(ex);
        FrameFailed?.Invoke(Time.FrameCount, ex);
    }

    private void ThrowIfErrors()
    {
        if (frameErrors.Count == 0 || !RethrowErrors)
        {
            return;
        }
        var errors = frameErrors.ToArray();
        frameErrors.Clear();
        throw errors.Length == 1
            ? new FrameException(Time.FrameCount, errors[0])
            : new FrameException(Time.FrameCount, new AggregateException(errors));
    }
}
