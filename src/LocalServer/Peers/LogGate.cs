namespace Peers;

/// <summary>
/// The local server's lines of a kind any local process can make come at any rate: the first is
/// written, then one at each power of ten with the count.
/// </summary>
internal static class LogGate
{
    /// <summary>Whether the <paramref name="count"/>th line of its kind is written: 1, 10, 100, ….</summary>
    public static bool Writes(int count)
    {
        while (count > 0 && count % 10 == 0)
        {
            count /= 10;
        }
        return count == 1;
    }
}
