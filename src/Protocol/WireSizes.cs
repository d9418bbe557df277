using System.Runtime.CompilerServices;

/// <summary>
/// The lengths the measuring pass found (nested messages and texts), in the order the
/// writing pass needs them again, so each is computed once. Each thread keeps one array for
/// this (a nested encode on the same thread takes a fresh one), taken only when a message
/// has a nested record or a text.
/// </summary>
public struct WireSizes
{
    [ThreadStatic]
    private static int[]? spare;

    private int[]? values;
    private int count;
    private int next;

    /// <summary>A slot for a length not known yet (a nested message, filled after its fields).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int Reserve()
    {
        if (values == null || count == values.Length)
        {
            Grow();
        }
        return count++;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly void Set(int slot, int value) => values![slot] = value;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int Add(int value)
    {
        Set(Reserve(), value);
        return value;
    }

    /// <summary>The next recorded length, in recording order.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int Next() => values![next++];

    /// <summary>Size of a length-delimited value of <paramref name="length"/> bytes, with its length prefix.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int Delimited(int length) => WireWriter.VarintSize((uint)length) + length;

    private void Grow()
    {
        if (values == null)
        {
            values = spare ?? new int[64];
            spare = null;
            return;
        }
        var bigger = new int[values.Length * 2];
        values.AsSpan(0, count).CopyTo(bigger);
        values = bigger;
    }

    /// <summary>Hands the array back to the thread for its next encode.</summary>
    public void Return()
    {
        if (values != null)
        {
            spare = values;
            values = null;
        }
    }
}
