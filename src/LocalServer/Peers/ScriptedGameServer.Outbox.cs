using System.Globalization;
using System.Net.Sockets;

namespace Peers;

public sealed partial class ScriptedGameServer
{
    /// <summary>How many bytes may wait behind a link's write under way, and how long one write may wait for the peer.</summary>
    private readonly record struct WriteBounds(long MaxQueuedBytes, TimeSpan Timeout);

    private sealed partial class Connection
    {
        // What waits to be written, oldest first, under the write lock; one drain at a time writes it.
        private readonly Queue<Outgoing> outbox = new();
        private long queuedBytes;
        private bool draining;

        /// <summary>
        /// Queues bytes for the peer and returns at once, whoever calls (the frame thread's pushes
        /// among them): a slow or stalled peer holds up its own link only. False when they are dropped:
        /// the link is closed or closing, or they would take the bytes waiting past the link's bound,
        /// which shuts it. One write alone is always queued, however long.
        /// </summary>
        public bool Send(byte[] bytes) => bytes.Length == 0 ? !Closed && Reason == null : Queue(new Outgoing(bytes, false, "", null));

        /// <summary>Queues bytes, then closes the link once they are written; the task ends then, or when they are dropped.</summary>
        public Task SendAndClose(byte[] bytes, string why)
        {
            var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            if (!Queue(new Outgoing(bytes, true, why, done)))
            {
                Close(why);
                done.TrySetResult();
            }
            return done.Task;
        }

        private bool Queue(Outgoing next)
        {
            lock (writeLock)
            {
                if (Closed || reason != null)
                {
                    return false;
                }
                if (outbox.Count > 0 && queuedBytes + next.Bytes.Length > bounds.MaxQueuedBytes)
                {
                    Shut("a write past its bound: " + (queuedBytes + next.Bytes.Length).ToString(CultureInfo.InvariantCulture)
                        + " bytes would wait for a peer that does not read them (at most " + bounds.MaxQueuedBytes.ToString(CultureInfo.InvariantCulture) + ")");
                    return false;
                }
                outbox.Enqueue(next);
                queuedBytes += next.Bytes.Length;
                if (draining)
                {
                    return true;
                }
                draining = true;
            }
            _ = Task.Run(DrainAsync);
            return true;
        }

        // Writes the queue out in order; ends when it is empty or the link ends, the rest then dropped.
        private async Task DrainAsync()
        {
            while (true)
            {
                Outgoing next;
                lock (writeLock)
                {
                    if (outbox.Count == 0 || Closed || reason != null)
                    {
                        draining = false;
                        DropQueued();
                        return;
                    }
                    next = outbox.Dequeue();
                    queuedBytes -= next.Bytes.Length;
                }
                string? failure = next.Bytes.Length == 0 ? null : await WriteAsync(next.Bytes).ConfigureAwait(false);
                if (failure != null)
                {
                    // The read loop, whose read the shutdown ends, closes the link and logs why.
                    Shut(failure);
                }
                else if (next.Close)
                {
                    Close(next.Reason);
                }
                next.Done?.TrySetResult();
            }
        }

        // Under the write lock.
        private void DropQueued()
        {
            foreach (Outgoing dropped in outbox)
            {
                dropped.Done?.TrySetResult();
            }
            outbox.Clear();
            queuedBytes = 0;
        }

        // The failure as the log gives it, or null once written.
        private async Task<string?> WriteAsync(byte[] bytes)
        {
            using var bound = bounds.Timeout == Timeout.InfiniteTimeSpan ? null : new CancellationTokenSource(bounds.Timeout);
            try
            {
                await Stream.WriteAsync(bytes, bound?.Token ?? CancellationToken.None).ConfigureAwait(false);
                return null;
            }
            catch (Exception e) when (bound is { IsCancellationRequested: true } && e is OperationCanceledException or IOException)
            {
                return "a write past its bound: " + bytes.Length.ToString(CultureInfo.InvariantCulture) + " bytes waited more than "
                    + bounds.Timeout.TotalSeconds.ToString(CultureInfo.InvariantCulture) + " s for the peer to read them";
            }
            catch (IOException e)
            {
                return "a write of " + bytes.Length.ToString(CultureInfo.InvariantCulture) + " bytes failed: " + (e.InnerException is SocketException socket ? socket.SocketErrorCode.ToString() : e.Message);
            }
            catch (Exception e) when (e is ObjectDisposedException or OperationCanceledException)
            {
                return "a write found it closed";
            }
        }

        private sealed record Outgoing(byte[] Bytes, bool Close, string Reason, TaskCompletionSource? Done);
    }
}
