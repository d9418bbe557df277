namespace Peers;

public sealed partial class ScriptedGameServer
{
    public IReadOnlyList<PeerFrame> Unexpected
    {
        get
        {
            lock (gate)
            {
                return [.. unexpected];
            }
        }
    }

    /// <summary>Throws when a frame arrived that no test scripted or marked ignorable, or a script threw.</summary>
    public void AssertNoUnexpected()
    {
        lock (gate)
        {
            if (failures.Count > 0)
            {
                throw new InvalidOperationException("ScriptedGameServer: " + string.Join("; ", failures));
            }
            if (unexpected.Count > 0)
            {
                throw new InvalidOperationException("ScriptedGameServer received unscripted frames: " + string.Join(", ", unexpected));
            }
        }
    }

    /// <summary>Returns and forgets the unscripted frames, for tests that expect them.</summary>
    public IReadOnlyList<PeerFrame> TakeUnexpected()
    {
        lock (gate)
        {
            var taken = unexpected.ToList();
            unexpected.Clear();
            return taken;
        }
    }

    public void WaitForConnection(int count = 1, TimeSpan? timeout = null) =>
        WaitUntil(() => accepted >= count, timeout ?? DefaultWait, count + " client connection(s)");

    /// <summary>The first received frame of <paramref name="id"/>, waiting for it within the bound.</summary>
    public PeerFrame WaitForFrame(int id, TimeSpan? timeout = null)
    {
        PeerFrame? found = null;
        WaitUntil(() => (found = received.Find(f => f.Id == id)) != null, timeout ?? DefaultWait, "frame #" + id);
        return found!;
    }

    public IReadOnlyList<PeerFrame> WaitForFrames(int count, TimeSpan? timeout = null)
    {
        WaitUntil(() => received.Count >= count, timeout ?? DefaultWait, count + " frame(s)");
        return Received;
    }

    /// <summary>Waits until the newest connection has been closed by either side.</summary>
    public void WaitForDisconnect(TimeSpan? timeout = null) =>
        WaitUntil(() => newest is { Closed: true }, timeout ?? DefaultWait, "the client to disconnect");

    private void WaitUntil(Func<bool> condition, TimeSpan timeout, string what)
    {
        var deadline = MachineClock.UtcNow + timeout;
        lock (gate)
        {
            while (!condition())
            {
                var left = deadline - MachineClock.UtcNow;
                if (left <= TimeSpan.Zero)
                {
                    throw new TimeoutException($"ScriptedGameServer: no {what} within {timeout.TotalSeconds} s; received: {string.Join(", ", received)}");
                }
                Monitor.Wait(gate, left);
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            if (disposed)
            {
                return;
            }
            disposed = true;
        }
        stop.Cancel();
        stop.Dispose();
        AssertNoUnexpected();
    }
}
