namespace Kestrel.Utils;

/// <summary>
/// First-in first-out queue of messages under the queue object's own monitor; taking from it
/// never waits. The receive thread fills it and the main thread drains it once per frame.
/// </summary>
public sealed class LockProtoMessageQueue
{
    private readonly Queue<ProtoMessage> q = new();

    public void Enqueue(ProtoMessage msg)
    {
        lock (this)
        {
            q.Enqueue(msg);
        }
    }

    /// <summary>The oldest message, or none when the queue is empty.</summary>
    public ProtoMessage? Dequeue()
    {
        lock (this)
        {
            return q.Count < 1 ? null : q.Dequeue();
        }
    }

    public void Clear()
    {
        lock (this)
        {
            q.Clear();
        }
    }
}
