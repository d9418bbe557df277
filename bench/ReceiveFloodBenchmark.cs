using BenchmarkDotNet.Attributes;

namespace Bench;

/// <summary>
/// Messages handled while a loopback server floods the link: frames run back to back, each
/// handling what its budget allows, until <see cref="Messages"/> were handled. The mean is per
/// message, from the socket to the handler, receive thread included (its allocations too);
/// one second over it is the throughput. The frame bounds under a paced flood are the
/// "--receive-flood" check's.
/// </summary>
[MemoryDiagnoser]
public class ReceiveFloodBenchmark
{
    private const int Messages = 100_000;

    private ReceiveFlood flood = null!;

    [GlobalSetup]
    public void Setup()
    {
        flood = new ReceiveFlood();
        flood.WaitUntilFull();
    }

    [GlobalCleanup]
    public void Cleanup() => flood.Dispose();

    [Benchmark(OperationsPerInvoke = Messages)]
    public int FloodedMessages()
    {
        int handled = 0;
        while (handled < Messages)
        {
            handled += flood.Frame();
        }
        return handled;
    }
}
