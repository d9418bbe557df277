using System.Runtime.CompilerServices;

/// <summary>
/// The lengths the measuring pass found (nested messages and texts), in the order the
/// writing pass needs them again, so each is computed once. The first ones sit in the struct
/// itself, on the encoder's stack; a message with more moves to an array each thread keeps for
/// this (a nested encode on the same thread takes a fresh one).
/// </summary>
public struct WireSizes
{
    [ThreadStatic]
    private static int[]? spare;

    private Inline first;
    private int[]? array;
    private int count;
    private int next;

    /// <summary>A slot for a length not known yet (a nested message, filled after its fields).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int Reserve()
    {
        if (array == null ? count == Inline.Length : count == array.Length)
        {
            Grow();
        }
        return count++;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Set(int slot, int value)
    {
        if (array == null)
        {
            first[slot] = value;
        }
        else
        {
            array[slot] = value;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int Add(int value)
    {
        Set(Reserve(), value);
        return value;
    }

    /// <summary>The next recorded length, in recording order.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public int Next() => array == null ? first[next++] : array[next++];

    /// <summary>Size of a length-delimited value of <paramref name="length"/> bytes, with its length prefix.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int Delimited(int length) => WireWriter.VarintSize((uint)length) + length;

    private void Grow()
    {
        int[] bigger;
        if (array == null)
        {
            bigger = spare is { Length: > Inline.Length } kept ? kept : new int[64];
            spare = null;
            ((ReadOnlySpan<int>)first).CopyTo(bigger);
        }
        else
        {
            bigger = new int[array.Length * 2];
            array.AsSpan(0, count).CopyTo(bigger);
        }
        array = bigger;
    }

    /// <summary>Hands the array, if one was taken, back to the thread for its next encode.</summary>
    public void Return()
    {
        if (array != null)
        {
            spare = array;
            array = null;
        }
    }

    [InlineArray(Length)]
    private struct Inline
    {
        public const int Length = 24;

        private int element;
    }
}
