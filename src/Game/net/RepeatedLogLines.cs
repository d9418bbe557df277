/// <summary>
/// Counts log lines that repeat for one message id: the first is written, then one line at
/// each power of ten (10, 100, 1000, …) carrying the count, so a server sending the same bad
/// message without end costs a handful of lines instead of one per message. A handler's own
/// lines are written as they come and counted so only while their message id floods the log.
/// Main thread only.
/// </summary>
public sealed class RepeatedLogLines
{
    public enum Kind
    {
        Failed,
        CommonStep,
    }

    private readonly Dictionary<(Kind, int), long> counts = new();

    /// <summary>Distinct lines of handlers counted at most; later new ones share one count per message id.</summary>
    public const int MaxHandlerLines = 4096;

    /// <summary>Lines the handlers of one message id may write within <see cref="FloodSeconds"/> before the rest are counted.</summary>
    public const int FloodLines = 20;

    /// <summary>Unscaled seconds of the engine's frame clock over which <see cref="FloodLines"/> counts.</summary>
    public const float FloodSeconds = 1f;

    /// <summary>Message ids whose recent lines are timed one by one at most; later ids share one record.</summary>
    public const int MaxTimedIds = 1024;

    private const int SharedId = int.MinValue;

    private readonly Dictionary<(int Id, string Shape), long> handlerCounts = new();

    private readonly Dictionary<int, RecentLines> recentLines = new();

    /// <summary>
    /// Takes a line a handler of message <paramref name="id"/> wrote at <paramref name="now"/>
    /// (unscaled seconds of the frame clock); null when it is not written, else the suffix to add
    /// to it. Every line is counted by its shape (lines that differ only in their numbers, an item
    /// id, an amount, count as one), but only a line past <see cref="FloodLines"/> of its id within
    /// <see cref="FloodSeconds"/> is held to the count: the first of its shape is written, then one
    /// at each power of ten, so unknown ids cannot each write a line.
    /// </summary>
    public string? CountHandlerLine(int id, string line, float now)
    {
        bool flooding = Recent(id).Add(now);
        var key = (id, LogLineShape.Of(line));
        if (!handlerCounts.TryGetValue(key, out long seen) && handlerCounts.Count >= MaxHandlerLines)
        {
            key = (id, "");
            seen = handlerCounts.GetValueOrDefault(key);
        }
        long n = seen + 1;
        handlerCounts[key] = n;
        return flooding ? Suffix(n) : "";
    }

    private RecentLines Recent(int id)
    {
        if (recentLines.TryGetValue(id, out var recent))
        {
            return recent;
        }
        if (recentLines.Count >= MaxTimedIds)
        {
            id = SharedId;
            if (recentLines.TryGetValue(id, out recent))
            {
                return recent;
            }
        }
        recent = new RecentLines();
        recentLines[id] = recent;
        return recent;
    }

    private static string? Suffix(long n)
    {
        if (n == 1)
        {
            return "";
        }
        for (long step = 10; step <= n && step > 0; step *= 10)
        {
            if (step == n)
            {
                return " (" + n + " times so far)";
            }
        }
        return null;
    }

    /// <summary>
    /// Counts one more line; null when this one is not written, else the suffix to add to it
    /// ("" for the first, " (N times so far)" after).
    /// </summary>
    public string? Count(Kind kind, int id)
    {
        long n = counts.TryGetValue((kind, id), out long seen) ? seen + 1 : 1;
        counts[(kind, id)] = n;
        return Suffix(n);
    }

    // The times of one message id's last FloodLines lines, oldest first from `next`.
    private sealed class RecentLines
    {
        private readonly float[] times = new float[FloodLines];
        private int next;
        private int held;

        // Records a line at `now`; true when it makes more than FloodLines within FloodSeconds.
        public bool Add(float now)
        {
            bool flooding = held == times.Length && now - times[next] < FloodSeconds;
            times[next] = now;
            next = (next + 1) % times.Length;
            held = Math.Min(held + 1, times.Length);
            return flooding;
        }
    }
}
