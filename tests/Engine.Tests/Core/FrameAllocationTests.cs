/*
 * Builds a thousand ticking components, some with an endless routine, and two pollers, then
 * compares the allocated bytes before and after a run of frames. The counter belongs to the
 * calling thread, so it sees the frames' allocations because the host runs them on that thread.
 */
using System.Collections;
using Testing;

namespace Engine.Tests.Core;

/// <summary>
/// The allocation budget of a steady frame: the driver, its start-up step, pollers, input and
/// routines allocate nothing once every object has started. Counts bytes, not time.
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class FrameAllocationTests : StaticStateTest
{
    [Fact]
    public void SteadyFrame_WithAThousandComponentsRoutinesAndPollers_AllocatesNothing()
    {
        var host = new HeadlessHost();
        var root = new GameObject("root");
        for (var i = 0; i < 1000; i++)
        {
            var ticker = new GameObject("o" + i, root).AddComponent<Ticker>();
            // Every fifth object gets a routine: 1000 / 5 = 200 of them.
            if (i % 5 == 0)
            {
                ticker.StartRoutine(Forever());
            }
        }
        EngineHost.RegisterPoller(new CountingPoller());
        EngineHost.RegisterPoller(new CountingPoller());
        // Starts and other first-time allocations must be over before the first reading, or they
        // would count against the steady frames.
        host.RunFrames(60);

        long before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(300);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    private static IEnumerator Forever()
    {
        while (true)
        {
            // Wait.Seconds is called anew each round, so a wait that allocated per call would show
            // when it falls in the measured frames.
            yield return Wait.Seconds(0.5f);
            yield return null;
        }
    }

    private sealed class Ticker : Component
    {
        public int Ticks { get; private set; }

        protected internal override void Update() => Ticks++;

        /// <summary>
        /// Undoes the step of Update, so Ticks is back at 0 after a full frame.
        /// </summary>
        protected internal override void LateUpdate() => Ticks--;
    }

    private sealed class CountingPoller : IFramePoller
    {
        public int Polls { get; private set; }

        public void Poll() => Polls++;
    }
}
