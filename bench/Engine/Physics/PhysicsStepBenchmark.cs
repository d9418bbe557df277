using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine;

namespace Bench.Engine.Physics;

/// <summary>
/// One physics frame of a busy scene: a step of 200 bodies (boxes and balls resting on a floor
/// and on each other, kept awake or let to sleep) followed by 1,000 ray casts into it. Goal:
/// under 1 ms and nothing allocated once warm.
/// </summary>
[MemoryDiagnoser]
public class PhysicsStepBenchmark
{
    private const int Bodies = 200;
    private const int Rays = 1000;
    private readonly Vector3[] origins = new Vector3[Rays];

    /// <summary>True keeps every body awake (no sleeping), the costly case of a scene in motion.</summary>
    [Params(true, false)]
    public bool KeepAwake { get; set; }

    public int Hits { get; private set; }

    [GlobalSetup]
    public void Setup()
    {
        EngineState.Reset();
        var floor = new GameObject("Floor");
        floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider>().Size = new Vector3(100f, 1f, 100f);
        var random = new SeededRandom(7);
        for (int i = 0; i < Bodies; i++)
        {
            var go = new GameObject("Body" + i) { Layer = i % 2 == 0 ? 8 : 9 };
            go.Transform.Position = new Vector3(((i % 20) * 1.5f) - 15f, 0.6f + ((i / 100) * 1.2f), (((i / 20) % 5) * 1.5f) - 4f);
            if (i % 3 == 0)
            {
                go.AddComponent<SphereCollider>().Radius = 0.5f;
            }
            else
            {
                go.AddComponent<BoxCollider>();
            }
            var body = go.AddComponent<Rigidbody>();
            body.SleepThreshold = KeepAwake ? 0f : 0.005f;
        }
        for (int i = 0; i < Rays; i++)
        {
            origins[i] = new Vector3((random.Value * 32f) - 16f, 10f, (random.Value * 10f) - 5f);
        }
        // Settle the pile and grow every reused buffer.
        for (int i = 0; i < 300; i++)
        {
            Frame();
        }
    }

    [GlobalCleanup]
    public void Cleanup() => EngineState.Reset();

    [Benchmark]
    public int StepAndRayCasts() => Frame();

    [Benchmark]
    public void StepOnly() => global::Engine.Physics.Simulate(Time.DefaultFixedDeltaTime);

    private int Frame()
    {
        global::Engine.Physics.Simulate(Time.DefaultFixedDeltaTime);
        int hits = 0;
        int mask = 1 << 8;
        for (int i = 0; i < Rays; i++)
        {
            if (global::Engine.Physics.Raycast(origins[i], -Vector3.UnitY, out var hit, 20f, (i & 1) == 0 ? mask : global::Engine.Physics.DefaultRaycastLayers))
            {
                hits += hit.Distance > 0f ? 1 : 0;
            }
        }
        Hits = hits;
        return hits;
    }
}
