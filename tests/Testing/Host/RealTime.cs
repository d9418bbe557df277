using System.Diagnostics;

namespace Testing;

/// <summary>
/// The one real-time wait of the harness, for answers that come from a real peer (a socket, a
/// local HTTP stub, a worker thread): polls a condition with a short sleep between polls and
/// fails after a wall-clock bound, wide enough for a machine loaded with other builds and disk
/// writes. The bound only keeps a broken test from hanging; nothing is
/// asserted about how long the wait took.
/// </summary>
public static class RealTime
{
    public static readonly TimeSpan DefaultBound = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Runs <paramref name="between"/> and sleeps until <paramref name="condition"/> holds; returns
    /// how many steps that took. Fails with a <see cref="TimeoutException"/> naming
    /// <paramref name="what"/> after <paramref name="bound"/> or <paramref name="maxSteps"/> steps.
    /// <paramref name="sleepEvery"/> above 1 only yields on the other steps, for loops of many cheap steps.
    /// </summary>
    public static int WaitUntil(Func<bool> condition, Func<string> what, Action? between = null,
        TimeSpan? bound = null, int maxSteps = int.MaxValue, int sleepEvery = 1)
    {
        var limit = bound ?? DefaultBound;
        var clock = Stopwatch.StartNew();
        for (int steps = 0; ; steps++)
        {
            if (condition())
            {
                return steps;
            }
            if (clock.Elapsed > limit || steps >= maxSteps)
            {
                throw new TimeoutException($"no {what()} within {limit.TotalSeconds} s ({steps} steps)");
            }
            between?.Invoke();
            Thread.Sleep(steps % sleepEvery == 0 ? 1 : 0);
        }
    }

    /// <inheritdoc cref="WaitUntil(Func{bool}, Func{string}, Action?, TimeSpan?, int, int)"/>
    public static int WaitUntil(Func<bool> condition, string what, Action? between = null, TimeSpan? bound = null) =>
        WaitUntil(condition, () => what, between, bound);
}
