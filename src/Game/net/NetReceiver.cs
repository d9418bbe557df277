using Engine;
using Kestrel;
using Kestrel.Network;

/// <summary>
/// The per-frame dispatch of server messages. Each frame it takes messages from the socket
/// client's receive queue in order, runs every message's case of <see cref="NetDispatchTable"/>
/// and then the common step <see cref="NetReceiverHandler.Handle_SERVER_MSG"/>, until the queue
/// is empty or the frame's budget (<see cref="MaxMessagesPerFrame"/>, <see cref="MaxSecondsPerFrame"/>)
/// is spent; the rest waits for the next frame. The time budget counts only once the frame has
/// handled its first <see cref="MinMessagesPerFrame"/> messages or <see cref="MinBytesPerFrame"/>
/// bytes of bodies, so the few messages of one answer are handled in one frame even when a cold
/// handler is slow. A server that keeps the queue full for <see cref="FloodLimitSeconds"/> breaks
/// the link as a socket error does. Main thread only.
/// </summary>
public class NetReceiver
{
    public const int DefaultMaxMessagesPerFrame = 50_000;

    public const double DefaultMaxSecondsPerFrame = 0.008;

    public const int DefaultMinMessagesPerFrame = 64;

    public const long DefaultMinBytesPerFrame = 256 * 1024;

    public const float DefaultFloodLimitSeconds = 10f;

    private float floodedSeconds;

    /// <summary>Messages handled in one frame at most.</summary>
    public int MaxMessagesPerFrame { get; set; } = DefaultMaxMessagesPerFrame;

    /// <summary>Seconds of one frame the dispatch may take; checked after every message past the floor below.</summary>
    public double MaxSecondsPerFrame { get; set; } = DefaultMaxSecondsPerFrame;

    /// <summary>Messages a frame handles before its time budget counts (while their bodies stay under <see cref="MinBytesPerFrame"/>).</summary>
    public int MinMessagesPerFrame { get; set; } = DefaultMinMessagesPerFrame;

    /// <summary>Body bytes a frame handles before its time budget counts (while the messages stay under <see cref="MinMessagesPerFrame"/>).</summary>
    public long MinBytesPerFrame { get; set; } = DefaultMinBytesPerFrame;

    /// <summary>Unscaled seconds the receive queue may stay full, frame after frame, before the link counts as broken.</summary>
    public float FloodLimitSeconds { get; set; } = DefaultFloodLimitSeconds;

    /// <summary>The per-frame call of the connection service.</summary>
    public void Update()
    {
        DisposeProtoMsg();
        CheckFlood(Client.Instance.TakeReceiveQueueWasFull() && Client.Instance.ReceiveBacklog > 0);
    }

    /// <summary>Handles waiting messages, oldest first, within this frame's budget.</summary>
    public void DisposeProtoMsg() => DisposeProtoMsg(Client.Instance);

    /// <summary>
    /// The drain of the socket client's queue. While the receive thread is still queuing bytes it
    /// has received, an empty queue is waited on within the budget: under a flood the frame then
    /// handles what arrives during it, not only what was queued before it. Returns the messages handled.
    /// </summary>
    internal int DisposeProtoMsg(Client client)
    {
        double start = EngineClock.Seconds;
        double deadline = start + MaxSecondsPerFrame;
        int handled = 0;
        long bytes = 0;
        while (handled < MaxMessagesPerFrame && client.Receive(deadline) is { } msg)
        {
            bytes += msg.BodyLength;
            Dispatch(msg);
            handled++;
            if (BudgetSpent(start, handled, bytes))
            {
                break;
            }
        }
        return handled;
    }

    // The time budget counts past the floor only: a slow first handler does not split an answer.
    private bool BudgetSpent(double start, int handled, long bytes) =>
        (handled >= MinMessagesPerFrame || bytes >= MinBytesPerFrame) && EngineClock.Seconds - start >= MaxSecondsPerFrame;

    /// <summary>The drain over any message source; the source returns none when it is empty. Returns the messages handled.</summary>
    internal int DisposeProtoMsg(Func<ProtoMessage?> take)
    {
        double start = EngineClock.Seconds;
        int handled = 0;
        long bytes = 0;
        while (handled < MaxMessagesPerFrame && take() is { } msg)
        {
            bytes += msg.BodyLength;
            Dispatch(msg);
            handled++;
            if (BudgetSpent(start, handled, bytes))
            {
                break;
            }
        }
        return handled;
    }

    /// <summary>
    /// One frame's look at the flood: <paramref name="flooded"/> when the receive thread waited
    /// for room and messages are still waiting after the dispatch. Past the limit the old link
    /// is closed and handled as a socket error, so the relogin rules (and their limit) apply.
    /// </summary>
    internal void CheckFlood(bool flooded)
    {
        if (!flooded)
        {
            floodedSeconds = 0f;
            return;
        }
        floodedSeconds += Time.UnscaledDeltaTime;
        if (floodedSeconds <= FloodLimitSeconds)
        {
            return;
        }
        floodedSeconds = 0f;
        Log.Warning("The server floods the link (receive queue full for over " + FloodLimitSeconds + " s): the link is dropped");
        Client.Instance.Close();
        Dispatch(new ProtoMessage(ProtoMsgDefine.CLIENT_ERROR, null));
    }

    /// <summary>
    /// One message: its case (an id without one has none), then the common step. A body that does not decode or a case that
    /// fails is logged with the message's id and dropped; the common step still runs and the
    /// drain goes on with the next message, so one bad message never stalls the queue. These
    /// lines are counted per id rather than written each time; the lines a case and the common
    /// step write themselves are written as they come unless their id floods the log.
    /// </summary>
    internal static void Dispatch(ProtoMessage msg)
    {
        int id = msg.Type;
        try
        {
            if (NetDispatchTable.Find(id) is { } row)
            {
                var outer = EnterHandlerLines(id);
                try
                {
                    row.Run(msg);
                }
                finally
                {
                    LeaveHandlerLines(outer);
                }
            }
        }
        catch (Exception e)
        {
            // The type and text of the failure only: never the body, which may hold a session.
            if (RepeatedLines.Count(RepeatedLogLines.Kind.Failed, id) is { } times)
            {
                Log.Error("Message " + NetDispatchTable.NameOf(id) + " (" + id + ") dropped: " + e.GetType().Name + ": " + e.Message + times);
            }
        }
        try
        {
            var outer = EnterHandlerLines(id);
            try
            {
                NetReceiverHandler.instance.Handle_SERVER_MSG(id);
            }
            finally
            {
                LeaveHandlerLines(outer);
            }
        }
        catch (Exception e)
        {
            if (RepeatedLines.Count(RepeatedLogLines.Kind.CommonStep, id) is { } times)
            {
                Log.Error("Common step of message " + NetDispatchTable.NameOf(id) + " (" + id + ") failed: " + e.GetType().Name + ": " + e.Message + times);
            }
        }
    }

    // The lines a message's handling writes pass the per-id count, which holds them back only
    // while their id floods the log, on the unscaled frame clock. The gate and the id are swapped
    // in and out by hand, so a message allocates nothing for them.
    private static readonly Func<LogLevel, string, string?> HandlerLineGate = CountHandlerLine;

    private static int handlingID;

    private static string? CountHandlerLine(LogLevel level, string line) =>
        RepeatedLines.CountHandlerLine(handlingID, line, Time.UnscaledTime) is { } times ? line + times : null;

    private static (Func<LogLevel, string, string?>? Gate, int ID) EnterHandlerLines(int id)
    {
        var outer = (Log.SwapGate(HandlerLineGate), handlingID);
        handlingID = id;
        return outer;
    }

    private static void LeaveHandlerLines((Func<LogLevel, string, string?>? Gate, int ID) outer)
    {
        handlingID = outer.ID;
        Log.SwapGate(outer.Gate);
    }

    internal static RepeatedLogLines RepeatedLines { get; private set; } = new();

    internal static void ResetStatics()
    {
        RepeatedLines = new RepeatedLogLines();
        handlingID = 0;
    }
}
