/*
 * Times EngineHost.RunFrame over a root with Objects children, each counting its own updates and
 * every fifth also running an endless waiting routine. Engine state is global, so it is reset
 * before Setup builds the scene and again in Cleanup.
 */
using System.Collections;
using BenchmarkDotNet.Attributes;
using Engine;

namespace Bench.Engine;

/// <summary>Cost of one frame with a screenful of objects: per-frame calls and waiting routines.</summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private EngineHost host = null!;

    [Params(1000)]
    public int Objects { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        EngineState.Reset();
        host = new EngineHost(1f / 30f);
        var root = new GameObject("root");
        for (var i = 0; i < Objects; i++)
        {
            var ticker = new GameObject("o" + i, root).AddComponent<Ticker>();
            // With 1,000 objects this starts 200 routines.
            if (i % 5 == 0)
            {
                ticker.StartRoutine(Forever());
            }
        }
        // Runs one frame untimed, so first-frame work stays out of the measurements.
        host.RunFrame();
    }

    [GlobalCleanup]
    public void Cleanup() => EngineState.Reset();

    [Benchmark]
    public void RunFrame() => host.RunFrame();

    private static IEnumerator Forever()
    {
        // Never ends, so the number of waiting routines stays constant across measured frames.
        while (true)
        {
            yield return Wait.Seconds(0.5f);
        }
    }

    private sealed class Ticker : Component
    {
        public int Ticks { get; private set; }

        protected override void Update() => Ticks++;
    }
}
