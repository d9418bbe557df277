using System.Buffers;

/// <summary>
/// Tells whether an id is met for the first time in one table read. Tables list their ids in
/// rising order nearly always: those ids are kept in a pooled array and need no hashing; only an
/// id below the largest so far is looked up (a binary search, then a set of the out-of-order ids).
/// Dispose to give the array back.
/// </summary>
internal sealed class FirstIdFilter : IDisposable
{
    private int[]? rising;
    private int count;
    private HashSet<int>? outOfOrder;

    /// <summary>True when the id was not passed before; the id is then remembered.</summary>
    public bool Add(int id)
    {
        if (count == 0 || id > rising![count - 1])
        {
            // Every out-of-order id is below a rising one, so a new largest id cannot be among them.
            if (rising == null || count == rising.Length)
            {
                Grow();
            }
            rising![count++] = id;
            return true;
        }
        if (Array.BinarySearch(rising!, 0, count, id) >= 0)
        {
            return false;
        }
        outOfOrder ??= new HashSet<int>();
        return outOfOrder.Add(id);
    }

    private void Grow()
    {
        int[] larger = ArrayPool<int>.Shared.Rent(rising == null ? 256 : rising.Length * 2);
        if (rising != null)
        {
            Array.Copy(rising, larger, count);
            ArrayPool<int>.Shared.Return(rising);
        }
        rising = larger;
    }

    public void Dispose()
    {
        if (rising != null)
        {
            ArrayPool<int>.Shared.Return(rising);
        }
        rising = null;
        count = 0;
        outOfOrder = null;
    }
}
