using System.Buffers;
using System.Runtime.CompilerServices;

/// <summary>
/// The lengths the measuring pass found (nested messages and texts), in the order the
/// writing pass needs them again, so each is computed once. The array is pooled and only
/// rented when a message has a nested record or a text.
/// </summary>
public struct WireSizes
{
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
        var bigger = ArrayPool<int>.Shared.Rent(values == null ? 64 : values.Length * 2);
        if (values != null)
        {
            values.AsSpan(0, count).CopyTo(bigger);
            ArrayPool<int>.Shared.Return(values);
        }
        values = bigger;
    }

    public void Return()
    {
        if (values != null)
        {
            ArrayPool<int>.Shared.Return(values);
            values = null;
        }
    }
}
