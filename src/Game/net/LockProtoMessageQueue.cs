using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Kestrel.Utils;

/// <summary>
/// First-in first-out queue of messages; appends go under the queue object's own monitor,
/// taking is lock-free and never waits. The receive thread fills it a read's worth of frames at
/// a time and the main thread (its one taker) drains it frame by frame.
/// It holds at most <see cref="MaxMessages"/> messages and <see cref="MaxBytes"/> body bytes:
/// an append to a full queue waits for room, so a server that sends faster than the client
/// handles is held back by the socket instead of filling memory. Every message counts against
/// the message bound, an empty body too, also within a run appended at once; only the client's
/// own pseudo-messages (no body stream at all) never wait, and a body larger than the byte
/// bound is taken once the queue is empty.
/// </summary>
public sealed class LockProtoMessageQueue
{
    public const int DefaultMaxMessages = 4096;

    public const long DefaultMaxBytes = 32L * 1024 * 1024;

    // Runs of messages appended together. The taker walks one run locally, so the two threads
    // meet once per run rather than once per message.
    private readonly ConcurrentQueue<Run> runs = new();
    private ProtoMessage?[] taking = [];
    private int takingAt;
    private int takingCount;

    private Counters counters;

    // Bumped by Clear: an append waiting for room, or one made by a thread of an earlier
    // connection, is dropped instead of reaching the next connection's dispatch.
    private int generation;
    private volatile bool reachedBound;
    private volatile int waiting;

    public LockProtoMessageQueue()
        : this(DefaultMaxMessages, DefaultMaxBytes)
    {
    }

    public LockProtoMessageQueue(int maxMessages, long maxBytes)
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

    // Taken first: taken never passes appended, so the difference is never negative.
    public int Count
    {
        get
        {
            long taken = Volatile.Read(ref counters.TakenCount);
            return (int)(Volatile.Read(ref counters.AppendedCount) - taken);
        }
    }

    /// <summary>Body bytes now queued.</summary>
    public long Bytes
    {
        get
        {
            long taken = Volatile.Read(ref counters.TakenBytes);
            return Volatile.Read(ref counters.AppendedBytes) - taken;
        }
    }

    public void Enqueue(ProtoMessage msg) => Enqueue(msg, Generation);

    /// <summary>
    /// Appends, waiting while the queue is full. False, and the message dropped, when the queue
    /// was cleared since <paramref name="expectedGeneration"/> (before or during the wait).
    /// </summary>
    public bool Enqueue(ProtoMessage msg, int expectedGeneration)
    {
        ArgumentNullException.ThrowIfNull(msg);
        return EnqueueRange([msg], expectedGeneration);
    }

    /// <summary>
    /// Appends the messages in order, as many at a time as there is room for, waiting while the
    /// queue is full. False, and the messages not yet appended dropped, when the queue was cleared
    /// since <paramref name="expectedGeneration"/>.
    /// </summary>
    public bool EnqueueRange(ReadOnlySpan<ProtoMessage> messages, int expectedGeneration)
    {
        foreach (var msg in messages)
        {
            ArgumentNullException.ThrowIfNull(msg);
        }
        lock (this)
        {
            int at = 0;
            while (at < messages.Length)
            {
                if (generation != expectedGeneration)
                {
                    return false;
                }
                int fit = FittingPrefix(messages[at..], out long size);
                if (fit == 0)
                {
                    reachedBound = true;
                    waiting++;
                    // Timed, as a taker reads the waiter count without the lock and may miss it once.
                    Monitor.Wait(this, WaitRecheckMilliseconds);
                    waiting--;
                    continue;
                }
                // Counted before it is queued: the taker, which does not lock, may take it at
                // once, and its count must never pass this one.
                Volatile.Write(ref counters.AppendedBytes, counters.AppendedBytes + size);
                Volatile.Write(ref counters.AppendedCount, counters.AppendedCount + fit);
                runs.Enqueue(new Run(messages.Slice(at, fit).ToArray()));
                at += fit;
            }
            return generation == expectedGeneration;
        }
    }

    /// <summary>The oldest message, or none when the queue is empty. One taking thread at a time.</summary>
    public ProtoMessage? Dequeue()
    {
        if (takingAt == takingCount)
        {
            if (!runs.TryDequeue(out var run))
            {
                return null;
            }
            taking = run.Messages;
            takingAt = 0;
            takingCount = run.Messages.Length;
        }
        var msg = taking[takingAt]!;
        taking[takingAt++] = null;
        long size = msg.BodyLength;
        Volatile.Write(ref counters.TakenBytes, counters.TakenBytes + size);
        Volatile.Write(ref counters.TakenCount, counters.TakenCount + 1);
        // A waiting appender is woken once a quarter of the room is free, not per message:
        // it then appends a run of messages instead of one per wake-up.
        if (waiting > 0 && Count <= MaxMessages - (MaxMessages / 4) - 1 && Bytes <= MaxBytes - (MaxBytes / 4))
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

    /// <summary>
    /// Removes everything and releases (dropping their messages) appends waiting for room.
    /// On the taking thread, as it also drops the run being taken.
    /// </summary>
    public void Clear()
    {
        lock (this)
        {
            runs.Clear();
            taking = [];
            takingAt = takingCount = 0;
            counters = default;
            reachedBound = false;
            Interlocked.Increment(ref generation);
            Monitor.PulseAll(this);
        }
    }

    private const int WaitRecheckMilliseconds = 50;

    /// <summary>How many of the messages, from the first, fit now, and their body bytes.</summary>
    private int FittingPrefix(ReadOnlySpan<ProtoMessage> messages, out long size)
    {
        int n = Count;
        long queued = Bytes;
        size = 0;
        int fit = 0;
        foreach (var msg in messages)
        {
            long length = msg.BodyLength;
            // A frame that announced no body still carries a stream: a flood of them must wait too.
            bool pseudoMessage = !msg.HasBody;
            if (!pseudoMessage && n != 0 && (n >= MaxMessages || queued + length > MaxBytes))
            {
                break;
            }
            n++;
            queued += length;
            size += length;
            fit++;
        }
        return fit;
    }

    private readonly record struct Run(ProtoMessage?[] Messages);

    // The appender's and the taker's counters on cache lines of their own, so neither thread's
    // writes evict the other's.
    [StructLayout(LayoutKind.Explicit, Size = 3 * CacheLine)]
    private struct Counters
    {
        [FieldOffset(CacheLine)]
        public long AppendedCount;

        [FieldOffset(CacheLine + 8)]
        public long AppendedBytes;

        [FieldOffset(2 * CacheLine)]
        public long TakenCount;

        [FieldOffset((2 * CacheLine) + 8)]
        public long TakenBytes;
    }

    private const int CacheLine = 128;
}
