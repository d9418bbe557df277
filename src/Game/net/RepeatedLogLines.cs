/// <summary>
/// Counts log lines that repeat for one message id: the first is written, then one line at
/// each power of ten (10, 100, 1000, …) carrying the count, so a server sending the same bad
/// message without end costs a handful of lines instead of one per message. Main thread only.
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

    private readonly Dictionary<(int Id, string Shape), long> handlerCounts = new();

    /// <summary>
    /// Counts a line a handler of message <paramref name="id"/> wrote. Lines that differ only in
    /// their numbers (an item id, an amount) count as one, so unknown ids cannot each write a line.
    /// </summary>
    public string? CountHandlerLine(int id, string line)
    {
        var key = (id, LogLineShape.Of(line));
        if (!handlerCounts.TryGetValue(key, out long seen) && handlerCounts.Count >= MaxHandlerLines)
        {
            key = (id, "");
            seen = handlerCounts.GetValueOrDefault(key);
        }
        long n = seen + 1;
        handlerCounts[key] = n;
        return Suffix(n);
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
}
