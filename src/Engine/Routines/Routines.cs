using System.Collections;

namespace Engine;

/// <summary>The running routines of all components, in start order, stepped by the frame driver.</summary>
internal static class Routines
{
    // Frame times are sums of float steps; without this slack ten waits of 0.1 s
    // would fall a rounding error short of 1 s.
    private const double Slack = 1e-5;

    private static readonly List<Routine> Running = [];
    private static readonly List<Routine> Walk = [];

    internal static Routine Start(Component owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        if (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy)
        {
            Log.Error($"Cannot start a routine on {owner}: its object is inactive or destroyed.");
            routine.End();
            return routine;
        }
        Running.Add(routine);
        routine.Advance(inEndOfFrameStep: false);
        return routine;
    }

    internal static void Stop(Routine routine)
    {
        routine.End();
        Forget(routine);
    }

    internal static void StopAllOwnedBy(Component owner)
    {
        for (var i = Running.Count - 1; i >= 0; i--)
        {
            if (ReferenceEquals(Running[i].Owner, owner))
            {
                Running[i].End();
                Running.RemoveAt(i);
            }
        }
    }

    internal static void Forget(Routine routine) => Running.Remove(routine);

    internal static int CountOwnedBy(Component owner) => Running.Count(r => ReferenceEquals(r.Owner, owner));

    /// <summary>The routine step of a frame: resumes every routine whose wait is over (end-of-frame waits excepted).</summary>
    internal static void Step(Action<Exception> onError) => Resume(endOfFrame: false, onError);

    /// <summary>The end-of-frame step: resumes the routines waiting for the end of this frame.</summary>
    internal static void StepEndOfFrame(Action<Exception> onError) => Resume(endOfFrame: true, onError);

    /// <summary>Physics steps done since the reset; routines waiting for one resume when it grows.</summary>
    internal static long FixedSteps { get; private set; }

    /// <summary>After a physics step: resumes the routines that waited for it.</summary>
    internal static void StepFixed(Action<Exception> onError)
    {
        FixedSteps++;
        Walk.Clear();
        foreach (var routine in Running)
        {
            if (routine.Waiting is WaitFixedUpdate && routine.YieldFixedStep < FixedSteps)
            {
                Walk.Add(routine);
            }
        }
        foreach (var routine in Walk)
        {
            if (!routine.IsRunning)
            {
                continue;
            }
            try
            {
                routine.Advance(false);
            }
            catch (Exception ex)
            {
                onError(ex);
            }
        }
    }

    internal static void Reset()
    {
        FixedSteps = 0;
        Running.Clear();
        Walk.Clear();
    }

    private static void Resume(bool endOfFrame, Action<Exception> onError)
    {
        // Routines started while walking wait for the next step; they already ran to their first yield.
        Walk.Clear();
        Walk.AddRange(Running);
        foreach (var routine in Walk)
        {
            if (!routine.IsRunning || !IsDue(routine, endOfFrame))
            {
                continue;
            }
            try
            {
                routine.Advance(endOfFrame);
            }
            catch (Exception ex)
            {
                onError(ex);
            }
        }
    }

    private static bool IsDue(Routine r, bool endOfFrame)
    {
        if (r.Waiting is WaitEndOfFrame)
        {
            // Due at the first end-of-frame step after the yield: this frame's, unless the
            // yield came from an end-of-frame step or from outside any frame.
            return endOfFrame && (r.YieldFrame < Time.FrameCount || (!r.YieldedInEndOfFrameStep && EngineHost.InFrame));
        }
        if (endOfFrame || r.YieldFrame >= Time.FrameCount)
        {
            return false;
        }
        return r.Waiting switch
        {
            null => true,
            WaitSeconds { RealTime: true } => Time.RealtimeTotal + Slack >= r.ResumeAt,
            WaitSeconds => Time.ScaledTotal + Slack >= r.ResumeAt,
            WaitCondition c => c.Holds,
            Routine other => !other.IsRunning,
            SceneLoad load => load.IsDone,
            WaitFixedUpdate => false,
            _ => true,
        };
    }
}
