using BenchmarkDotNet.Attributes;

namespace Bench;

/// <summary>
/// One frame's dispatch while a loopback server floods the link: the receive queue stays full,
/// so each frame handles messages until its budget (messages or time) is spent. The mean is
/// the frame's dispatch time; messages per frame over it is the throughput.
/// </summary>
[MemoryDiagnoser]
public class ReceiveFloodBenchmark
{
    private ReceiveFlood flood = null!;

    [GlobalSetup]
    public void Setup()
    {
        flood = new ReceiveFlood();
        flood.WaitUntilFull();
    }

    [GlobalCleanup]
    public void Cleanup() => flood.Dispose();

    [Benchmark]
    public int FloodedFrame() => flood.Frame();
}
