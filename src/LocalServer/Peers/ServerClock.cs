namespace Peers;

/// <summary>
/// The local game server's clock: the login moment plus the real time since the server started,
/// plus whatever the host moved it on by (<see cref="Advance"/>), so a session can watch days
/// turn without waiting for them. Days are whole days of the game's zone (UTC+8), as the client
/// counts them.
/// </summary>
public sealed class ServerClock
{
    public const long HourMs = 3_600_000;
    public const long DayMs = 24 * HourMs;

    /// <summary>The game's zone is eight hours ahead of UTC: its days turn at 16:00 UTC.</summary>
    public const long ZoneShiftMs = 8 * HourMs;

    /// <summary>The most a single move may take the clock on: a year.</summary>
    public const double MaxAdvanceHours = 24 * 366;

    private readonly MachineClock sinceStart = MachineClock.StartNew();
    private readonly long start;
    private long advancedMs;

    public ServerClock(long start = LocalServerReplies.LoginTime) => this.start = start;

    /// <summary>The server time in milliseconds since 1970-01-01 UTC.</summary>
    public long Now => start + sinceStart.ElapsedMilliseconds + Interlocked.Read(ref advancedMs);

    /// <summary>The game's day number of <see cref="Now"/>.</summary>
    public int Day => DayOf(Now);

    /// <summary>The day the server started on: day 1 of its events.</summary>
    public int FirstDay => DayOf(start);

    /// <summary>Days since the start, counting the start's day as 1.</summary>
    public int DaysRun => Day - FirstDay + 1;

    public static int DayOf(long time) => (int)((time + ZoneShiftMs) / DayMs);

    /// <summary>Sets the clock to <paramref name="now"/> from this moment on, for a kept player whose time goes on where it stopped; the start, and so the events' first day, stays.</summary>
    public void Resume(long now) => Interlocked.Exchange(ref advancedMs, now - start - sinceStart.ElapsedMilliseconds);

    /// <summary>Moves the clock on by <paramref name="hours"/> (above 0, at most a year); the days turned.</summary>
    public int Advance(double hours)
    {
        if (!(hours > 0 && hours <= MaxAdvanceHours))
        {
            throw new ArgumentOutOfRangeException(nameof(hours), hours, "The clock moves on by more than 0 and at most " + MaxAdvanceHours + " hours.");
        }
        int before = Day;
        Interlocked.Add(ref advancedMs, (long)Math.Round(hours * HourMs));
        return Day - before;
    }
}
