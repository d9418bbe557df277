using System.Diagnostics;

namespace Engine;

public sealed partial class EngineHost
{
    /// <summary>The longest frame the real-time loop reports, so a stall (a debugger, a slow disk) does not become one huge step.</summary>
    public const float MaxRealtimeStep = 0.25f;

    /// <summary>
    /// Runs frames in real time at about <paramref name="framesPerSecond"/> until
    /// <paramref name="stop"/> holds (checked after each frame) or <paramref name="cancel"/>
    /// fires. Each frame lasts the real time measured since the previous one (at most
    /// <see cref="MaxRealtimeStep"/>). This is the one place the engine reads the wall clock.
    /// Returns the number of frames run.
    /// </summary>
    public int RunRealtime(int framesPerSecond, Func<bool>? stop = null, CancellationToken cancel = default)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(framesPerSecond, 1);
        var target = TimeSpan.FromSeconds(1.0 / framesPerSecond);
        // The realtime driver paces frames by the wall clock, which it alone reads.
#pragma warning disable RS0030
        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed;
        var nextDeadline = last + target;
        var frames = 0;
        while (!cancel.IsCancellationRequested)
        {
            var now = clock.Elapsed;
            RunFrame((float)Math.Min((now - last).TotalSeconds, MaxRealtimeStep));
            last = now;
            frames++;
            if (stop?.Invoke() == true)
            {
                break;
            }
            var wait = nextDeadline - clock.Elapsed;
            if (wait > TimeSpan.Zero)
            {
                cancel.WaitHandle.WaitOne(wait);
            }
            // A late frame does not make the following ones hurry to catch up.
            nextDeadline = TimeSpan.FromTicks(Math.Max(nextDeadline.Ticks, clock.Elapsed.Ticks)) + target;
        }
#pragma warning restore RS0030
        return frames;
    }
}
