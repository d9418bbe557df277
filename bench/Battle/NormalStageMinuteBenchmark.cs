using BenchmarkDotNet.Attributes;

namespace Bench;

/// <summary>
/// One minute of a normal stage, 3,600 frames at 60 per second, against the loopback game
/// server: damage per second, a tap every six frames, kills reported with their battle and skill
/// reports, step answers, the camera moving on and the next enemy placed. The battle goes on
/// across invocations, so later minutes show whether its cost or its allocation grows.
/// Per frame: the mean divided by 3,600.
/// </summary>
[MemoryDiagnoser]
[ShortRunJob]
public class NormalStageMinuteBenchmark
{
    private NormalStageRoad road = null!;

    [GlobalSetup]
    public void Setup() => road = new NormalStageRoad();

    [GlobalCleanup]
    public void Cleanup() => road.Dispose();

    [Benchmark(Description = "normal stage, 3600 frames")]
    public int OneMinute()
    {
        road.Run(NormalStageRoad.FramesPerMinute);
        return road.Stage.ReportCount;
    }
}
