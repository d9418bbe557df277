namespace Kestrel.Utils;

/// <summary>
/// First-in first-out queue of messages under the queue object's own monitor; taking from it
/// waits while it is empty. The send thread is its one waiter. Entries may be none (a caller
/// that sent none); the send thread skips them.
/// </summary>
public sealed class BlockingDequeueProtoMessageQueue
{
    private readonly Queue<ProtoMessage?> q = new();

    // Bumped by Clear, so a send thread of an earlier connection stops waiting and never takes
    // a message meant for the next one.
    private int generation;

    /// <summary>The generation a taking thread captures when it starts.</summary>
    public int Generation
    {
        get
        {
            lock (this)
            {
                return generation;
            }
        }
    }

    public void Enqueue(ProtoMessage? msg)
    {
        lock (this)
        {
            q.Enqueue(msg);
            Monitor.Pulse(this);
        }
    }

    /// <summary>The oldest entry, waiting as long as the queue is empty.</summary>
    public ProtoMessage? Dequeue()
    {
        lock (this)
        {
            while (q.Count == 0)
            {
                Monitor.Wait(this);
            }
            return q.Dequeue();
        }
    }

    /// <summary>Takes every entry now queued without waiting; for reading requests while no send thread runs.</summary>
    internal List<ProtoMessage?> TakeAll()
    {
        lock (this)
        {
            var taken = new List<ProtoMessage?>(q);
            q.Clear();
            return taken;
        }
    }

    /// <summary>
    /// The oldest entry, waiting while the queue is empty; false when the queue was cleared
    /// since <paramref name="expectedGeneration"/>.
    /// </summary>
    public bool TryDequeue(int expectedGeneration, out ProtoMessage? msg)
    {
        lock (this)
        {
            while (q.Count == 0 && generation == expectedGeneration)
            {
                Monitor.Wait(this);
            }
            if (generation != expectedGeneration)
            {
                msg = null;
                return false;
            }
            msg = q.Dequeue();
            return true;
        }
    }

    public void Clear()
    {
        lock (this)
        {
            q.Clear();
            generation++;
            Monitor.PulseAll(this);
        }
    }
}
