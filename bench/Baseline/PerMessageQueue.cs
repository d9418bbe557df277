using System.Collections.Concurrent;
using Kestrel;

namespace Bench.Baseline;

/// <summary>
/// The receive queue as it was before runs: one append and one shared count per message. First-in first-out; appends go under the queue object's own monitor,
/// taking is lock-free and never waits. The receive thread fills it and the main thread (its
/// one taker) drains it frame by frame.
/// It holds at most <see cref="MaxMessages"/> messages and <see cref="MaxBytes"/> body bytes:
/// an append to a full queue waits for room, so a server that sends faster than the client
/// handles is held back by the socket instead of filling memory. Every message counts against
/// the message bound, an empty body too; only the client's own pseudo-messages (no body stream
/// at all) never wait, and a body larger than the byte bound is taken once the queue is empty.
/// </summary>
public sealed class PerMessageQueue
{
    public const int DefaultMaxMessages = 4096;

    public const long DefaultMaxBytes = 32L * 1024 * 1024;

    // Appends and Clear go under the monitor; taking is lock-free, so the main thread never
    // waits for a receive thread that was descheduled while it held the lock.
    private readonly ConcurrentQueue<ProtoMessage> q = new();
    private int count;
    private long bytes;

    // Bumped by Clear: an append waiting for room, or one made by a thread of an earlier
    // connection, is dropped instead of reaching the next connection's dispatch.
    private int generation;
    private volatile bool reachedBound;
    private volatile int waiting;

    public PerMessageQueue()
        : this(DefaultMaxMessages, DefaultMaxBytes)
    {
    }

    public PerMessageQueue(int maxMessages, long maxBytes)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(maxMessages, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(maxBytes, 1);
        MaxMessages = maxMessages;
        MaxBytes = maxBytes;
    }

    public int MaxMessages { get; }

    public long MaxBytes { get; }

    /// <summary>The generation an appending thread captures when it starts.</summary>
    public int Generation => Volatile.Read(ref generation);

    public int Count => Volatile.Read(ref count);

    /// <summary>Body bytes now queued.</summary>
    public long Bytes => Interlocked.Read(ref bytes);

    public void Enqueue(ProtoMessage msg) => Enqueue(msg, Generation);

    /// <summary>
    /// Appends, waiting while the queue is full. False, and the message dropped, when the queue
    /// was cleared since <paramref name="expectedGeneration"/> (before or during the wait).
    /// </summary>
    public bool Enqueue(ProtoMessage msg, int expectedGeneration)
    {
        ArgumentNullException.ThrowIfNull(msg);
        long size = msg.Data?.Length ?? 0;
        // A frame that announced no body still carries a stream: a flood of them must wait too.
        bool pseudoMessage = msg.Data == null;
        lock (this)
        {
            while (generation == expectedGeneration && !pseudoMessage && !HasRoomFor(size))
            {
                reachedBound = true;
                waiting++;
                // Timed, as a taker reads the waiter count without the lock and may miss it once.
                Monitor.Wait(this, WaitRecheckMilliseconds);
                waiting--;
            }
            if (generation != expectedGeneration)
            {
                return false;
            }
            // Counted before it is queued: the taker, which does not lock, may take it at once,
            // and its decrement must never come before this increment.
            Interlocked.Add(ref bytes, size);
            Interlocked.Increment(ref count);
            q.Enqueue(msg);
            return true;
        }
    }

    /// <summary>The oldest message, or none when the queue is empty. One taking thread at a time.</summary>
    public ProtoMessage? Dequeue()
    {
        if (!q.TryDequeue(out var msg))
        {
            return null;
        }
        long left = Interlocked.Add(ref bytes, -(msg.Data?.Length ?? 0));
        int remaining = Interlocked.Decrement(ref count);
        // A waiting appender is woken once a quarter of the room is free, not per message:
        // it then appends a run of messages instead of one per wake-up.
        if (waiting > 0 && remaining <= MaxMessages - (MaxMessages / 4) - 1 && left <= MaxBytes - (MaxBytes / 4))
        {
            lock (this)
            {
                Monitor.PulseAll(this);
            }
        }
        return msg;
    }

    /// <summary>True when an append had to wait for room since the last call, or waits now.</summary>
    public bool TakeReachedBound()
    {
        bool was = reachedBound || waiting > 0;
        reachedBound = false;
        return was;
    }

    /// <summary>Removes everything and releases (dropping their messages) appends waiting for room.</summary>
    public void Clear()
    {
        lock (this)
        {
            q.Clear();
            Interlocked.Exchange(ref bytes, 0);
            Interlocked.Exchange(ref count, 0);
            reachedBound = false;
            Interlocked.Increment(ref generation);
            Monitor.PulseAll(this);
        }
    }

    private const int WaitRecheckMilliseconds = 50;

    private bool HasRoomFor(long size)
    {
        int n = Volatile.Read(ref count);
        return n == 0 || (n < MaxMessages && Interlocked.Read(ref bytes) + size <= MaxBytes);
    }
}
