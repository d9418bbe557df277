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
public class C_Broadcast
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
