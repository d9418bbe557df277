/// <summary>
/// Counts log lines that repeat for one message id: the first is written, then one line at
/// each power of ten (10, 100, 1000, …) carrying the count, so a server sending the same bad
/// message without end costs a handful of lines instead of one per message. Main thread only.
/// </summary>
public sealed class RepeatedLogLines
{
    public enum Kind
    {
        NoCase,
        Failed,
        CommonStep,
    }

    private readonly Dictionary<(Kind, int), long> counts = new();

    /// <summary>
    /// Counts one more line; null when this one is not written, else the suffix to add to it
    /// ("" for the first, " (N times so far)" after).
    /// </summary>
    public string? Count(Kind kind, int id)
    {
        long n = counts.TryGetValue((kind, id), out long seen) ? seen + 1 : 1;
        counts[(kind, id)] = n;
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
}
