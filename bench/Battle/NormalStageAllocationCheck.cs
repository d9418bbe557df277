using System.Globalization;

namespace Bench;

/// <summary>
/// The allocation check of the normal-stage minute, run with "--normal-stage-allocation" and
/// optionally the number of minutes (5 by default): after
/// a warm-up minute, the bytes the main thread allocates in the first and in the last 600 frames
/// of each following minute, and the kills in between. Flat means the last window allocates no
/// more than the first by more than the noise of one kill.
/// </summary>
public static class NormalStageAllocationCheck
{
    public const string Switch = "--normal-stage-allocation";

    private const int Window = 600;
    private const int DefaultMinutes = 5;

    public static void Run(int minutes = DefaultMinutes)
    {
        using var road = new NormalStageRoad();
        road.Run(NormalStageRoad.FramesPerMinute);
        Console.WriteLine("minute  kills  first 600 frames (B/frame)  last 600 frames (B/frame)  buffs active");
        for (int minute = 1; minute <= minutes; minute++)
        {
            int killsBefore = road.Stage.ReportCount;
            long first = Allocated(road, Window);
            road.Run(NormalStageRoad.FramesPerMinute - (2 * Window));
            long last = Allocated(road, Window);
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0,6}  {1,5}  {2,26:F0}  {3,25:F0}  {4,12}",
                minute, road.Stage.ReportCount - killsBefore, (double)first / Window, (double)last / Window, road.ActiveBuffs));
        }
    }

    private static long Allocated(NormalStageRoad road, int frames)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        road.Run(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
