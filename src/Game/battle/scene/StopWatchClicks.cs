/// <summary>The click rule the timed modes' stop-watches share.</summary>
public static class StopWatchClicks
{
    /// <summary>The clicks registered less than a second before <paramref name="now"/> (both in the watch's elapsed seconds).</summary>
    public static int CountInPastOneSecond(List<float> clickTimes, float now)
    {
        ArgumentNullException.ThrowIfNull(clickTimes);
        int count = 0;
        foreach (float t in clickTimes)
        {
            if (now - t < 1)
            {
                count++;
            }
        }
        return count;
    }
}
