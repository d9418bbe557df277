using Engine;

/// <summary>
/// A table lookup that found no row, logged with a bound wherever it happens. Each miss is
/// written, up to <see cref="WrittenInFull"/> misses of one lookup (misses that differ only in
/// their numbers, the id asked for, are one lookup's); past that, one line at 1000, 10,000, …
/// with the count, so a screen listing a player's many unknown ids costs a bounded number of
/// lines. Within a message's handling the dispatch counts the lines itself.
/// </summary>
public static class ConfigMisses
{
    /// <summary>Misses of one lookup written each before they are counted.</summary>
    public const int WrittenInFull = 100;

    private static readonly object CountLock = new();
    private static readonly Dictionary<string, long> counts = new();

    /// <summary>Distinct lookups counted at most; later new ones share one count.</summary>
    private const int MaxLookups = 4096;

    public static void Error(string line)
    {
        if (Log.Gated)
        {
            Log.Error(line);
            return;
        }
        long n;
        lock (CountLock)
        {
            string shape = LogLineShape.Of(line);
            if (!counts.ContainsKey(shape) && counts.Count >= MaxLookups)
            {
                shape = "";
            }
            n = counts.GetValueOrDefault(shape) + 1;
            counts[shape] = n;
        }
        if (n <= WrittenInFull)
        {
            Log.Error(line);
        }
        else if (IsPowerOfTen(n))
        {
            Log.Error(line + " (" + n + " times so far)");
        }
    }

    private static bool IsPowerOfTen(long n)
    {
        while (n % 10 == 0)
        {
            n /= 10;
        }
        return n == 1;
    }

    internal static void Reset()
    {
        lock (CountLock)
        {
            counts.Clear();
        }
    }
}
