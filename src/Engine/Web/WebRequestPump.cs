namespace Engine;

/// <summary>
/// Polls every live <see cref="WebRequest"/> once per frame; the frame driver registers
/// <see cref="Shared"/>. Finished requests leave the pump after the poll that completes them.
/// </summary>
public sealed class WebRequestPump : IFramePoller
{
    private readonly List<WebRequest> live = [];

    /// <summary>The pump that <see cref="WebRequest.Send"/> registers requests with.</summary>
    public static WebRequestPump Shared { get; } = new();

    public int LiveCount
    {
        get
        {
            lock (live)
            {
                return live.Count;
            }
        }
    }

    public void Poll()
    {
        WebRequest[] snapshot;
        lock (live)
        {
            snapshot = [.. live];
        }
        foreach (var request in snapshot)
        {
            request.Poll();
            if (request.IsDone)
            {
                lock (live)
                {
                    live.Remove(request);
                }
            }
        }
    }

    internal void Add(WebRequest request)
    {
        lock (live)
        {
            live.Add(request);
        }
    }

    /// <summary>Aborts and forgets every live request.</summary>
    internal void Reset()
    {
        WebRequest[] snapshot;
        lock (live)
        {
            snapshot = [.. live];
            live.Clear();
        }
        foreach (var request in snapshot)
        {
            request.Abort();
        }
    }
}
