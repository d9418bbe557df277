/// <summary>The full list of scrolling broadcasts.</summary>
public class C_WorldBroadcast
{
    public List<C_Broadcast> Broadcasts = new();
}

/// <summary>
/// One marquee line: shown from <see cref="StartTime"/> on, at most <see cref="PlayNum"/> times,
/// at least <see cref="PlayFrequent"/> seconds apart. The last two fields are the client's own
/// play bookkeeping.
/// </summary>
public partial class C_Broadcast
{
    public int BroadcastID;
    public long StartTime;
    public long EndTime;
    public int PlayFrequent;
    public int PlayNum;
    public string? Content;
    public int currentPlayedTimes;
    public long lastPlayedTime;
}

public partial class C_Broadcast
{
    /// <summary>
    /// How long the line is overdue at <paramref name="recentTime"/> (ms); 0 or less = not due.
    /// 0 once its plays are used up. Inside the max the frequency is subtracted unscaled.
    /// </summary>
    public long GetPlayWeight(long recentTime)
    {
        if (currentPlayedTimes >= PlayNum)
        {
            return 0;
        }
        return recentTime - Math.Max(lastPlayedTime, StartTime - PlayFrequent) - (PlayFrequent * 1000L);
    }

    public void RecoradPlayTime(long recentTime)
    {
        lastPlayedTime = recentTime;
        currentPlayedTimes += 1;
    }
}
