using System.Collections;

namespace Engine;

/// <summary>
/// A running timed step-wise routine: an iterator stepped by the frame driver, owned by
/// a component. It ends when the iterator ends, when stopped, when it throws, or when its
/// owner is destroyed or its object deactivated.
/// </summary>
public sealed class Routine
{
    private readonly Stack<IEnumerator> frames = new();

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        frames.Push(body);
    }

    public Component Owner { get; }

    public bool IsRunning { get; private set; } = true;

    /// <summary>What the routine waits for now; null waits for the next frame.</summary>
    internal object? Waiting { get; private set; }

    internal int YieldFrame { get; private set; }

    internal bool YieldedInEndOfFrameStep { get; private set; }

    /// <summary>The number of physics steps done when the routine last yielded.</summary>
    internal long YieldFixedStep { get; private set; }

    internal double ResumeAt { get; private set; }

    public void Stop() => Owner.StopRoutine(this);

    internal void End()
    {
        IsRunning = false;
        frames.Clear();
        Waiting = null;
    }

    /// <summary>Runs the routine until it yields a wait or ends; nested iterators run inline.</summary>
    internal void Advance(bool inEndOfFrameStep)
    {
        while (IsRunning && frames.Count > 0)
        {
            var top = frames.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch
            {
                End();
                Routines.Forget(this);
                throw;
            }
            if (!IsRunning)
            {
                return; // stopped from inside its own step
            }
            if (!moved)
            {
                frames.Pop();
                continue;
            }
            var yielded = top.Current;
            if (yielded is IEnumerator nested)
            {
                frames.Push(nested);
                continue;
            }
            Hold(yielded, inEndOfFrameStep);
            return;
        }
        if (IsRunning)
        {
            End();
            Routines.Forget(this);
        }
    }

    private void Hold(object? yielded, bool inEndOfFrameStep)
    {
        Waiting = yielded;
        YieldFrame = Time.FrameCount;
        YieldedInEndOfFrameStep = inEndOfFrameStep;
        YieldFixedStep = Routines.FixedSteps;
        if (yielded is WaitSeconds wait)
        {
            ResumeAt = (wait.RealTime ? Time.RealtimeTotal : Time.ScaledTotal) + wait.Seconds;
        }
        else if (yielded is not (null or WaitInstruction or Routine))
        {
            Log.Warning($"A routine of {Owner} yielded {yielded.GetType().Name}; it resumes next frame.");
            Waiting = null;
        }
    }
}
