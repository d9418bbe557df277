using Engine;
using Kestrel;
using Kestrel.Network;

/// <summary>
/// The per-frame dispatch of server messages. Each frame it empties the socket client's receive
/// queue, runs every message's case of <see cref="NetDispatchTable"/> and then the common step
/// <see cref="NetReceiverHandler.Handle_SERVER_MSG"/>. Main thread only.
/// </summary>
public class NetReceiver
{
    /// <summary>The per-frame call of the connection service.</summary>
    public void Update() => DisposeProtoMsg();

    /// <summary>
    /// Handles every message waiting in the receive queue, also those queued while it runs; there
    /// is no cap per frame. Returns when the queue is empty.
    /// </summary>
    public void DisposeProtoMsg() => DisposeProtoMsg(Client.Instance.Receive);

    /// <summary>The drain over any message source; the source returns none when it is empty.</summary>
    internal void DisposeProtoMsg(Func<ProtoMessage?> take)
    {
        while (take() is { } msg)
        {
            Dispatch(msg);
        }
    }

    /// <summary>
    /// One message: its case, then the common step. A body that does not decode or a case that
    /// fails is logged with the message's id and dropped; the common step still runs and the
    /// drain goes on with the next message, so one bad message never stalls the queue.
    /// </summary>
    internal static void Dispatch(ProtoMessage msg)
    {
        int id = msg.Type;
        try
        {
            if (NetDispatchTable.Find(id) is { } row)
            {
                row.Run(msg);
            }
            else
            {
                Log.Info("No dispatch case for " + NetDispatchTable.NameOf(id) + ", dropped");
            }
        }
        catch (Exception e)
        {
            // The type and text of the failure only: never the body, which may hold a session.
            Log.Error("Message " + NetDispatchTable.NameOf(id) + " (" + id + ") dropped: " + e.GetType().Name + ": " + e.Message);
        }
        try
        {
            NetReceiverHandler.instance.Handle_SERVER_MSG(id);
        }
        catch (Exception e)
        {
            Log.Error("Common step of message " + NetDispatchTable.NameOf(id) + " (" + id + ") failed: " + e.GetType().Name + ": " + e.Message);
        }
    }
}
