using System.Globalization;

namespace Bench;

/// <summary>
/// The allocation check of the boss fight, run with "--boss-fight-allocation": after a warm-up
/// second, the bytes the main thread allocates per frame over the following seconds of
/// <see cref="BossFightBenchmark.OneSecond"/> and of its state-only frames.
/// </summary>
public static class BossFightAllocationCheck
{
    public const string Switch = "--boss-fight-allocation";

    private const int Seconds = 10;
    private const int FramesPerSecond = 60;

    public static void Run()
    {
        var fight = new BossFightBenchmark();
        fight.Setup();
        fight.OneSecond();
        fight.StateSteps();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int second = 0; second < Seconds; second++)
        {
            fight.OneSecond();
        }
        long fightBytes = GC.GetAllocatedBytesForCurrentThread() - before;
        before = GC.GetAllocatedBytesForCurrentThread();
        for (int second = 0; second < Seconds; second++)
        {
            fight.StateSteps();
        }
        long stateBytes = GC.GetAllocatedBytesForCurrentThread() - before;
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "boss fight: {0:F0} B/frame; state steps only: {1:F0} B/frame",
            (double)fightBytes / (Seconds * FramesPerSecond), (double)stateBytes / (Seconds * FramesPerSecond)));
    }
}
