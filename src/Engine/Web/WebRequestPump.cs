using System.Diagnostics;

namespace Engine;

/// <summary>
/// Polls every live <see cref="WebRequest"/> once per frame; the frame driver registers
/// <see cref="Shared"/>. Finished requests leave the pump after the poll that completes them.
/// </summary>
public sealed class WebRequestPump : IFramePoller
{
    private readonly List<WebRequest> live = [];

    /// <summary>The pump that <see cref="WebRequest.Send"/> registers requests with.</summary>
    public static WebRequestPump Shared { get; } = new();

    public int LiveCount
    {
        get
        {
            lock (live)
            {
                return live.Count;
            }
        }
    }

    public void Poll()
    {
        WebRequest[] snapshot;
        lock (live)
        {
            snapshot = [.. live];
        }
        foreach (var request in snapshot)
        {
            request.Poll();
            if (request.IsDone)
            {
                lock (live)
                {
                    live.Remove(request);
                }
            }
        }
    }

    /// <summary>
    /// Blocks the frame driver until a live request has finished (its outcome shows at the next
    /// poll) or <paramref name="timeout"/> has passed; true when one has finished. Lets a frame
    /// loop run the next frame as soon as an answer is in, rather than at the end of a fixed wait.
    /// </summary>
    public bool WaitForFinished(TimeSpan timeout)
    {
        // The wait is wall time, as the frame driver's own pacing.
#pragma warning disable RS0030
        long start = Stopwatch.GetTimestamp();
        lock (live)
        {
            while (!AnyFinished())
            {
                TimeSpan remaining = timeout - Stopwatch.GetElapsedTime(start);
                if (remaining <= TimeSpan.Zero)
                {
                    return false;
                }
                // Whole milliseconds, rounded up: a shorter wait would come back at once and spin.
                Monitor.Wait(live, (int)Math.Ceiling(Math.Min(remaining.TotalMilliseconds, int.MaxValue)));
            }
            return true;
        }
#pragma warning restore RS0030
    }

    internal void Add(WebRequest request, Task transfer)
    {
        lock (live)
        {
            live.Add(request);
        }
        // Wakes a waiting frame driver; a transfer done before this still shows in AnyFinished.
        transfer.ContinueWith(static (_, pump) => ((WebRequestPump)pump!).WakeWaiters(), this, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    private void WakeWaiters()
    {
        lock (live)
        {
            Monitor.PulseAll(live);
        }
    }

    // Called under the lock.
    private bool AnyFinished()
    {
        foreach (var request in live)
        {
            if (request.IsDone || request.TransferFinished)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Aborts and forgets every live request.</summary>
    internal void Reset()
    {
        WebRequest[] snapshot;
        lock (live)
        {
            snapshot = [.. live];
            live.Clear();
        }
        foreach (var request in snapshot)
        {
            request.Abort();
        }
    }
}
